/*
 * Defines the templates that the HUD copies during a battle, from damage numbers to waypoints.
 * They go through Item, which puts the root on the UI layer, places it and then runs the
 * template's own fill action; that action adds the pictures and the component that drives them.
 * HudPanel registers LockOn as an asset and gives the Pooled list to the UI pool, while HudGoals,
 * HudSights, HudStatus and HudTalk put other templates straight into fields of the GamePanel.
 */
using Cordon.Content.Kit;
using static Cordon.Content.Kit.Place;

namespace Cordon.Content.Panels;

/// <summary>The small templates that the HUD spawns during a battle.</summary>
public static class HudItems
{
    /// <summary>As wide as a banner can be while it still waits wholly off the screen.</summary>
    internal const float BannerWidth = 266;

    /// <summary>
    /// The row is built with this many pictures, which is room for numbers up to 99999.
    /// </summary>
    const int DamageDigits = 5;

    static readonly Vector3 Rise = new(0, 70, 0);

    /// <summary>
    /// Lazy, so that nothing is painted until an arrow's contents are first built; later arrows
    /// share the same texture.
    /// </summary>
    static readonly Lazy<Texture> Arrowhead = new(() =>
    {
        var arrowhead = Texture.Paint(96, 48, tiles: false, colorAt: (u, v) =>
        {
            // Measures how far a pixel lies below the edges of a chevron with its point at v = .1.
            // Pixels from 0 to .34 below are filled: in the middle column v runs from .1 to .44,
            // and at u = .2 the band has slid down by .33, to between .43 and .77. The factor 24
            // makes each edge fade over about .04, and the last factor thins out the two tips.
            float belowPoint = v - .1f - Math.Abs(u - .5f) * 1.1f;
            return Color.White.WithAlpha(Maths.Clamp01(Math.Min(belowPoint, .34f - belowPoint) * 24)
                * Maths.Progress(.5f, .36f, Math.Abs(u - .5f)));
        });
        // Painted now, as the HUD is made, and not in the frame that first shows an enemy out of view.
        Task.Run(() => arrowhead.Pixels);
        return arrowhead;
    });

    public static Template DamageNumber { get; } = Item("HurtNumChild", Sized(120, 24), root =>
    {
        // Up and to the right of the hit, so that it does not hide what is being aimed at.
        var row = root.Row(Centre(76, 20, 120, 24), -1, align: 0);
        List<Image> places = [.. Enumerable.Range(0, DamageDigits).Select(_ => row.Picture("digit-0", Sized(16, 23)))];
        // The sprites run from 0 to 9, so a digit is its own index in NumSpriteList.
        root.Add(new HurtNumChild { NumImgList = places, NumSpriteList = [.. HudParts.Digits], Curset = Rise });
    });

    public static Template HeadShotBadge { get; } = Item("HeadKillEffect", Sized(28, 28), root =>
    {
        root.Add(new Image { Sprite = Sprites.Art.Get("headshot"), Color = Theme.Gold, BlocksPointer = false });
        root.Add<ShowEnemyEffect>();
    });

    public static Template BrokenLimb { get; } = Item("LimbFractureEffect", Sized(40, 40), root =>
        root.Add(new LimbFractureEffect { Img = root.Picture("bone", Fill()), Curset = Rise }));

    public static Template TrialToast { get; } = Item("WeaponTrialMess", Centre(0, 120, 380, 34), root =>
    {
        root.Add(new UiGroup { BlocksPointer = false });
        root.Picture("fade-sides", Fill(), HudParts.Glass);
        // The move and the fade are added disabled, so that they do not start as soon as the toast
        // is made. WeaponTrialMess holds both.
        root.Add(new WeaponTrialMess
        {
            MessTxt = root.Label("", Fill(20, 0, 20, 0), 19, Theme.Gold).Outlined(),
            domove = root.Add(new DoMove { GoalV3 = new(0, 190, 0), Time = 2, Enabled = false }),
            dofade = root.Add(new DoCanvasFade { Enabled = false }),
        });
    });

