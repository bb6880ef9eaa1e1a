/*
 * Defines the templates for what a gun or hand sends out, and the small models they show. Each
 * model is a lazy Workpiece that is shaped on first use and then shared by the objects built from
 * its template. Bullet, Casing and Explosive hold the common build steps, and the properties pass
 * in what differs, such as speed, looks, size or charge. Rifle bullets carry a visible slug, while
 * tracers and bolts show only a streak, hung on a child beside the eye.
 */
using Cordon.Content.Effects;

namespace Cordon.Content.Guns;

/// <summary>All that leaves a gun or a throwing hand: bullets, casings, shells and grenades.</summary>
public static class Ammunition
{
    /// <summary>
    /// Shared by tracers, pellets and bolts; the rifle bullet flies about three times as fast.
    /// </summary>
    const float TracerSpeed = 55;

    /// <summary>A bullet flies for a second, so in a sniper level this is also its range.</summary>
    const float RifleBulletSpeed = 170;

    /// <summary>
    /// Lies along z with the nose at the positive end, the way bullets fly, and is 4.7 cm long,
    /// from -2.2 to 2.5.
    /// </summary>
    static readonly Lazy<Workpiece> Slug = Workpiece.Shaped(piece =>
    {
        piece.Turned(Coating.Copper, default, (-2.2f, 0.5f), (-1.6f, 0.64f), (0.2f, 0.64f), (1.3f, 0.48f), (2.1f, 0.22f), (2.5f, 0.03f));
        // The band's radius of 0.66 stands 0.02 proud of the copper's 0.64; at the same radius the
        // two surfaces would flicker through each other.
        piece.Rod(Coating.Brass, default, 0.66f, -0.9f, -0.6f);
    });

    /// <summary>
    /// The gold nose starts at z = 0 with radius 2, where the painted body ends, so the two must
    /// move together.
    /// </summary>
    static readonly Lazy<Workpiece> Warhead = Workpiece.Shaped(piece =>
    {
        piece.Rod(Coating.Painted(0x586244), default, 2, -3, 0);
        piece.Turned(Coating.Gold, default, (0, 2), (1.6f, 1.7f), (2.8f, 0.8f));
    });

    /// <summary>Upright, about its middle.</summary>
    internal static readonly Lazy<Workpiece> GrenadeModel = Workpiece.Shaped(piece =>
    {
        // The root of the sine falls to zero at i = 0 and i = 20, which closes the body at heights
        // -4 and 3.6. Rows 2, 6, 10, 14 and 18 use 2.6 in place of 2.9 and become grooves; row 10,
        // for example, has radius 2.6 at height -0.2. SinPi gives exactly 0 at the top, where the
        // sine of a rounded pi may fall just below zero and make the root NaN.
        Vector2[] ribs = [.. Enumerable.Range(0, 21)
            .Select(i => new Vector2(MathF.Sqrt(float.SinPi(i / 20f)) * (i % 4 == 2 ? 2.6f : 2.9f), i * 0.38f - 4))];
        piece.In(Coating.Painted(0x586244)).Lathe(ribs, 14);
        piece.In(Coating.Painted(0xe8b02a)).Cylinder(new(0, 3, 0), new(0, 3.5f, 0), 1.6f);
        piece.In(Coating.Stainless).Cylinder(new(0, 3, 0), new(0, 5.4f, 0), 0.9f, bevel: 0.15f)
            .Torus(new(-2, 4.8f, 0), Vector3.UnitZ, 1.15f, 0.12f);
        piece.Plate(Coating.Parkerised, 1.2f, (1, 5.7f), (-1.4f, 5.7f), (-3.2f, 2.6f), (-3.3f, -2), (-3, -2), (-2.9f, 2.4f), (-1.2f, 5.2f),
            (1, 5.2f));
    });

    /// <summary>
    /// The pull-back starts from zero offset and zero turn, so the lens leaves its following place
    /// without a jump, then eases out over 0.8 seconds.
    /// </summary>
    static readonly AnimatorGraph CameraMoves = new(0, new AnimatorState(new ClipBuilder("Follow", 1).Build()), new AnimatorState(
        new ClipBuilder(BulletCamera.PullBackClip, 0.8f)
            .Move("", (0, Vector3.Zero), (0.8f, new(1.3f, 0.5f, -2.4f), Ease.OutCubic))
            .Turn("", (0, Vector3.Zero), (0.8f, new(14, -20, 0), Ease.OutCubic)).Build()));

    /// <summary>
    /// The camera and animator sit on a child, so the pull-back moves the lens relative to the root
    /// that BulletCamera is on.
    /// </summary>
    static readonly Template FollowingCamera = new("BulletCamera", root =>
    {
        root.Add<BulletCamera>();
        var lens = root.AddChild("Lens");
        lens.Add(new Camera { Depth = 5, Near = 0.05f, FieldOfView = 50, Sees = PlayerTemplates.WorldLayers });
        lens.Add(new Animator { Graph = CameraMoves });
    });

    /// <summary>
    /// Thirteen keys a sixtieth of a second apart run from 0 to 0.2, the clip's whole length. The
    /// offsets are hashed from the step number, so they are the same on each run, and z stays at
    /// the 0.9 that BesideTheEye uses.
    /// </summary>
    static readonly Clip Zigzag = new ClipBuilder("Zigzag", 0.2f).Looping().Move("", Enumerable.Range(0, 13).Select(step =>
        new ClipKey<Vector3>(step / 60f, new(Noise.Hash(step) * 0.5f, (Noise.Hash(step, 1) - 0.8f) * 0.3f, 0.9f), Ease.Linear))).Build();

