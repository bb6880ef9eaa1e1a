/*
 * Builds the HUD's buttons and the door-opening gauge, and hands them to GamePanel through its
 * fields. AddTo makes the pause button, the gun plate, the kit row, the touch controls and the
 * door prompts, while AddOpeningGauge is called apart, with a root of its own. Tiles that cool
 * down or change with the gun get a component holding the button and a ring from Gauge or a cover
 * from Stocked. Much starts hidden and waits for other code to show it.
 */
using Cordon.Content.Kit;
using static Cordon.Content.Kit.Place;
using static Cordon.Content.Panels.HudParts;

namespace Cordon.Content.Panels;

/// <summary>The HUD's buttons, each with the key that presses it.</summary>
static class HudButtons
{
    /// <summary>
    /// Shared by the kit row and the gun plate, so that both stand on one line; the swap tile's
    /// height is reckoned from it too.
    /// </summary>
    const float Floor = 26;
    const float OpeningTime = 1.1f;

    /// <summary>Keys that no other action uses.</summary>
    const Key GunSkillKey = Key.X, BigHeadKey = Key.B;

    static readonly Place TilePlace = Sized(TileSize, TileSize);
    static readonly Place IconPlace = Fill(11, 8, 11, 14);
    /// <summary>
    /// Both door prompts use this place and the same key, and the opening gauge has the same
    /// centre, so just one of the three can be read at a time.
    /// </summary>
    static readonly Place PromptPlace = Centre(0, -92, 132, 38);

    public static void AddTo(GamePanel hud, SceneObject controls)
    {
        AddPause(hud, controls.GlassButton("Pause", TopRight(Theme.Margin, 22, 40, 36)).Owner);
        AddGun(hud, controls);
        AddKit(hud, controls.Row(BottomLeft(Theme.Margin, Floor, 400, TileSize), 8, align: 0));
        AddThumbControls(hud, controls);
        hud.openDoorBtn = controls.Prompt("Hud-Open", Key.E, PromptPlace).Pulsing(1.06f).Hidden().Owner;
        hud.clossDoorBtn = controls.Prompt("Hud-Close", Key.E, PromptPlace).Pulsing(1.06f).Hidden().Owner;
    }

    public static void AddOpeningGauge(GamePanel hud, SceneObject root)
    {
        var gauge = root.Plate("Opening", Centre(0, -92, 170, 38)).Hidden();
        gauge.Heading("Hud-Opening", TopBand(4, 18), 13);
        gauge.Bar(BottomBand(8, 6, 14), Theme.Gold).Named("Progress");
        // The track finds the bar by the name Progress given above, so the two must match. The
        // fill grows evenly, reaching one half at 0.55, and the gauge is switched off at the
        // moment it is full.
        var filling = new ClipBuilder("Opening", OpeningTime)
            .Number("Progress", (bar, share) => bar.Require<Image>().Fill = share, (0, 0f), (OpeningTime, 1f, Ease.Linear))
            .Show("", (0, true), (OpeningTime, false));
        // Unscaled, so the gauge keeps its pace when game time is slowed or stopped.
        var animator = gauge.Add(new Animator { Graph = new(0, new AnimatorState(filling.Build())), Unscaled = true });
        hud.loadingParent = gauge.Add(new BoxDoorOpenLoading { an = animator });
    }

    static void AddPause(GamePanel hud, SceneObject button)
    {
        hud.PauseBtn = button;
        // The two pictures share one place. The pause sign is up at first and the play sign
        // hidden, so whoever shows one must hide the other.
        hud.gamePauseImg = button.Icon("pause", Fill(12, 8, 12, 12), Theme.Paper).Owner;
        hud.notGamePauseImg = button.Icon("play", Fill(12, 8, 12, 12), Theme.Paper).Hidden().Owner;
        button.KeyCap(Key.Escape, Bottom(0, -9, 28, 17));
    }

    static void AddGun(GamePanel hud, SceneObject controls)
    {
        // The whole gun plate is the reload button: a click on it or the R key runs RefreshBullet.
        var reload = controls.GlassButton("Reload", BottomRight(Theme.Margin, Floor, 198, TileSize)).WithKey(Key.R);
        reload.Clicked += hud.RefreshBullet;
        var plate = reload.Owner;
        plate.Picture("fade-right", LeftSide(0, 130), Color.Hex(0xb8c2d0, .6f));
        var outline = plate.Icon("rifle", Left(6, 1, 84, 42));
        hud.bulletNumText = plate.Label("0", Right(50, 1, 52, 42), 33).Right();
        var clipSize = plate.Label("", Right(4, -4, 42, 22), 16, Theme.Quiet).Left();
        plate.KeyCap(Key.R, Bottom(0, -8, 18, 17));
        controls.Add(new GunReadout { plate = plate, outline = outline, clipSize = clipSize });

        // The endless sign, the plain number and the row for digit pictures all lie over the same
        // spot, so they are alternatives to each other. The row's spacing of -3 lets neighbouring
        // digits overlap slightly.
        hud.wujing = plate.Icon("endless", Right(54, 1, 34, 34), Theme.Paper).Hidden().Owner;
        hud.bulletNumTran = plate.Row(Right(50, 1, 52, 32), -3, align: 1);
        hud.bullteNum = HudItems.Digit;
        hud.changeGunBtn = controls.Tile("swap", Key.Q, BottomRight(Theme.Margin, Floor + TileSize + 16, TileSize, TileSize));
    }

