using Cordon.Content.Characters;
using Cordon.Content.Effects;
using Cordon.Content.Guns;
using Cordon.Content.Kit;
using Cordon.Content.Panels;
using Cordon.Content.Sounds;
using Place = Cordon.Content.Kit.Place;

namespace Cordon.Content.Boot;

/// <summary>
/// The first scene, which holds everything that lives for the whole run, and the two bare scenes that the menus stand in.
/// </summary>
public static class BootScene
{
    static Template[] PooledEffects =>
    [
        Fx.BloodHit, Fx.HeadHit, Fx.HeadBurst, Fx.LimbGore, Fx.BodyBurst, Fx.ExploderBlast, Fx.DirtBurst, Fx.GroundSlam, Fx.Roar,
        Fx.ShieldSpark, Fx.DodgeTrail, Fx.BulletSmoke, Fx.StoneMark, Fx.DirtMark, Fx.GrassMark, Fx.WoodMark, Fx.MetalMark, Fx.ArmourMark,
        Fx.WaterMark, Fx.Explosion, Fx.SmallExplosion, Fx.BlackHoleBlast, Fx.Heal, Fx.PickUp, Fx.WoodBreak, Fx.IceShatter, Fx.IceGas,
        Fx.FrostBlast, Fx.PistolFlash,
    ];

    public static void Install()
    {
        SceneLoader.Register("Boot", Build);
        // The street behind the title comes with the menu scene, under the loading screen, so that the loading screen need not
        // wait for its sculptor.
        SceneLoader.Register("UI", scene =>
            scene.AddChild(nameof(UIStart)).Add(new UIStart { menuBackdrop = MenuBackdrop.Build(Lasting(scene, "Menus")) }));
        SceneLoader.Register("Clear", _ => { });
        Assets.Add(UIPathDefines.UI_PREFAB, LoadingPanel.Template);
        Assets.Add("", new Template(nameof(ResourceConfigScript), root => root.Add(TemplateNames())));
        GameTables.Install();
        ShippedBundles.Install();
        Pools.Install();
        Pools.AddBattleObjects("Effects/", PooledEffects);
        Pools.AddBattleObjects("Characters/", [.. CharacterTemplates.Pooled]);
        Pools.ListBattleObjects(["UI/EnemyCardItem"]);
    }

    // Components are created in the order of this method, and each manager may use those above it.
    static void Build(SceneObject scene)
    {
        Lasting(scene, nameof(InitData)).Add(new InitData { isNeedGuide = true, isOpenSpecial = true });
        Lasting(scene, nameof(LanguageManager)).Add<LanguageManager>();
        var game = Lasting(scene, nameof(GameManager)).Add(new GameManager
        {
            isNeedBulletTime = true,
            iceEnemyDeadEffect = Fx.IceShatter,
            enemyIceGasObj = Fx.IceGas,
            bulletSmokeObj = Fx.BulletSmoke,
            enemyViewTipObj = HudItems.EnemyArrow,
            headBrokenEffect = Fx.HeadBurst,
            ComeStateEffectObj = Fx.DirtBurst,
            hpAddEffect = Fx.Heal,
        });
        Lasting(scene, nameof(SDKManager)).Add<SDKManager>();
        Lasting(scene, nameof(DataManager)).Add(PlayerRules.Manager());
        Lasting(scene, nameof(LevelManager))
            .Add(new LevelManager { levelInfors = Kit.Campaign.LevelInfors(), awardLevelInfo = Kit.Campaign.AwardGoals() });
        SoundRig.AddTo(Lasting(scene, nameof(SoundManager)));
        Lasting(scene, nameof(ImageManager)).Add(PictureLists.Manager());
        Lasting(scene, nameof(AssetBundleManager)).Add<AssetBundleManager>();
        AddCanvas(Lasting(scene, "UI"), game);

        var startUp = scene.AddChild("StartUp");
        startUp.Add<DeviceQualitySettings>();
        startUp.Add<LoadMain>();
    }

    static SceneObject Lasting(SceneObject scene, string name) => scene.AddChild(name).Add<DontDestroyOnLode>().Owner;

    static void AddCanvas(SceneObject ui, GameManager game)
    {
        // It only converts points, so it never draws.
        game.UICamera = ui.AddChild("UICamera", new(0, 0, -100)).Add(new Camera { IsOrthographic = true, Enabled = false });
        var canvas = ui.AddChild("Canvas").Add(new Canvas { Camera = game.UICamera }).Owner;
        canvas.Layer = Layers.UI;

        // The first child lies under every panel; an item that must be on top brings a sort order of its own.
        game.UIPool = canvas.Node("UIPool", Place.Sized(0, 0)).Add(new Pool { targets = Pools.UiTargets() });
    }

    static ResourceConfigScript TemplateNames() => new()
    {
        enemyObjects = CharacterTemplates.EnemyNames,
        npcObjects = CharacterTemplates.AllyNames,
        GunObjects = GunCatalogue.TemplateNames,
        playerObject = PlayerTemplates.Names,
    };
}
