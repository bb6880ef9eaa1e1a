/*
 * Defines the templates of props that react to bullets. Each one puts a mesh and a target on a new
 * root, and the Surface given to AddTarget carries the kind of prop and its amounts. Crates hold
 * references to the two Released templates, which are props of their own with a limited life.
 * Meshes are Lazy, so each is modelled at first use and then shared. Static members initialise
 * from top to bottom, so the order of declarations matters here.
 */
using Cordon.Content.Characters;
using Cordon.Content.Effects;

namespace Cordon.Content.Props;

/// <summary>The props that do something when shot. Each stands on its origin.</summary>
public static class Shootables
{
    /// <summary>
    /// Both the length of the Expiry clip and the time of its key that hides the pick-up.
    /// </summary>
    const float ReleasedLife = 8;
    /// <summary>
    /// Height of the floating models. Their targets start .25 lower, as AddTarget measures lift to
    /// the underside of the box: .95 + .5 / 2 puts a released pick-up's box exactly at 1.2.
    /// </summary>
    const float ReleasedHeight = 1.2f;
    /// <summary>
    /// Shared by the health pack, the crates and what they release, so a change here alters them
    /// all.
    /// </summary>
    const int HealthPerHit = 5;

    static readonly Color PigPink = Color.Hex(0xf59aa8);

    static readonly Lazy<Mesh> BarrelMesh = Model("Barrel", ShootableModels.Barrel);
    static readonly Lazy<Mesh> AlarmMesh = Model("Alarm", ShootableModels.AlarmPost);
    static readonly Lazy<Mesh> GoldPigMesh = Model("GoldPig", ShootableModels.GoldPig);
    /// <summary>
    /// Uses the characters' own mesh. The name needs its qualifier, since PigHead alone means the
    /// template below.
    /// </summary>
    static readonly Lazy<Mesh> PigHeadMesh = Characters.PigHead.Mesh;
    static readonly Lazy<Mesh> FirstAidMesh = Model("FirstAid", CollectableModels.FirstAid);
    static readonly Lazy<Mesh> HatMesh = Model("Hat", ShootableModels.Hat);

    /// <summary>A crate releases a pick-up at every hit, so each goes away again by itself.</summary>
    static readonly Clip Expiry = new ClipBuilder("Expiry", ReleasedLife).Show("", (0, true), (ReleasedLife, false)).Build();

    /// <summary>Explodes after a hit or two, killing what stands within four metres and hurting what is within seven.</summary>
    public static Template Barrel { get; } = new("Barrel", root =>
    {
        root.AddMesh(BarrelMesh.Value);
        // The box ends at the rim, .96 high, and is .02 narrower than the barrel, which is .64
        // across.
        root.AddTarget(new() { curSurfaceType = SurfaceType.油桶 }, new(.62f, .96f, .62f));
        root.Add(new PathObstacle { Radius = .35f });
        root.Add(new OilBox
        {
            HP = 30,
            curRoleType = RoleType.僵尸,
            headPoint = root.AddChild("HeadPoint"),
            DeadEffect = Fx.Explosion,
            MaxDamageRadius = 4,
            MinDamageRadius = 7,
            MaxDamage = 2,
            MinDamage = .6f,
            BossMaxDamage = .1f,
            BossMinDamage = .04f,
            AddHForce = 300,
            AddVForce = 250,
        });
    });

    /// <summary>A siren on a post: what destroy goals count.</summary>
    public static Template Alarm { get; } = new("Alarm", root =>
    {
        root.AddMesh(AlarmMesh.Value);
        root.Add(new PathObstacle { Radius = .5f });
        root.AddGlow(PropPaint.Danger, .6f, 3);
        // The box covers 1.25 to 2.15, round the siren at 1.75, so the post below it is no target.
        root.AddTarget(new() { curSurfaceType = SurfaceType.警报器, AlarmDestroyEffect = Fx.SmallExplosion }, new(.8f, .9f, .6f), lift: 1.25f);
    });

    /// <summary>Pays at every hit.</summary>
    public static Template GoldPig { get; } = new("GoldPig", root =>
    {
        root.AddMesh(GoldPigMesh.Value, Markers.Highlighted);
        root.AddGlow(PropPaint.Amber, .8f, 2.5f);
        root.AddTarget(new() { curSurfaceType = SurfaceType.金币, goldCnt = 1, goldAddObj = Coins.Emitter }, new(.75f, .95f, 1.2f));
    });