    public static Template HealthBar { get; } = Item("RoleHealthBar", Sized(46, 6), root =>
    {
        var track = root.Block(Fill(), Theme.Ground.WithAlpha(.8f)).Owner;
        // The track is what gets hidden, not the root: it takes the three bars with it and leaves
        // this component active. The bars are made in the order written, and a later one is drawn
        // over an earlier one, so keep white, red and glow in this order.
        root.Add(new ShowRoleBlood
        {
            hidePanel = track,
            whiteBloodImg = track.Block(Fill(1), Theme.Paper),
            redBloodImg = track.Block(Fill(1), Theme.Danger),
            glowBloodImg = track.Block(Fill(1), Theme.Gain),
        });
    });

    /// <summary>The arrow to an enemy out of view. It turns about the crosshair.</summary>
    public static Template EnemyArrow { get; } = Item("EnemyViewTip", Sized(0, 0), root => root.Add(new EnemyViewTip
    {
        curImage = root.Node("Arrow", Centre(0, 128, 44, 22)).Add(new TextureImage { Texture = Arrowhead.Value, BlocksPointer = false }),
        enemyTipColor = Color.Hex(0xff4a3c),
        tipColorConfigs = [Band(3, 1), Band(7, .6f), Band(14, .3f)],
    }));

    public static Template LockOn { get; } = Item("LockOn", Sized(90, 90), root =>
    {
        root.Picture("lock-ring", Fill(), Color.Hex(0xff4a3c));
        root.Add(new ShowLockEnemyHead { life = 3.5f, rotateTime = .25f, offset = new(0, .12f, 0) });
    });

    /// <summary>The templates that the UI pool must hold, for their copies to be on the canvas.</summary>
    public static Template[] Pooled => [DamageNumber, HeadShotBadge, BrokenLimb, TrialToast, HealthBar];

    internal static Template Banner { get; } = Item("GoalBanner", Sized(0, 0), root =>
    {
        // The plate is set off from the root by this much, so that its left edge comes to the
        // screen margin when the root stands at Rest. The half screen width and Rest.X cancel out
        // there, and only Theme.Margin is left.
        float restingLeft = Ui.ReferenceSize.X / 2 + TaskMessItem.Rest.X - Theme.Margin;
        var plate = root.Plate("Plate", Centre(BannerWidth / 2 - restingLeft, 0, BannerWidth, 44), Theme.Gold);
        var flag = plate.Icon("flag", Left(12, 0, 18, 18), Theme.Gold);
        // One unit larger than the 18-unit flag it sits on, so that the flag is covered once the
        // tick is shown.
        var tick = flag.Owner.Picture("disc", Sized(19, 19), Theme.Gain).Hidden().Owner;
        tick.Icon("check", Fill(4), Theme.Ground);
        root.Add(new TaskMessItem { mess = plate.Label("", Fill(40, 2, 10, 2), 15).Left().Wrapped(), hook = tick });
    });

    internal static Template Waypoint { get; } = Item("Waypoint", Sized(28, 28), root =>
    {
        root.Picture("waypoint", Fill(), Theme.Gold);
        root.Add(new RoadDistance { distanceText = root.Label("", Bottom(0, -21, 60, 20), 16).Outlined(), offset = new(0, 2, 0) });
    });

    internal static Template Digit { get; } = Item("Digit", Sized(19, 28), root => root.Add(new Image { BlocksPointer = false }));

    internal static Template HealthPopUp { get; } = PopUp("HealthPopUp", "heal", Theme.Gain);

    internal static Template PigHeadPopUp { get; } = PopUp("PigHeadPopUp", "big-head", Theme.Gold);

    /// <summary>
    /// EnemyArrow lists its bands from near to far, with the alpha falling from 1 at 3 metres to .3
    /// at 14.
    /// </summary>
    static EnemyViewTip.TipColor Band(float metres, float alpha) => new() { distance = metres, colorPercent = alpha };

    /// <summary>
    /// The fade plays on the root and the bobbing on the icon inside it, so the two do not work on
    /// the same object.
    /// </summary>
    static Template PopUp(string name, string icon, Color colour) =>
        Item(name, Centre(0, 130, 24, 24), root => root.Entering(Entrance.Fade).Icon(icon, Fill(), colour).Bobbing(4));

    /// <summary>
    /// The place is applied before the fill, so that the children are made inside a root that
    /// already has its size.
    /// </summary>
    static Template Item(string name, Place place, Action<SceneObject> fill) => new(name, root =>
    {
        root.Layer = Layers.UI;
        place.ApplyTo(root);
        fill(root);
    });
}
