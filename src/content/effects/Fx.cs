using static Cordon.Content.Effects.Styles;

namespace Cordon.Content.Effects;

/// <summary>
/// The catalogue of effects. Those made by <see cref="Once"/> play when shown and hide themselves afterwards, ready for a pool; the
/// others run until they are hidden. This file holds the blasts and the skills.
/// </summary>
public static partial class Fx
{
    /// <summary>Grenades, shells and barrels.</summary>
    public static Template Explosion { get; } = Once("Explosion", root => Blast(root, Fire, 1));

    /// <summary>A machine or an alarm blowing apart.</summary>
    public static Template SmallExplosion { get; } = Once("SmallExplosion", root => Blast(root, Fire, .4f));

    /// <summary>It goes off at its own pace while the battle around it slows down.</summary>
    public static Template BlackHoleBlast { get; } = Once("BlackHoleBlast", root =>
        Blast(root, Violet, 1.3f).Emits(Shock(Violet, 6, .45f) with { Facing = ParticleFacing.Camera, Glow = 3 }).KeepsPace());

    public static Template BlackHole { get; } = new("BlackHoleSwirl", root => root
        .Emits(
            Flare(Violet, 4.5f, .8f).Steadily(3) with { Glow = 1, FollowsEmitter = true },
            Shock(Violet, 2.4f, .7f).Steadily(4) with
            {
                Facing = ParticleFacing.Camera,
                Growth = [1, .3f],
                Colors = [Color.Clear, Violet],
                FollowsEmitter = true,
            },
            Sparks(0, 9, Violet).Steadily(110) with
            {
                Radius = 3.6f,
                Speed = -6,
                Spread = (50, 130),
                Gravity = 0,
                Drag = 0,
                Lifetime = .52f,
                Swirl = 240,
                FollowsEmitter = true,
            })
        .AddChild("Core").With(new Light { Color = Violet, Intensity = 1.5f, Range = 10, Flicker = .4f })
        .AddMesh(new MeshBuilder().Paint(Color.Black).Sphere(default, .6f, 20).Build(), new Material { IsLit = false }));

    /// <summary>Rises round the player's feet, high enough to be seen from the eyes.</summary>
    public static Template Heal { get; } = Once("Heal", root => root
        .Emits(
            Glints(0, Health, .13f, 0) with
            {
                Cells = EffectSheet.Cross,
                Glow = 1.5f,
                Rate = 60,
                Duration = .7f,
                Radius = (.7f, 1.2f),
                Spread = 90,
                Gravity = -.6f,
                Lifetime = (1, 1.5f),
                FollowsEmitter = true,
            })
        .Flashes(Health, 2, 5, 1.2f, height: 1.2f));

    /// <summary>A pick-up often opens a pop-up that stops the game, behind which the glints go on.</summary>
    public static Template PickUp { get; } =
        Once("PickUp", root => root.Emits(Glints(14, Gold, .25f, 3), Flare(Gold, 1.2f, .25f)).KeepsPace());

    public static Template WoodBreak { get; } = Once("WoodBreak", root => root.Emits(
        Shards(18, Color.Hex(0xa87c4a), .2f, 5, floorDepth: .4f),
        Puffs(6, Dust.WithAlpha(.6f), 1, 2.5f, .9f)));

    public static Template IceShatter { get; } = Once("IceShatter", root => root.Emits(
        Shards(30, Frost, .16f, 5, floorDepth: 1.1f) with { Box = new(.4f, .8f, .4f), Spread = (0, 120) },
        Puffs(6, Frost.WithAlpha(.55f), 1.2f, 2.5f, 1),
        Glints(12, Frost, .3f, 4)));

    /// <summary>Pours off a frozen body that stands at its origin.</summary>
    public static Template IceGas { get; } = new("IceGas", root => root
        .Emits(Billows(Frost.WithAlpha(.35f), .9f, .4f, 1.4f).Steadily(4) with { Spread = (60, 90) })
        .AddChild("Body", Vector3.UnitY).Emits(Glints(0, Frost, .18f, 0).Steadily(6) with { Box = new(.6f, 1.6f, .6f) }));

    /// <summary>The ice throw's landing, which freezes the enemies round it.</summary>
    public static Template FrostBlast { get; } = Once("FrostBlast", root => root
        .With(new IceBurst())
        .Emits(Shock(Frost, 8, .6f), Puffs(18, Frost.WithAlpha(.5f), 2, 14, 1.3f) with { Spread = (75, 90) }, Glints(30, Frost, .4f, 12))
        .Flashes(Frost, 2.5f, 12, .6f, height: 1));

    /// <summary>Burns round a charged fist, or a thrown fireball.</summary>
    public static Template Charge { get; } = new("Charge", root => root.Emits(
        Flames(.14f).Steadily(50) with { Radius = .04f, Spread = (0, 60), Lifetime = (.2f, .35f), FollowsEmitter = true }));

    static Template Once(string name, Action<SceneObject> recipe) => new(name, root =>
    {
        recipe(root);
        root.Add(new ParticleAutoDestroy { isOnlyHide = true });
    });

    static SceneObject With(this SceneObject owner, Component component) => owner.Add(component).Owner;

    static SceneObject Blast(SceneObject root, Color color, float scale) => root
        .Emits(
            Fireball(14, color, 2.3f * scale),
            Flare(color, 8 * scale, .18f),
            Sparks(36, 18 * scale, color) with { Spread = (0, 95) },
            Puffs(9, Soot.WithAlpha(.9f), 3 * scale, 6 * scale, 2.4f) with { Spread = (0, 75), Gravity = -.35f, Delay = .06f },
            Chunks(12, Soot, .16f * scale, 11 * scale))
        .Marks(
            Stain(EffectSheet.Scorch, Color.Grey(.05f, .85f), 4 * scale, 9),
            Shock(color.WithAlpha(.4f), 6 * scale, .35f),
            Puffs(9, Dust.WithAlpha(.5f), 1.6f * scale, 12 * scale, 1.2f) with { Spread = (80, 87) })
        .Flashes(color, 5, 14 * scale, .6f, height: scale);
}
