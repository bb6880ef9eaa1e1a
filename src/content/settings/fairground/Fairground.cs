/*
 * Holds the fair's plan and lays its ground. The areas, gates and hiding places are fixed spots in
 * one coordinate system, with x to the east and z to the north, and the building methods of this
 * class read them instead of receiving them. Build lays the ground first, then goes through the
 * districts and ends with the skyline. LayGround tiles the field by surface and surrounds it with
 * scenery and water.
 */
using Cordon.Content.Kit;
using Cordon.Content.Sounds;

namespace Cordon.Content.Settings;

/// <summary>
/// The travelling fair on the far bank, still lit. From the promenade an arch leads up the midway to the carousel and the big wheel;
/// west are the showmen's caravans and the big top, east the helter-skelter and the boxing booth.
/// </summary>
public sealed partial class Fairground : Setting
{
    public const float GateWidth = 4, RingHeight = .6f;

    public static readonly Area Promenade = new(-20, -13, 20, 0);
    public static readonly Area Field = new(-38, 0, 34, 56);
    public static readonly Area BoxingYard = new(14, 28, 34, 56);
    /// <summary>
    /// A square of 9 around (24, 42), level with the boxing gate, with its floor raised by
    /// RingHeight.
    /// </summary>
    public static readonly Area Ring = new(19.5f, 37.5f, 28.5f, 46.5f, RingHeight);

    public static readonly Spot Carousel = (0, 38);
    /// <summary>
    /// Lies beyond the field's north edge at 56, so the wheel stands behind the bars.
    /// </summary>
    public static readonly Spot BigWheel = (0, 64);
    public static readonly Spot BigTop = (-24, 42);
    public static readonly Spot HelterSkelter = (22, 13);

    // Ways through, each with the heading of someone who goes in.
    public static readonly Spot MainGate = (0, 0);
    public static readonly Spot BoxingGate = (14, 42, 90);
    /// <summary>
    /// Static fields are set in the order they are written, so BigTop must stay above the doors and
    /// BehindTheSeats, which are worked out from it. This door comes to (-12, 42).
    /// </summary>
    public static readonly Spot TentDoor = (BigTop.X + Rides.TentRadius, BigTop.Z, 270);
    public static readonly Spot ArtistsDoor = (BigTop.X, BigTop.Z - Rides.TentRadius);
    public static readonly Spot NorthGate = (-9, 56);

    // Places out of sight, for enemies to come from.
    public static readonly Spot[] BehindTheKiosks = [(-18.8f, -2, 180), (18.8f, -2, 180)];
    public static readonly Spot[] BehindTheBooths = [(-10, 7, 90), (10, 7, 270), (-10, 21, 90), (10, 21, 270)];
    public static readonly Spot[] AmongTheCaravans = [(-36.5f, 7, 90), (-36.5f, 20, 90), (-24, 1.4f)];
    public static readonly Spot[] BehindTheSlide = [(32.6f, 6, 270), (32.6f, 20, 270)];
    public static readonly Spot[] UnderTheWheel = [(8, 54.8f, 180), (-13.5f, 54.6f, 120)];
    public static readonly Spot[] DressingRooms = [(17, 54.8f, 90), (31, 54.8f, 270), (30, 29.2f, 270)];
    /// <summary>
    /// Each spot is 10.9 from the tent's middle and turned to face it; yaw 270 gives (-34.9, 42)
    /// facing 90. Yaws 90 and 180 are left out because the doorways are there.
    /// </summary>
    public static readonly Spot[] BehindTheSeats =
        [.. ((float[])[0, 225, 270, 315]).Select(yaw => BigTop.Turned(yaw).Ahead(10.9f).Turned(180))];

    public override Atmosphere Atmosphere { get; } = Skies.Dusk with
    {
        SunHeading = 300,
        SunElevation = 22,
        SunColor = new(1, .56f, .6f),
        SunIntensity = .6f,
        AmbientSky = new(.45f, .4f, .62f),
        AmbientGround = new(.33f, .27f, .36f),
        Horizon = new(.5f, .29f, .5f),
        Zenith = new(.12f, .08f, .3f),
        CloudColor = new(.24f, .14f, .34f),
        Clouds = .45f,
        Stars = .5f,
        Fill = .45f,
        FogDistance = 130,
    };

    public override AudioClip Score => Music.Fairground;

    public override AudioClip Background => Ambience.Fairground;

    protected override void Build(Scenery s)
    {
        LayGround(s);
        BuildBounds(s);
        BuildPromenade(s);
        BuildMidway(s);
        BuildCircle(s);
        BuildBackLots(s);
        BuildBoxingYard(s);
        BuildBigTop(s);
        s.Skyline(new Spot(0, 10).Up(-2), 150, tallest: 40);
    }

    static void LayGround(Scenery s)
    {
        var grass = Finishes.Grass.Tinted(0x74885e);
        s.Ground(Promenade, Finishes.Planks.Tinted(0x9c8468) with { TileSize = 3 });
        // The three strips meet at x = -12 and 14 and cover the field without overlapping; with
        // keeps the edges it doesn't name.
        s.Ground(Field with { East = -12 }, grass);
        s.Ground(Field with { West = -12, East = 14 }, Finishes.Cobbles.Tinted(0x9c8c84));
        s.Ground(Field with { West = 14 }, Finishes.Dirt.Tinted(0x9c8464));
        s.Ground(new(-12, 56, -6, 62), Finishes.Gravel);
        // The five areas leave a hole for the gravel plot, and overlapping it would put two
        // surfaces at one height.
        Area[] beyond = [new(-90, 0, -38, 110), new(34, 0, 90, 110), new(-38, 56, -12, 110), new(-6, 56, 34, 110), new(-12, 62, -6, 110)];
        Array.ForEach(beyond, area => s.Scenic(area, grass));
        s.Scenic(new(-160, -160, 160, 0, -2), Finishes.Water.Tinted(0x3a3058));
        // A stone face from -2.22 to -.02 hides the drop between the bank and the water, over the
        // same 180 as the land's width.
        s.Draw(Finishes.Stone.Darker(.6f)).Box(new(0, -1.12f, .3f), new(180, 2.2f, .8f));
        s.Soil(Field.Grown(-2), 110, Stain.Leaves, Stain.Leaves, Stain.Puddle, Stain.BloodSmear, Stain.BloodSpatter, Stain.Dust);
        s.Soil(Promenade.Grown(-1.5f), 12, Stain.Puddle, Stain.BloodSmear, Stain.Leaves);
        s.Litter(Field, 420);
        s.Litter(Promenade, 60);
    }
}
