using Cordon.Content.Characters;
using Cordon.Content.Effects;
using Cordon.Content.Kit;

namespace Cordon.Content.Panels;

/// <summary>The street behind the title screen and the hub: a checkpoint under the cordon at dusk, with the two heroes before it.</summary>
public static class MenuBackdrop
{
    /// <summary>In canvas units.</summary>
    const float FocalLength = 740;

    const float FenceZ = 6.2f;

    // The sun sets behind the wall, so that the street falls into haze and the lamps pick out the heroes.
    static readonly Atmosphere Sky = Skies.Dusk with
    {
        SunHeading = 8,
        SunElevation = 17,
        SunColor = new(1, 0.6f, 0.34f),
        AmbientSky = new(0.33f, 0.39f, 0.54f),
        AmbientGround = new(0.24f, 0.22f, 0.25f),
        Horizon = new(0.56f, 0.35f, 0.26f),
        Zenith = new(0.1f, 0.14f, 0.26f),
        FogDistance = 52,
    };

    static readonly (EnemyType Kind, float X, float Z, string Clip)[] Horde =
    [
        (EnemyType.普通痩僵尸1, 0.15f, FenceZ + 0.7f, "Knock"),
        (EnemyType.普通胖僵尸1, -0.9f, FenceZ + 0.9f, "Knock"),
        (EnemyType.打工妹女丧尸1, 1.25f, FenceZ + 0.7f, "Knock"),
        (EnemyType.普通痩僵尸1, -1.9f, FenceZ + 2.6f, "Idle0"),
        (EnemyType.普通胖僵尸1, 3.2f, FenceZ + 2, "Idle0"),
        (EnemyType.打工妹女丧尸1, 0.2f, FenceZ + 6, "Idle0"),
    ];

    static readonly Lazy<Scenery> checkpoint = new(() =>
    {
        var s = new Scenery(seed: 4);
        LayStreet(s);
        RaiseCordon(s);
        PitchCamp(s);
        return s;
    });

    static Task? preparing;

    /// <summary>Starts making the street and its figures on workers, for <see cref="Build"/> to find ready.</summary>
    public static void PrepareAhead() => preparing ??= Task.Run(Prepare);

    /// <summary>Adds the scenery, hidden, and returns it.</summary>
    public static SceneObject Build(SceneObject parent)
    {
        if (preparing is null)
            Prepare();
        else
            preparing.GetAwaiter().GetResult();

        var scenery = parent.AddChild("UISence").Hidden();
        scenery.Add(new SceneAtmosphere { Atmosphere = Sky });
        var street = scenery.AddChild("Street");
        checkpoint.Value.AddMeshesTo(street);
        // The street never moves, so the renderer may merge it and shade it as the levels' scenery.
        foreach (var renderer in street.GetAllBelow<Renderer>())
            renderer.Owner.IsStatic = true;
        checkpoint.Value.AddFixturesTo(scenery);
        Fx.Embers.Instantiate(scenery);
        DrawAsOne(MenuHeroes.Add(scenery, 0, new(-0.5f, 0, 0), turn: -6));
        DrawAsOne(MenuHeroes.Add(scenery, 1, new(0.5f, 0, 0.15f), turn: 12));
        AddHorde(scenery);
        AddCamera(scenery);
        Renderer.Expect(scenery);
        return scenery;
    }

    // All of this stands between the player and the first picture, so it is made side by side.
    static void Prepare()
    {
        var figures = Cast.Heroes.Union(Horde.Select(zombie => Cast.Of(zombie.Kind)));
        Parallel.Invoke([() => _ = checkpoint.Value.Meshes, .. figures.Select(figure => (Action)figure.Prepare)]);
    }

