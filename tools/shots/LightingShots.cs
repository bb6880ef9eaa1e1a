/*
 * Sets up three test pictures that need no game session. Dusk and night share Yard, a street of
 * walls and lamps, and differ only in atmosphere, while the studio shot renders the shapes alone
 * into a texture. Finishes builds on whatever object it is given, so it serves both as a plain
 * call and as a template's builder.
 */
namespace Cordon.Tools;

/// <summary>Plain shapes in every finish, for judging the renderer itself.</summary>
sealed class LightingShots : IShotList
{
    static readonly Atmosphere Night = new()
    {
        SunColor = new(.6f, .72f, 1),
        SunIntensity = .35f,
        SunHeading = 20,
        SunElevation = 22,
        HasMoon = true,
        Stars = 1,
        Clouds = .45f,
        Horizon = new(.18f, .22f, .3f),
        Zenith = new(.05f, .07f, .15f),
        CloudColor = new(.11f, .13f, .2f),
        AmbientSky = new(.3f, .37f, .52f),
        AmbientGround = new(.2f, .2f, .25f),
    };

    public IEnumerable<Shot> Shots =>
    [
        new("lighting/dusk", photographer => Yard(photographer, new Atmosphere())),
        new("lighting/night", photographer => Yard(photographer, Night)),
        new("lighting/studio", photographer =>
            photographer.Show(new ModelPicture(1280, 720, new Template("Finishes", Finishes)) { Yaw = 15, Pitch = 20 })),
    ];

    static void Yard(Photographer photographer, Atmosphere atmosphere)
    {
        photographer.Stage(atmosphere);
        Finishes(SceneObject.Create("Finishes"));
        // One builder gathers the walls of all eight blocks, so they become a single mesh when
        // Build is called after the loop.
        var walls = new MeshBuilder { TileSize = 2 }.Paint(Color.Hex(0x9a6650));
        for (var block = 0; block < 8; block++)
        {
            // The remainders vary the skyline: the walls at x -11 are 8, 14 and 20 high in turn,
            // those at x 12 are 22 and 14.
            walls.Box(new(-11, 0, block * 14), new(8, 8 + block % 3 * 6, 10))
                .Box(new(12, 0, block * 14 + 5), new(8, 22 - block % 2 * 8, 11));
            var lamp = SceneObject.Create("Lamp");
            // The lamp's origin is its bulb, 4 above the floor: the pole reaches down from there
            // to height 0, and the light sits at the same point.
            lamp.Position = new(6.5f, 4, block * 14 + 4);
            lamp.AddMesh(new MeshBuilder().Paint(Color.Grey(.2f)).Cylinder(new(0, -4, 0), default, .06f)
                .Paint(Color.Hex(0xffd9a0), glow: 1).Sphere(default, .2f).Build());
            lamp.Add(new Light { Color = Color.Hex(0xffc98a), Intensity = 2, Range = 10 });
        }
        var stones = Texture.Paint(512, 512, (u, v) =>
            Color.Grey(.55f + .45f * Maths.SmoothProgress(0, .08f, Noise.Cells(u * 6, v * 10, 2).Border)));
        SceneObject.Create("Walls").AddMesh(walls.Build(), new Material { Texture = stones, Bump = 1 });
        photographer.LookFrom(new(0, 1.6f, -4), new(0, 1.5f, 4));
    }

    static void Finishes(SceneObject root)
    {
        var shapes = new MeshBuilder();
        for (var step = 0; step < 5; step++)
        {
            // Five columns run from x -2.2 to 2.2 while gloss climbs from 0 to 1 in quarters; step
            // 2 has x 0 and gloss .5.
            float x = step * 1.1f - 2.2f, gloss = step / 4f;
            shapes.Paint(Color.Hex(0xa03028), gloss).Sphere(new(x, .4f, 2), .4f, 32)
                .Paint(Color.Hex(0xd8b060), gloss, metal: 1).Torus(new(x, 1.3f, 2), Vector3.UnitZ, .3f, .12f, 32)
                .Paint(Color.Grey(.3f), gloss, metal: 1, edges: Color.Grey(.55f)).Box(new(x, .2f, 0), new(.6f, .4f, .4f), .03f);
        }
        root.AddMesh(shapes.Build());
    }
}
