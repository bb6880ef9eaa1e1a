/*
 * Registers two templates per gun: one holds GunProperty with its muzzle, port and timed steps,
 * the other only the visible body. Install walks the catalogue and passes each design to Add as
 * functions, which run when a template is built. Fit then copies the design's figures and sounds,
 * and hands over to FitLauncher or FitBarrel for what leaves the muzzle. Timed events such as
 * ejection go through AddStep, which hangs hidden objects under one shared skill.
 */
using Cordon.Content.Effects;
using Cordon.Content.Kit;
using Cordon.Content.Sounds;

namespace Cordon.Content.Guns;

/// <summary>Turns a gun's design into its two templates: the settings that the rules read, and the animated body.</summary>
static class GunTemplates
{
    const float LaunchSpeed = 34;

    public static void Install()
    {
        foreach (var design in GunCatalogue.Firearms.Concat(GunCatalogue.SkillPistols))
        {
            // Lazy, so a gun's clips are made only when its settings template is first built, and
            // later copies reuse the graph.
            var graph = new Lazy<AnimatorGraph>(() =>
                GunStates.Graph(design.Motions, motion => motion.MoveGun(motion.NewClip(), design.Model)));
            Add(design.Id, gun => Fit(gun, design), body => design.Model.ShowOn(body), graph, design.IsInBundle);
        }
    }

    /// <summary>Registers the two templates of a gun.</summary>
    public static void Add(int gunId, Action<GunProperty> fit, Action<SceneObject> model, Lazy<AnimatorGraph> graph,
        bool isInBundle = false)
    {
        // Both templates take their names from this one, the body with _GunBody added, so a gun's
        // id leads to either.
        var name = GunCatalogue.TemplateName(gunId);
        Assets.Add("GUNS/", new Template(name, root =>
        {
            var gun = root.Add(new GunProperty { animatorFather = root.AddChild("Mount"), bodyMotions = graph.Value });
            (gun.pullGunAudioClip, gun.hideGunAudioClip) = (GunSounds.Draw, GunSounds.Holster);
            // Runs after the default sounds are set, so a fit can replace them; the fists clear
            // the draw sound this way. It comes before the layer is set, so the children it adds
            // get the layer too.
            fit(gun);
            root.SetLayerOfTree(GameLayers.Weapon);
        }));
        // Only the body's folder depends on the bundle; the settings always go under GUNS/.
        var bodyFolder = ResourceConfigScript.GunBodyFolder + (isInBundle ? ResourceConfigScript.BundleSources : "");
        Assets.Add(bodyFolder, new Template($"{name}_GunBody", root =>
        {
            model(root.AddChild(GunProperty.BodyName));
            root.SetLayerOfTree(GameLayers.Weapon);
        }));
    }

    /// <summary>Adds a hidden object that is shown from a share of each shot on, after the steps added before it.</summary>
    public static SceneObject AddStep(this GunProperty gun, string name, float startsAt)
    {
        // The first step of a gun creates the shared skill, and later ones find it. A gun that
        // adds no step gets no skill here.
        gun.normalSkill ??= gun.Owner.AddChild("Shot").Hidden().Add(new NormalSkill { isPlayerGun = true });
        var step = gun.normalSkill.Owner.AddChild(name).Hidden();
        // Appends by making a new array, so steps keep the order of the calls. The step stays
        // until 1, the end of the motion.
        gun.normalSkill.SkillSteps =
            [.. gun.normalSkill.SkillSteps, new() { skillStepTF = step, StartWithAnim = startsAt, HideWithAnim = 1 }];
        return step;
    }