    /// <summary>No chapter shows more than five of these at once, so they close up into one row.</summary>
    static void AddKit(GamePanel hud, SceneObject row)
    {
        var sprint = row.Tile("sprint", Key.Shift, TilePlace);
        hud.skill = sprint.Owner.Add(new SkillControl { SkillBtn = sprint, Process = Gauge(sprint, Theme.Diamond) });

        hud.drinkBtn = row.Tile("bottle", Key.F, TilePlace);
        hud.wine = Gauge(hud.drinkBtn, Theme.Gold);

        // Here the holder is hidden and not the tile, so the scope button appears only once its
        // parent is switched on. The lock tile below is hidden itself.
        hud.sniperBtn = row.Node("Scope", TilePlace).Hidden().Tile("target", Key.MouseRight, TilePlace);
        // F is the drink's key as well, so showing both tiles at once would give one key two
        // buttons.
        hud.lockBtn = row.Tile("lock-ring", Key.F, TilePlace).Hidden();

        // Last, because the medicine's holder keeps its place in the row even while the button is hidden.
        hud.BoomBtn = Stocked(row, "bomb", Key.G, 1.5f, out hud.bombNumText, out hud.bombShadow);
        hud.BoomBtnEffect = hud.BoomBtn.Owner.Picture("brackets", Fill(-4), Theme.Gold).Pulsing(1.18f, .8f).Hidden().Owner;
        hud.recoverBtn = Stocked(row.Node("Medicine", TilePlace), "first-aid", Key.H, 2, out hud.recoverNumText, out hud.recoverShadow);

        var bigHead = row.Tile("big-head", BigHeadKey, TilePlace);
        hud.bigHead = bigHead.Owner.Add(new BigHeadTile { SkillBtn = bigHead, Process = Gauge(bigHead, Theme.Danger) });
        hud.gunSkill = AddGunSkill(row.Node("GunSkill", TilePlace));
    }

    /// <summary>Its holder keeps the place while a gun without a skill hides the tile.</summary>
    static GunSkillTile AddGunSkill(SceneObject holder)
    {
        // GunSkillTile sits on the holder and gets this tile as its Face, so it can hide the face
        // without switching itself off.
        var tile = holder.GlassButton("Skill", TilePlace).WithKey(GunSkillKey);
        var ring = Gauge(tile, Theme.Gold);
        // The icons lie on top of each other in one place and all start visible, so GunSkillTile
        // gets them by skill to choose from. A further skill with a tile needs an entry here.
        var icons = new Dictionary<GunSkill, SceneObject>
        {
            [GunSkill.BlackHole] = tile.Owner.Icon("black-hole", IconPlace, Color.Hex(0xc9a2f7)).Owner,
            [GunSkill.Freeze] = tile.Owner.Icon("snowflake", IconPlace, Color.Hex(0x9fe0ff)).Owner,
            [GunSkill.DoubleShot] = tile.Owner.Icon("double-shot", IconPlace, Color.Hex(0x8fd8ff)).Owner,
            [GunSkill.GoldenPistols] = tile.Owner.Icon("twin-pistols", IconPlace, Theme.Gold).Owner,
        };
        tile.Owner.KeyCap(GunSkillKey, Bottom(0, -8, 18, 17));
        return holder.Add(new GunSkillTile { SkillBtn = tile, Process = ring, Face = tile.Owner, Icons = icons });
    }

    /// <summary>
    /// Makes a tile for something that is counted and cools down. The dark cover carries its own
    /// SetFreeze with the cool-down, 1.5 for bombs and 2 for medicine. The count is added after the
    /// cover, so the shade does not lie over it.
    /// </summary>
    static Button Stocked(SceneObject parent, string icon, Key key, float coolDown, out Text count, out SetFreeze shade)
    {
        var tile = parent.Tile(icon, key, TilePlace);
        var cover = tile.Owner.Picture("plate", Fill(), Color.Black.WithAlpha(.6f))
            .With(image => image.FillDirection = FillDirection.Anticlockwise);
        shade = cover.Owner.Add(new SetFreeze { Showder = cover, FreezeTime = coolDown });
        count = tile.Owner.Label("0", TopRight(3, 0, 24, 18), 15, Theme.Gold).Right().Outlined();
        return tile;
    }

    static Image Gauge(Button tile, Color colour)
    {
        var ring = tile.Owner.Picture("ring-thin", Centre(0, 2, 42, 42), colour)
            .With(image => image.FillDirection = FillDirection.Clockwise);
        // The ring is made after the tile's other parts; moving it to the front of the sibling
        // list puts it behind the icon and key cap.
        ring.Owner.SiblingIndex = 0;
        return ring;
    }

    static void AddThumbControls(GamePanel hud, SceneObject controls)
    {
        // TouchOnly sits on the common parent, so it governs the stick and the fire button
        // together.
        var thumbs = controls.Node("Thumbs", Fill()).Add<TouchOnly>().Owner;
        var stick = thumbs.Picture("ring-thin", BottomLeft(60, 110, 120, 120), Theme.Paper.WithAlpha(.45f));
        var knob = stick.Owner.Picture("disc", Sized(48, 48), Theme.Paper.WithAlpha(.45f));
        // The radius of 80 is larger than the ring's own 60.
        stick.Owner.Add(new JoystickUI { joystickRect = stick.Rect, joystickCenter = knob.Rect, radius = 80 });

        hud.ShootBtn = thumbs.RoundButton("bullets", BottomRight(96, 110, 88, 88)).Owner;
        // Firing follows the hold and not a click: SetAttack runs on press and SetNotAttack on
        // release.
        hud.ShootBtn.Add(new HeldButton(hud.SetAttack, hud.SetNotAttack));
    }
}