    /// <summary>
    /// A full turn in 0.1 seconds is ten turns a second. It ends at the angle it began with and at
    /// an even pace, so the loop has no visible seam.
    /// </summary>
    static readonly Clip Rifling =
        new ClipBuilder("Rifling", 0.1f).Looping().Turn("", (0, Vector3.Zero), (0.1f, new(0, 0, 360), Ease.Linear)).Build();

    internal static Template Tracer { get; } = Bullet("Tracer", TracerSpeed, root => BesideTheEye(root).AddTracer());

    /// <summary>Shot is seen only by what it strikes.</summary>
    internal static Template Pellet { get; } = Bullet("Pellet", TracerSpeed, _ => { });

    internal static Template Bolt { get; } = Bullet("Bolt", TracerSpeed, root =>
        BesideTheEye(root).Trails(Styles.Electric, 0.1f, 0.16f).Owner.Add(new ClipPlayer { Clips = [Zigzag], PlaysWhenShown = true }));

    /// <summary>
    /// Relies on Bullet having set lineTrip before it calls this dressing. The slug, its spin and
    /// its trail all go on that child, so the root itself does not roll.
    /// </summary>
    internal static Template RifleBullet { get; } = Bullet("RifleBullet", RifleBulletSpeed, root =>
    {
        var followed = root.Require<ShootBullet>().lineTrip;
        Slug.Value.ShowOn(followed).Add(new ClipPlayer { Clips = [Rifling], PlaysWhenShown = true });
        followed.Trails(Color.Grey(0.5f), 0.006f, 0.02f);
    });

    internal static Template PistolCase { get; } = Casing("PistolCase", Coating.Brass, 0.5f, 2);

    internal static Template RifleCase { get; } = Casing("RifleCase", Coating.Brass, 0.48f, 4.2f);

    internal static Template ShotgunHull { get; } = Casing("ShotgunHull", Coating.Painted(0xb8362a), 1, 6);

    /// <summary>
    /// GrenadeModel, like Warhead below, is passed as a value while the static members are
    /// initialised in order, so it must stay declared above this or null would be passed.
    /// </summary>
    internal static Template Grenade { get; } =
        Explosive("Grenade", GrenadeModel, new Vector3(9, 2, 0), () => new() { shakeStrength = 3, shakeDuration = 0.5f });

    internal static Template LauncherShell { get; } = Explosive("LauncherShell", Warhead, Vector3.Zero, () =>
        new() { isLiuDang = true, liuDangRadius = 4, shakeStrength = 1.6f, shakeDuration = 0.35f });

    /// <summary>What is used often enough to be worth keeping for reuse.</summary>
    public static Template[] Pooled =>
        [Tracer, Pellet, Bolt, RifleBullet, FollowingCamera, Grenade, LauncherShell, PistolCase, RifleCase, ShotgunHull];

    /// <summary>Bullets start at the eye; their streak starts about where the muzzle is seen, and closes in on the crosshair.</summary>
    static SceneObject BesideTheEye(SceneObject bullet) => bullet.AddChild("Streak", new Vector3(0.2f, -0.13f, 0.9f));

    /// <summary>
    /// The component and its three children are made first and dress runs last, because a dressing
    /// may look them up.
    /// </summary>
    static Template Bullet(string name, float speed, Action<SceneObject> dress) => new(name, root =>
    {
        root.Add(new ShootBullet
        {
            moveSpeed = speed,
            lineTrip = root.AddChild("Followed"),
            CameraTargetTf = root.AddChild("Camera target", new Vector3(0.035f, 0.035f, -0.22f)),
            SmokeP = root.AddChild("Smoke start", new Vector3(0, -0.15f, 0)),
            bulletCamera = FollowingCamera,
        });
        dress(root);
    });

    /// <summary>
    /// The model is made once per kind of casing, outside the template's own steps, so casings of a
    /// kind share its meshes.
    /// </summary>
    static Template Casing(string name, Coating hull, float radius, float length)
    {
        var model = Workpiece.Shaped(piece =>
        {
            piece.Pipe(hull, default, radius, 0.08f, -length / 2, length / 2);
            // Closes the open pipe with a slightly wider base over the rear fifth. For a pistol
            // case of radius 0.5 and length 2, that is radius 0.54 from -1 to -0.6.
            piece.Rod(Coating.Brass, default, radius * 1.08f, -length / 2, -length * 0.3f);
        });
        return new(name, root =>
        {
            model.Value.ShowOn(root).Layer = GameLayers.Weapon;
            root.Add(new SphereCollider { Radius = 0.01f });
            root.Add(new RigidBody { Mass = 0.17f });
            root.Add(new Shell { life = 0.7f, spin = new Vector3(8, 22, 0) });
        });
    }

    /// <summary>
    /// The charge comes as a function so that each object built gets a component of its own, while
    /// the model is shared.
    /// </summary>
    static Template Explosive(string name, Lazy<Workpiece> model, Vector3 spin, Func<LiuDanBullet> charge) => new(name, root =>
    {
        model.Value.ShowOn(root).Layer = GameLayers.Debris;
        root.Add(new SphereCollider { Radius = 0.12f, IsTrigger = true });
        root.Add(new RigidBody { Spin = spin, SpinDrag = 0 });
        root.Trails(Styles.Fire, 0.05f, 0.25f);
        root.Add(charge()).particle = Fx.Explosion;
    });
}