    /// <summary>Heals a little at every hit.</summary>
    public static Template HealthPack { get; } = new("HealthPack", root =>
    {
        root.AddHovering(ReleasedHeight).AddMesh(FirstAidMesh.Value, Markers.Highlighted);
        root.AddGlow(PropPaint.Healing, .6f, 2.5f);
        // The target belongs to the root and not to the hovering child, so it does not follow the
        // model's movement.
        root.AddTarget(new() { curSurfaceType = SurfaceType.血量, cntAdd = HealthPerHit }, new(.6f), ReleasedHeight - .25f);
    });

    /// <summary>Swells every enemy's head for a while when hit.</summary>
    public static Template PigHead { get; } = new("PigHead", root =>
    {
        root.AddHovering(ReleasedHeight).AddMesh(PigHeadMesh.Value, Markers.Highlighted);
        root.AddGlow(PigPink, .6f, 2.5f);
        root.AddTarget(new() { curSurfaceType = SurfaceType.猪头 }, new(.6f), ReleasedHeight - .25f);
    });

    /// <summary>A hidden extra: shot once, it is the player's to keep.</summary>
    public static Template Hat { get; } = new("Hat", root =>
    {
        root.AddMesh(HatMesh.Value, Markers.Highlighted);
        root.AddTarget(new() { curSurfaceType = SurfaceType.圣诞帽, str = "Prop-Hat" }, new(.55f));
        // AddGlow runs inside the initialiser, so the glow is made here and handed straight to
        // PropHide.
        root.Add(new PropHide { hideSon = root.AddGlow(Color.White, .35f, .8f) });
    });

    /// <summary>
    /// Differs from PigHeadCrate only in its name, its content and the colour of its sign.
    /// </summary>
    public static Template HealthCrate { get; } = Crate("HealthCrate", PropsType.血量, Color.Hex(0x1c9a3c));

    public static Template PigHeadCrate { get; } = Crate("PigHeadCrate", PropsType.猪头, Color.Hex(0xe0507a));

    /// <summary>
    /// Released receives the Lazy itself at this moment, so FirstAidMesh has to be declared further
    /// up, or null would be passed.
    /// </summary>
    internal static Template ReleasedHealth { get; } = Released("ReleasedHealth", SurfaceType.血量, FirstAidMesh);

    internal static Template ReleasedPigHead { get; } = Released("ReleasedPigHead", SurfaceType.猪头, PigHeadMesh);

    /// <summary>
    /// Leaves out the two released pick-ups, because PropCatalogue.Install adds them itself and
    /// they are not placed in levels.
    /// </summary>
    public static IEnumerable<Template> All => [Barrel, Alarm, GoldPig, HealthPack, PigHead, Hat, HealthCrate, PigHeadCrate];

    /// <summary>
    /// Each call makes a Lazy of its own with a fresh builder; the model runs only when Value is
    /// first read.
    /// </summary>
    static Lazy<Mesh> Model(string name, Func<MeshBuilder, MeshBuilder> model) => new(() => model(new MeshBuilder()).Build(name));

    static Template Crate(string name, PropsType content, Color sign)
    {
        // Made outside the lambda, so all crates of one template share a single mesh.
        var mesh = Model(name, builder => ShootableModels.Crate(builder, sign));
        return new Template(name, root =>
        {
            // The Surface is new for each crate. The released templates are read in here and not
            // in Crate itself, because HealthCrate and PigHeadCrate initialise before them and
            // would find null.
            var surface = new Surface { curSurfaceType = SurfaceType.道具箱, curPropType = content, hpAdd = HealthPerHit };
            (surface.hpAddObj, surface.pigHeadObj) = (ReleasedHealth, ReleasedPigHead);
            root.AddMesh(mesh.Value);
            // AddTarget puts the root on the enemies' layer, so the layer set below has to come
            // after this call.
            root.AddTarget(surface, new(.8f));
            root.Add(new PathObstacle { Radius = .5f });
            // Scenery, so that it takes bullet marks and what it releases can land on it.
            root.Layer = Layers.Ground;
        });
    }

    static Template Released(string name, SurfaceType kind, Lazy<Mesh> mesh) => new(name, root =>
    {
        root.AddChild("Model", new(0, ReleasedHeight, 0)).AddMesh(mesh.Value, Markers.Highlighted);
        root.AddTarget(new() { curSurfaceType = kind }, new(.5f), ReleasedHeight - .25f);
        // Only the pig's head gets a body that can fall and bounce; the other kind has none.
        if (kind == SurfaceType.猪头)
            root.Add(new RigidBody { Bounce = .4f });
        root.Add(new SceneItem { curType = kind, cntAdd = HealthPerHit, deadEffectObj = Fx.PickUp });
        // These props are on the pool's list, so the clip starts on being shown, which gives a
        // reused one its full time again.
        root.Add(new ClipPlayer { Clips = [Expiry], PlaysWhenShown = true });
    });
}
