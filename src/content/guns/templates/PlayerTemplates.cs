/*
 * Builds the object through which a hero is played, and registers it along with the guns, fists,
 * skill guns and pooled ammunition. Install hands over one template for each name, and a template
 * calls Build with its index as the hero. Build puts collider and movement on the root, then lets
 * AddCameraRig make the nodes that the health controller and AddHands depend on, and hangs the
 * arms last. Both heroes share one graph of arm states from MakeArmStates, while the bullet marks
 * are listed anew in each build.
 */
using Cordon.Content.Effects;
using Cordon.Content.Sounds;

namespace Cordon.Content.Guns;

/// <summary>The player's object, one for each hero: the body, the camera rig and the arms.</summary>
public static class PlayerTemplates
{
    /// <summary>The body's origin above its feet.</summary>
    const float WaistHeight = 0.85f;

    const float BodyRadius = 0.35f;

    /// <summary>Narrower than the world's, which keeps a gun at arm's length from looking stretched.</summary>
    const float WeaponFieldOfView = 52;

    /// <summary>Snappier than suits a thumb, because a mouse shows every frame of lag.</summary>
    const float LookEasing = 45;

    /// <summary>
    /// Made when the first player is built, since it needs a clip for every motion of many guns,
    /// and then reused for the other hero.
    /// </summary>
    static readonly Lazy<AnimatorGraph> ArmStates = new(MakeArmStates);

    /// <summary>The templates' names, by hero id.</summary>
    public static string[] Names => ["PlayerWard", "PlayerVega"];

    /// <summary>What a camera in the world sees.</summary>
    internal static LayerMask WorldLayers => ~LayerMask.Of(GameLayers.Weapon, Layers.Showcase, Layers.UI);

    /// <summary>Registers the players and all that they can hold.</summary>
    public static void Install()
    {
        // The position in Names is the hero number that picks the arms in AddHands: 0 for
        // PlayerWard, 1 for PlayerVega. Reordering the names would swap the arms.
        Assets.Add("Prefab/", Names.Select((name, hero) => new Template(name, root => Build(root, hero))));
        GunTemplates.Install();
        FistTemplate.Install();
        SkillGunTemplates.Install();
        Boot.Pools.AddBattleObjects("Ammunition/", Ammunition.Pooled);
    }

    static void Build(SceneObject root, int hero)
    {
        (root.Tag, root.Layer) = ("Player", GameLayers.Player);
        // The ends are the centres of the round caps, at 0.35 - 0.85 = -0.5 and at 0.5. With the
        // radius added the capsule reaches from -0.85, where the feet are, to 0.85.
        root.Add(new CapsuleCollider
        {
            From = new(0, BodyRadius - WaistHeight, 0),
            To = new(0, WaistHeight - BodyRadius, 0),
            Radius = BodyRadius,
        });
        root.Add(new PathAgent { Radius = BodyRadius, Lift = WaistHeight, TurnSpeed = 0, UsesLinks = false });
        root.Add(new MouseController { rightRotate = true, rSmooth = LookEasing });
        root.Add(new Footsteps { moveAudioClip = Sfx.Footstep });
        var body = root.Add(new MoveController { groundPoint = root.AddChild("Feet", new Vector3(0, -WaistHeight, 0)) });
        // Has to precede the next two steps: the health controller takes rig.mainCamera, and the
        // hands hang from rig.weaponRecoil.
        var rig = AddCameraRig(body);
        root.Add(new HealthController { cameraAnim = rig, headPoint = rig.mainCamera.Owner, curRoleType = RoleType.主角 });
        AddHands(rig, hero);
    }

    /// <summary>
    /// Gives each effect a node of its own, nested as Recoil, Bob, Shake, Breath and Eyes, so that
    /// their movements add up instead of overwriting one transform.
    /// </summary>
    static CameraAnimations AddCameraRig(MoveController body)
    {
        var rig = body.Owner.Add(new CameraAnimations { controller = body });
        rig.playerRoot = body.Owner.AddChild("Recoil");
        rig.walkingAnimations = rig.playerRoot.AddChild("Bob");
        rig.cameraExplosionShake = rig.walkingAnimations.AddChild("Shake");
        rig.cameraBreathEffect = rig.cameraExplosionShake.AddChild("Breath");

        var eyes = rig.cameraBreathEffect.AddChild("Eyes", new Vector3(0, MoveController.EyeHeight, 0));
        eyes.Tag = Camera.MainTag;
        body.playerCamera = rig.mainCamera = eyes.Add(new Camera { Sees = WorldLayers });
        eyes.Add(new MouseController { rSmooth = LookEasing });
        eyes.Add<CameraViewChange>();
        eyes.Add<Ears>();

        var lens = rig.cameraBreathEffect.AddChild("WeaponCamera", eyes.LocalPosition);
        // Draws the Weapon layer alone, which WorldLayers keeps from the main camera. A gun is
        // therefore drawn once, with this camera's narrower view and close near plane.
        body.weaponCamera = lens.Add(new Camera
        {
            Depth = 1,
            Near = 0.03f,
            Far = 6,
            FieldOfView = WeaponFieldOfView,
            Sees = LayerMask.Of(GameLayers.Weapon),
            Backdrop = Backdrop.Keep,
        });
        lens.Add(new WeaponCamera { mainCamera = eyes });

        // Hangs from the eyes and not from the weapon camera, so the hands turn with the view and
        // inherit the shake and breath above it.
        rig.weaponBreathEffect = eyes.AddChild("Weapon breath");
        rig.weaponRecoil = rig.weaponBreathEffect.AddChild("Weapon recoil");
        return rig;
    }