    /// <summary>
    /// Builds the muzzle first, since both kinds of barrel fitting need it, then adds the action
    /// and ejector steps that the design calls for.
    /// </summary>
    static void Fit(GunProperty gun, GunDesign design)
    {
        var (model, handling) = (design.Model, design.Handling);
        (gun.curGuntype, gun.fireInterValTm) = (design.Kind, design.Interval);
        (gun.recoilIntensity, gun.recoilAmountAiming, gun.recoilTimer) = (design.Kick * 0.9f, design.Kick * 0.45f, 0.6f);
        gun.isHaveShowReady = model.Cycling == Cycling.Pump;
        gun.isHaveShootReady = gun.isCanShootWhenRefreshBullet = model.IsFedByHand;
        gun.crossType = design.Kind is GameGunType.散弹枪 or GameGunType.榴弹枪 ? CrossType.圆 : CrossType.十字;
        gun.shootAudioClip = GunSounds.Shot(design.Voice, Maths.Progress(0.4f, 3, design.Kick), design.Id);
        // Guns fed by hand use the sound of a single round; the others get a reload sound made to
        // last as long as their reload.
        gun.refreshBulletAudioClip = model.IsFedByHand ? GunSounds.LoadRound : GunSounds.Reload(design.Voice, handling.ReloadSeconds);
        gun.shootReadyAudioClip = GunSounds.Chamber(design.Voice);
        if (design.Kind == GameGunType.电枪)
            (gun.isAutomaticCharge, gun.automaticAdd, gun.addInterValTm, gun.addSpeedTm) = (true, 1, 0.8f, design.Interval * 1.5f);

        // Muzzle and port hang under this object, which is placed at the gun's resting pose, so
        // points given in the model's own measure land where the carried gun shows them.
        var carried = handling.Rest.AddTo(gun.Owner, "Carried");
        var muzzle = Placement.Origin.Moved(model.Muzzle).AddTo(carried, "Muzzle");
        if (design.Kind == GameGunType.榴弹枪)
            FitLauncher(gun, muzzle);
        else
            FitBarrel(gun, design, muzzle);
        // The working of the action is heard as a step partway through the shot, so only guns
        // worked by hand have it.
        if (handling.IsWorkedByHand)
            gun.AddStep("Action", GunMotions.CycleAt).Add(new SetPlayEffectAudioClip { effectAudioClip = gun.shootReadyAudioClip });
        // A model without a port gets no ejector and no casing.
        if (model.Port is { } port)
        {
            var point = Placement.Origin.Moved(port).AddTo(carried, "Port");
            // Casings leave at once from a self-loading gun, but 0.2 of the motion after the
            // action starts on one worked by hand.
            var ejector = gun.AddStep("Ejector", handling.IsWorkedByHand ? GunMotions.CycleAt + 0.2f : 0);
            // Tipped forward, so that casings fly off and do not loom past the eye.
            ejector.LocalEuler = new(35, 0, -12);
            ejector.Add(new CreatGunShell { shellCreatPoint = point });
            // The arms are tried in order, so a shotgun throws hulls even if its model is a
            // handgun; what is neither throws rifle cases.
            gun.ShellPrefab = design switch
            {
                { Kind: GameGunType.散弹枪 } => Ammunition.ShotgunHull,
                { Model.IsHandgun: true } => Ammunition.PistolCase,
                _ => Ammunition.RifleCase,
            };
        }
    }

    static void FitBarrel(GunProperty gun, GunDesign design, SceneObject muzzle)
    {
        (var flash, gun.BulletObj) = design.Kind switch
        {
            GameGunType.普通手枪 => (Fx.PistolFlash, Ammunition.Tracer),
            GameGunType.步枪 => (Fx.RifleFlash, Ammunition.RifleBullet),
            GameGunType.散弹枪 => (Fx.ShotgunFlash, Ammunition.Pellet),
            GameGunType.电枪 => (Fx.ElectricFlash, Ammunition.Bolt),
            _ => (Fx.MachineGunFlash, Ammunition.Tracer),
        };
        // A suppressor overrides the flash chosen by kind, but not the bullet. The glow is a child
        // of this hidden object, so it cannot show unless the flash does.
        var fire = muzzle.AddChild((design.Model.IsSuppressed ? Fx.SuppressedFlash : flash).Build()).Hidden();
        gun.shootLight = fire.AddChild("Glow on the hands").Add(new Light { Color = Styles.Fire, Intensity = 0.8f, Range = 1.2f }).Owner;
        gun.isHaveBulletSmoke = design.Kind == GameGunType.步枪;
        // One entry per shot of a burst, all from the same muzzle and flash. The first has no
        // wait: a burst of three waits 0, then the gap twice, each less the clock's RealDelta as
        // read when the gun is built.
        gun.shootSkill = gun.Owner.Add(new BulletCreat
        {
            bulletCreatPropertys = [.. Enumerable.Range(0, design.Burst).Select(shot =>
                new BulletCreat.bulletCreatProperty { firePoint = muzzle, fireEffect = fire,
                    nextTm = shot == 0 ? 0 : GunDesign.BurstGap - Clock.RealDelta })],
        });
    }

    /// <summary>
    /// Fires through a step at the very start of the shot instead of a BulletCreat, with the flash
    /// hung on the same muzzle that the shell leaves.
    /// </summary>
    static void FitLauncher(GunProperty gun, SceneObject muzzle)
    {
        gun.BulletObj = Ammunition.LauncherShell;
        var launch = gun.AddStep("Launch", 0);
        launch.Add(new LiuDanCreatBullet { creatPoint = muzzle, throwForce = LaunchSpeed });
        launch.Add(new ShowGunFire { effectObjs = [muzzle.AddChild(Fx.LauncherFlash.Build()).Hidden()] });
    }
}