    static void LayStreet(Scenery s)
    {
        var road = new Area(-6, -10, 6, 34);
        s.Ground(road, Finishes.Asphalt);
        s.Pavement(new(-9, -10, -6, 34));
        s.Pavement(new(6, -10, 9, 34));
        s.Terrace(new(-19, 4, -9, 34), Sides.East | Sides.South, "BAKERY", null, "CHEMIST");
        s.Terrace(new(9, -4, 19, 34), Sides.West, null, "HARDWARE", null, "BOOKS");
        s.Skyline(new Spot(0, 20, Y: -0.1f), radius: 110);
        s.PaintLine((1.6f, -8), (1.6f, 24), gap: 2);
        s.Litter(new(-6, -2, 6, 16), 70);
        s.StreetLamp((6.6f, 9, -90));
        s.StreetLamp((-6.6f, 17, 90));
        s.Wire(new(-9, 7, 13), new(9, 7.5f, 15));
    }

    static void RaiseCordon(Scenery s)
    {
        s.CordonWall((-9, 27), (9, 27));
        s.WatchTower((4.5f, 24));
        s.Floodlight((-3.5f, 22, 170));
        s.ArmyTruck((-4.4f, 19, 200));
        s.BurntCar((6.2f, 14, 25), isBurning: true);
        s.Fixture(Fx.SmokeColumn(), new(-14, 4, 58));
    }

    static void PitchCamp(Scenery s)
    {
        s.Fence((-9, FenceZ), (9, FenceZ));
        s.Sign("QUARANTINE\nNO EXIT", SignStyle.Warning, new Spot(2.4f, FenceZ - 0.1f, Y: 2.2f), 1, 0.55f);
        s.PoliceCar((5.6f, 3.6f, 110));
        s.Sandbags((-5.6f, 3), (-2.8f, 3.8f));
        s.Drum((-2, 1.9f), isBurning: true);
        s.TrafficCone((2.2f, 3.6f));
        s.CrateStack((-5, 5, 15));
        s.Lamp(new(1.6f, 2.3f, -2), 0xffe2c0, intensity: 1.7f, range: 6);
    }

    static void AddHorde(SceneObject scenery)
    {
        foreach (var (index, (kind, x, z, clip)) in Horde.Index())
        {
            var zombie = scenery.AddChild("Zombie", new(x, 0, z), new(0, 180 + 5 * x, 0));
            Cast.Of(kind).Build(zombie);
            DrawAsOne(zombie);
            zombie.Add(new Animator { Graph = new(0, new AnimatorState(Cast.Of(kind).Clips[clip])), Speed = 0.7f + 0.09f * index });
        }
    }

    // Nothing comes off a figure in the menus, so its parts are drawn as one, as a battle's enemies are.
    static void DrawAsOne(SceneObject figure)
    {
        var parts = figure.GetAllBelow<SkinnedRenderer>();
        var body = figure.Add<SkinnedRenderer>();
        MeshMerger.MergeSkinned(parts, body);
        (body.RootBone, body.SharedMaterial) = (figure, parts[0].SharedMaterial);
        body.ContactShadow = parts.Max(part => part.ContactShadow);
        parts.ForEach(part => part.Enabled = false);
    }

    // The camera aims far down the street, so that its sideways move carries the heroes from the right of the picture to the left.
    static void AddCamera(SceneObject scenery)
    {
        var start = scenery.AddChild("Start", new(-1.35f, 1.05f, -3.4f));
        var mount = scenery.AddChild("UISenceCamera", start.LocalPosition);
        mount.Tag = Camera.MainTag;
        var camera = mount.Add(new Camera { Sees = ~LayerMask.Of(Layers.UI, Layers.Showcase) });

        // A taller window sees more sky and road, as the canvas does, so that the heroes stay between the menus.
        mount.Add(new Watcher<float>(() => Ui.Size.Y,
            height => camera.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(height / 2 / FocalLength))));
        mount.Add(new UICameraMoveControl
        {
            uiCamera = mount,
            startPos = start,
            overPos = scenery.AddChild("End", new(0.7f, 0.95f, -3.8f)),
            lookAtTran = scenery.AddChild("Aim", new(0, 1.15f, 12)),
        });
    }
}
