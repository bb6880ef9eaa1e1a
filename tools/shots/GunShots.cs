/*
 * Gun pictures are shown on a canvas alone; the other shots start a real game through Enter, which
 * swaps chapter 1's level for a bare firing range and hides the canvases. Draw then puts a gun in
 * the hands, and Film starts an action, snaps it at even intervals and waits for the gun to come
 * to rest, so that the next action starts from idle. Gun stands for the current PlayerGun, so it
 * is of use only once Enter has returned.
 */
using Cordon.Content.Guns;

namespace Cordon.Tools;

/// <summary>Every gun's picture, and every gun in the hands on a firing range: at rest, firing and in mid-reload.</summary>
sealed class GunShots : IShotList
{
    const int Chapter = 1;
    const string RangeScene = "FiringRange";

    static readonly int[] OneOfEachAction = [0, 2, 4, 13, 28];

    /// <summary>
    /// The pictures take in the fist, hence the + 1; InTheHands stops short of it, as it has a shot
    /// of its own with hero 1.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        .. Enumerable.Range(0, GunCatalogue.Fist + 1)
            .Select(id => new Shot($"guns/picture-{id:00}", photographer => ShowPicture(photographer, id))),
        new("guns/hands", InTheHands),
        new("guns/handling", photographer =>
        {
            var game = Enter(photographer);
            foreach (var id in OneOfEachAction)
            {
                // The gun must be in the hands first, as the gaps below are worked out from
                // Gun.Held. Dividing by 7 fits six pictures into one firing interval: 0.7 s gives
                // gaps of 0.08 s, with the last picture at 0.48 s. At 0.14 s the sum would come to
                // 0, so the lower bound of 0.01 keeps time moving.
                Draw(game, id);
                Film(photographer, game, $"{id:00}-fire", Gun.SetFireBullet, frames: 6,
                    apart: Math.Max(Gun.Held.fireInterValTm / 7 - 0.02f, 0.01f));
                Film(photographer, game, $"{id:00}-reload", Gun.RefreshBullet, frames: 12,
                    apart: Gun.Held.isHaveShootReady ? 0.07f : 0.11f);
            }
        }),
        new("guns/fist", photographer =>
        {
            var game = Enter(photographer, hero: 1);
            Draw(game, GunCatalogue.Fist);
            photographer.Snap("idle");
            Film(photographer, game, "punch", PlayerGun.Current.SetFireBullet, frames: 3, apart: 0.06f);
            Film(photographer, game, "drink", () => BattleState.Player.SetPlayerDrinkWine(5), frames: 8, apart: 0.25f);
        }),
        new("guns/sniping", photographer =>
        {
            var game = Enter(photographer, type: ChapterType.狙击关卡);
            // Stands 8.5 ahead of the start, between it and the wall at 12.
            var zombie = ResourceConfigScript.Instance().GetEnemyObj(default).Instantiate(new(0, 0, 8.5f), Rotations.Euler(0, 180, 0));
            zombie.Require<Enemy>().SpawnInit(default, 1, EnemyState.行走, 2, 0, true, 0.1f);
            BattleState.Player.playerCamera.Owner.Require<MouseController>().angelV = -3;
            // Nothing is drawn in this shot, so the wait that Draw would have done is done here.
            AwaitIdle(game);
            Film(photographer, game, "bullet", Gun.SetFireBullet, frames: 9, apart: 0.08f);
        }),
        new("guns/throws", photographer =>
        {
            var game = Enter(photographer);
            Draw(game, 2);
            Film(photographer, game, "grenade", () => PlayerGun.Current.DoArmOperation(ArmState.扔手雷), frames: 12, apart: 0.13f);
            Film(photographer, game, "black-hole", GameManager.instance.SetGunSkill, frames: 8, apart: 0.38f);
        }),
    ];

    static PlayerGun Gun => PlayerGun.Current;

    static void ShowPicture(Photographer photographer, int id)
    {
        var picture = SceneObject.Create("Canvas").Add<Canvas>().Owner.AddChild("Picture");
        UiRect.Of(picture).Size = GunPictures.Large(id).Size * 1.8f;
        picture.Add(new Image { Sprite = GunPictures.Large(id) });
        var camera = photographer.LookFrom(-Vector3.UnitZ, Vector3.Zero);
        (camera.Backdrop, camera.Background) = (Backdrop.Color, Color.Hex(0x232a35));
    }

    static void InTheHands(Photographer photographer)
    {
        var game = Enter(photographer);
        for (var id = 0; id < GunCatalogue.Fist; id++)
        {
            Draw(game, id);
            photographer.Snap($"{id:00}-idle");
            Gun.SetFireBullet();
            game.Step(3);
            photographer.Snap($"{id:00}-firing");
            AwaitIdle(game);
            Gun.RefreshBullet();
            // Checked after each step, so the picture falls just past the middle of the reload,
            // however long it takes. If the clip does not get there within 20 s, Until throws.
            game.Until(() => Gun.animaInfo is { Name: GunClips.Reload, Progress: > 0.5f });
            photographer.Snap($"{id:00}-reloading");
        }
    }

    static GameSession Enter(Photographer photographer, int hero = 0, ChapterType type = default)
    {
        // Comes first because it boots the game whose settings are changed below.
        var game = GameSession.Start();
        // The editor reads the bundled guns from their sources.
        Device.IsEditor = true;
        DataManager.Instance.curPlayerI = hero;
        var levels = ConfigData.Instance().levelConfigData;
        levels[Chapter] = levels[Chapter] with { levelName = RangeScene, LevelType = (int)type };
        // Chapter is 1, so an empty entry fills place 0. The type is written both here and in the
        // level's config above.
        LevelManager.instance.levelInfors =
            [new(), new() { curType = type, levelGoals = [new() { chapterTaskType = ChapterTaskType.空, taskMess = "Hud-Open" }] }];
        SceneLoader.Register(RangeScene, BuildRange);
        game.EnterLevel(Chapter);
        photographer.Stage();
        // Hidden only now, after EnterLevel has waited for the HUD to open.
        World.FindComponents<Canvas>().ForEach(canvas => canvas.Enabled = false);
        return game;
    }

    /// <summary>A floor, and a wall to shoot at.</summary>
    static void BuildRange(SceneObject root)
    {
        var floor = new WalkMeshBuilder();
        floor.AddFloor(new(-9, 0, -9), new(9, 0, -9), new(9, 0, 9), new(-9, 0, 9));
        var ground = root.AddChild("Ground");
        // The walkable square ends at 9, while the near face of the wall is at 12 - 0.2 = 11.8,
        // out of the player's reach.
        var (wallCentre, wallSize) = (new Vector3(0, 1.5f, 12), new Vector3(12, 3, 0.4f));
        ground.Layer = Layers.Ground;
        ground.Add(new WalkArea { Mesh = floor.Bake() });
        // Centred half its thickness down, so that its top lies at height 0, level with the walk
        // mesh.
        ground.Add(new BoxCollider { Centre = new(0, -0.5f, 0), Size = new(60, 1, 60) });
        ground.Add(new BoxCollider { Centre = wallCentre, Size = wallSize });
        ground.AddMesh(new MeshBuilder().Paint(Color.Grey(0.4f)).Box(wallCentre, wallSize).Build());
        root.AddChild("Story").Add<PlotManager>();
        root.AddChild("Battle").Add(new GameSceneManager { creatPoint = root.AddChild("Start") });
    }

    static void Draw(GameSession game, int gunId)
    {
        Gun.StartSwitch(gunId, isForcibly: true, isrecet: true);
        AwaitIdle(game);
    }

    static void AwaitIdle(GameSession game)
    {
        game.Until(() => Gun.curGunStateType == GunState.待机);
        game.Wait(0.2f);
    }

    /// <summary>
    /// The first picture comes one gap after the start, not at it: three frames 0.06 apart fall at
    /// 0.06, 0.12 and 0.18 s, or a little later where Wait rounds up to whole steps.
    /// </summary>
    static void Film(Photographer photographer, GameSession game, string name, Action start, int frames, float apart)
    {
        start();
        for (var frame = 0; frame < frames; frame++)
        {
            game.Wait(apart);
            photographer.Snap($"{name}-{frame:00}");
        }
        AwaitIdle(game);
    }
}