    static void AddHands(CameraAnimations rig, int hero)
    {
        var tilt = rig.weaponRecoil.AddChild("Tilt")
            .Add(new WeaponTilt { controller = rig.controller, angle = 2.5f, maxTiltAngle = 4, smooth = 7 }).Owner;
        var swing = tilt.AddChild("Holder").Add<WeaponsAnimations>().Owner.AddChild("Swing");
        var hands = swing.AddChild("Hands");
        var arms = hands.AddChild("Arms");
        ArmModel.Of(hero).ShowOn(arms);
        arms.SetActive(false);

        var thrower = hands.AddChild("Thrower");
        thrower.SetActive(false);
        var throwPoint = thrower.AddChild("Throw point", HandMotions.Release.Metres, new(-7, 0, 0));
        hands.Add(new PlayerGun
        {
            moveAnimations = swing,
            armAnimator = arms.Add(new Animator { Graph = ArmStates.Value }),
            cameraAnimations = rig,
            bulletMark = rig.Owner.Add(new BulletMarkManager { marks = Marks() }),
            curWeaponItem = thrower.Add(new WeaponItem
            {
                grenade = Ammunition.Grenade,
                throwPoint = throwPoint,
                infiniteGrenades = true,
                throwForce = 16,
            }),
            GrenadeAnimatorObj = FistTemplate.HeldGrenade,
            WineBottleAnimatorObj = FistTemplate.Bottle,
        });
        // Comes after the arms and thrower are in place, so that they are on the one layer the
        // weapon camera sees.
        hands.SetLayerOfTree(GameLayers.Weapon);
    }

    static AnimatorGraph MakeArmStates()
    {
        // Guns are worked out on several threads, so nothing that States calls may write to shared
        // data. AsOrdered keeps the catalogue's order. The query is lazy and runs when the return
        // below spreads it.
        var withGuns = GunCatalogue.Firearms.Concat(GunCatalogue.SkillPistols).AsParallel().AsOrdered()
            .SelectMany(gun => States(gun.Id, gun.Motions));
        var withThrows = new[] { SkillGuns.Ice, SkillGuns.Bomb }.SelectMany(id => States(id, HandMotions.OutOfSight()));
        return new(0, [.. withThrows, .. withGuns, StateOf(HandMotions.GrenadeThrow).With<AnimatorArmThrowGrenade>()]);

        // Names each state after its gun as well as its motion, because the states of different
        // guns sit in one graph. The grenade throw goes straight to StateOf and keeps its plain
        // name.
        static IEnumerable<AnimatorState> States(int gunId, Motion[] motions) =>
            motions.Select(motion => StateOf(motion) with { Name = GunClips.ForArms(motion.Name, gunId) });

        static AnimatorState StateOf(Motion motion) => motion.StateOf(motion.MoveArms(motion.NewClip()));
    }

    static BulletMarks[] Marks() =>
    [
        .. Mark(Fx.StoneMark, Sfx.StoneHits, SurfaceType.Default, SurfaceType.墙面),
        .. Mark(Fx.DirtMark, Sfx.DirtHits, SurfaceType.地面),
        .. Mark(Fx.GrassMark, Sfx.DirtHits, SurfaceType.草地),
        .. Mark(Fx.MetalMark, Sfx.MetalHits, SurfaceType.金属),
        .. Mark(Fx.WaterMark, Sfx.WaterHits, SurfaceType.水面),
        .. Mark(Fx.WoodMark, Sfx.WoodHits, SurfaceType.木板),
        .. Mark(Fx.ArmourMark, Sfx.MetalHits, SurfaceType.头盔, SurfaceType.防弹衣, SurfaceType.盾牌),
    ];

    /// <summary>
    /// Yields one entry for each surface, so the armour line gives three with the same effect and
    /// sounds, and Marks holds ten in all.
    /// </summary>
    static IEnumerable<BulletMarks> Mark(Template effect, AudioClip[] sounds, params SurfaceType[] surfaces) =>
        surfaces.Select(surface => new BulletMarks { surface = surface, particles = [effect], sounds = sounds });
}
