/*
 * Builds vehicles in a local frame where z runs forwards and x across. Each public method opens
 * the frame, draws its body and then calls the shared helpers, which open none and so depend on
 * the caller's. Saloon is the common body of the car, burnt car and police car; RunningGear adds
 * wheels, bumpers and lamps to whole vehicles, and Livery letters both sides. A Profile is a side
 * view in z and y, stretched across x to the given width. The side and half lengths passed to
 * helpers must match the body, or wheels, bumpers and lettering float or sink into it.
 */
namespace Cordon.Content.Kit;

/// <summary>Abandoned vehicles. Each points along its spot's heading.</summary>
public static class Vehicles
{
    const uint Tyre = 0x1b1b1d, Chrome = 0x9a9ea0, WindowGlass = 0x1b242c, Underside = 0x121213, Olive = 0x59603f;

    /// <summary>
    /// The colours Car picks from when it is given none.
    /// </summary>
    static readonly uint[] Paints = [0x9c2f28, 0x2f5578, 0xc9c4b4, 0x3f6652, 0xc79a2a, 0x55585e, 0x6d4a35];

    /// <summary>
    /// Passing a colour skips the dice roll, which shifts the draws that come after it.
    /// </summary>
    public static void Car(this Scenery s, Spot at, uint? rgb = null)
    {
        using var frame = s.On(at);
        s.Saloon(Finishes.Worn.Tinted(rgb ?? s.Dice.Pick(Paints)) with { Gloss = 0.55f }, isBurnt: false);
    }

    /// <summary>A gutted shell on its rims, cold or still alight.</summary>
    public static void BurntCar(this Scenery s, Spot at, bool isBurning = false)
    {
        // The scorch mark takes the spot itself, so it is placed before the car's frame opens.
        s.Mark(Stain.Scorch, at, 5.5f, 7.5f);
        using var frame = s.On(at);
        // Burnt wheels have radius 0.22 at an axle height of 0.34, so their lowest point is at
        // 0.12. Sinking the whole car by that much sets the rims on the ground. The fire below is
        // placed in this lowered frame too.
        using var sunk = s.At(new Vector3(0, -0.12f, 0));
        s.Saloon(Finishes.Rust, isBurnt: true);
        if (isBurning)
            s.Fire(new(0, 0.95f, 1.1f), 1.4f);
    }

    public static void PoliceCar(this Scenery s, Spot at)
    {
        using var frame = s.On(at);
        s.Saloon(Finishes.Worn.Tinted(0xb4b6b6) with { Gloss = 0.55f }, isBurnt: false);
        // The bars rest just over the roof, whose top is at 1.465. One flickering blue light
        // serves both.
        s.Glow(0x3a6cff, 1.5f).Box(new(-0.3f, 1.53f, -0.2f), new(0.5f, 0.12f, 0.24f), 0.03f);
        s.Glow(0xff3a2a, 0.8f).Box(new(0.3f, 1.53f, -0.2f), new(0.5f, 0.12f, 0.24f), 0.03f);
        s.Lamp(new(0, 2.8f, 0), 0x4a78ff, 0.9f, 8, flicker: 0.8f);
        // The 0.87 repeats Saloon's Side, so the two must change together.
        s.Livery("POLICE", SignStyle.Official, 0.87f, 0.62f, 1.7f, 0.32f);
    }

    /// <summary>A panel van, with lettering on its sides if wanted.</summary>
    public static void Van(this Scenery s, Spot at, uint rgb = 0xbdbab0, string? lettering = null)
    {
        using var frame = s.On(at);
        Vector2[] side = [new(-2.5f, 0.35f), new(-2.5f, 2.3f), new(1.1f, 2.3f), new(1.85f, 1.35f), new(2.5f, 1.15f), new(2.55f, 0.35f)];
        s.Paint(rgb, 0.45f).Profile(side, 2, 0.09f);
        // The side windows are one slab of 2.02 through a body 2 wide, so they show 0.01 on each
        // side. The second profile is the windscreen, which lies just above the slope of the nose.
        s.Paint(WindowGlass, 0.9f).Profile([new(0.45f, 1.45f), new(0.45f, 2.05f), new(1.12f, 2.05f), new(1.58f, 1.45f)], 2.02f)
            .Profile([new(1.1f, 2.1f), new(1.21f, 2.19f), new(1.8f, 1.45f), new(1.6f, 1.4f)], 1.7f);
        s.Paint(Underside).Box(new(0, 1.35f, -2.5f), new(0.03f, 1.7f, 0.02f));
        s.RunningGear(1, 2.55f, 0.39f, -1.5f, 1.6f);
        // Lettering is centred 1 behind the middle. At 2.6 wide it ends at z 0.3, short of the
        // side windows, which begin at 0.45.
        if (lettering != null)
            s.Livery(lettering, new SignStyle(0xa82a22), 1, 1.55f, 2.6f, 0.6f, along: -1);
        s.Solid(Vector3.Zero, new(2, 2.3f, 5));
    }

    public static void Bus(this Scenery s, Spot at, uint rgb = 0xb5392c)
    {
        const float Half = 5.2f, Side = 1.25f;
        using var frame = s.On(at);
        s.Paint(rgb, 0.45f).Box(new(0, 0.95f, 0), new(2 * Side, 1.2f, 2 * Half), 0.1f);
        var cream = s.Paint(0xd8d0b8, 0.4f).Box(new(0, 2.8f, 0), new(2 * Side, 0.5f, 2 * Half), 0.2f)
            .Box(new(0, 3.1f, -2), new(1.4f, 0.22f, 2.4f), 0.06f);
        // These posts stand 0.05 proud of the glass, which is a single box set in from the sides.
        foreach (float z in Walls.Posts(2 * Half - 0.25f, 1.45f))
            cream.BothSides(() => cream.Box(new(Side - 0.08f, 2.1f, z), new(0.14f, 1.2f, 0.16f)));
        // Slightly wider than the body, this band covers the seam at 1.55 where the lower body
        // meets the windows.
        cream.Box(new(0, 1.5f, 0), new(2 * Side + 0.03f, 0.12f, 2 * Half + 0.03f));
        s.Paint(WindowGlass, 0.9f).Box(new(0, 2.1f, 0), new(2 * Side - 0.12f, 1.2f, 2 * Half - 0.14f));
        s.RunningGear(Side, Half, 0.5f, -3.1f, 3.3f);
        s.Livery("HARROW CITY LINES", SignStyle.Stencil, Side, 1.05f, 4.2f, 0.55f);
        // Heading 180 is that of a reader who stands ahead of the bus and looks back at it.
        s.Sign("EVACUATION", new SignStyle(0xffb52e, 0x111111, Glow: 0.7f), new Spot(0, Half, 180, 2.75f), 1.7f, 0.32f);
        s.Solid(Vector3.Zero, new(2 * Side, 3, 2 * Half));
    }

    public static void ArmyTruck(this Scenery s, Spot at)
    {
        using var frame = s.On(at);
        s.Paint(Olive, 0.2f)
            .Profile([new(0.9f, 0.7f), new(0.9f, 2.5f), new(2, 2.5f), new(2.2f, 1.75f), new(3.3f, 1.62f), new(3.3f, 0.7f)], 2.1f, 0.08f)
            .Box(new(0, 1.4f, -1.25f), new(2.4f, 0.7f, 4.1f), 0.03f).Box(new(0, 1.22f, 2.4f), new(2.5f, 0.1f, 1.5f), 0.03f);
        s.Paint(WindowGlass, 0.9f).Box(new(0, 2.08f, 1.5f), new(2.12f, 0.5f, 0.75f))
            .Beam(new(0, 1.85f, 2.17f), new(0, 2.38f, 2.03f), new(1.75f, 0.04f));
        s.Paint(Underside).Box(new(0, 1.2f, 3.3f), new(1, 0.6f, 0.04f));
        // The canvas cover is centred on the load bed at z -1.25. The frame closes with this
        // statement, so the wheels and lettering below are placed from the truck's own middle
        // again.
        using (s.At(new Vector3(0, 0, -1.25f)))
            s.Paint(0x77765a)
                .Extrude([new(-1.17f, 1.75f), new(-1.17f, 2.75f), new(-0.8f, 3.1f), new(0.8f, 3.1f), new(1.17f, 2.75f), new(1.17f, 1.75f)],
                    4, 0.06f);
        // The two rear axles are 1.2 apart and the wheels 1.1 across, which leaves a gap of 0.1.
        s.RunningGear(1.2f, 3.3f, 0.55f, -2.3f, -1.1f, 2.4f);
        s.Livery("CORDON UNIT 7", SignStyle.Stencil, 1.2f, 1.42f, 2.4f, 0.42f, along: -1.2f);
        s.Solid(Vector3.Zero, new(2.4f, 2.8f, 6.6f));
    }

    /// <summary>
    /// Draws the body and declares what it blocks, inside the frame the caller has opened.
    /// </summary>
    static void Saloon(this Scenery s, Finish paint, bool isBurnt)
    {
        const float Side = 0.87f, Half = 2.2f, Axle = 1.35f;
        // The outline runs over the top from back to front and returns along the bottom. The arcs
        // cut the wheel arches on that return, so the front one must come first. Their radius of
        // 0.42 leaves room around a wheel of 0.34.
        Vector2[] body =
        [
            new(-Half, 0.3f), new(-Half, 0.8f), new(-2.05f, 0.93f), new(-1.3f, 0.97f), new(0.95f, 0.95f), new(2, 0.83f),
            new(Half, 0.68f), new(Half, 0.3f),
            .. Outline.Arc(new(Axle, 0.3f), 0.42f, 0, 180, 4), .. Outline.Arc(new(-Axle, 0.3f), 0.42f, 0, 180, 4),
        ];
        var shell = s.Draw(paint).Profile(body, 2 * Side, 0.07f).Box(new(0, 1.43f, -0.25f), new(1.46f, 0.07f, 1.45f), 0.03f);
        shell.BothSides(() => shell
            .Beam(new(0.77f, 0.92f, 1), new(0.69f, 1.42f, 0.42f), new(0.07f, 0.08f))
            .Beam(new(0.78f, 0.92f, -0.22f), new(0.7f, 1.42f, -0.25f), new(0.06f, 0.1f))
            .Beam(new(0.76f, 0.92f, -1.42f), new(0.68f, 1.42f, -0.88f), new(0.08f, 0.2f))
            .Box(new(0.93f, 1.02f, 0.78f), new(0.16f, 0.1f, 0.06f)));
        // A burnt car gets a dark inside, a seat back and bare rims, with no glass, bumpers or
        // lamps.
        if (isBurnt)
        {
            s.Paint(Underside).Box(new(0, 0.62f, 0), new(1.5f, 0.68f, 3.7f)).Box(new(0, 1.05f, -0.2f), new(1.3f, 0.4f, 0.15f));
            s.Wheels(Side, 0.22f, 0.34f, 0x3a2a22, [-Axle, Axle]);
        }
        else
        {
            s.Paint(WindowGlass, 0.9f).Profile([new(-1.42f, 0.94f), new(-0.93f, 1.41f), new(0.43f, 1.41f), new(1.02f, 0.94f)], 1.42f);
            s.RunningGear(Side, Half, 0.34f, -Axle, Axle);
            s.Fine(Underside).Box(new(0, 0.65f, -0.22f), new(2 * Side + 0.006f, 0.5f, 0.015f))
                .Box(new(0, 0.65f, 0.82f), new(2 * Side + 0.006f, 0.45f, 0.015f));
        }
        // The lower body is solid up to 0.95. The cabin above it, from there to 1.45, has a shot
        // stop of its own because it is shorter.
        s.Solid(Vector3.Zero, new(2 * Side, 0.95f, 2 * Half));
        s.StopShots(new(0, 0.95f, -0.25f), new(1.45f, 0.5f, 1.8f), SurfaceType.金属);
    }

    /// <summary>Wheels, chassis, bumpers and lamps.</summary>
    static void RunningGear(this Scenery s, float side, float half, float wheel, params float[] axles)
    {
        // The wheel's radius is also its axle height, so the tyres touch the ground.
        s.Wheels(side, wheel, wheel, Tyre, axles);
        s.Paint(Underside).Box(new(0, wheel * 1.5f, 0), new(2 * side - 0.3f, wheel * 1.5f, 2 * half - 0.4f))
            .Box(new(0, wheel + 0.3f, half), new(0.8f, 0.16f, 0.03f));
        foreach (float end in (float[])[-1, 1])
        {
            s.Paint(0x3c3e40, 0.4f).Box(new(0, wheel + 0.08f, end * half), new(2 * side + 0.02f, 0.17f, 0.2f), 0.04f);
            // The positive end is the front, with pale lamps; the rear ones are red.
            var lamps = s.Fine(end > 0 ? 0xe8e2c8u : 0x9c1c16, 0.8f);
            lamps.BothSides(() => lamps.Box(new(side - 0.26f, wheel + 0.32f, end * (half - 0.02f)), new(0.32f, 0.14f, 0.08f)));
            s.Fine(0xd8d2b0).Box(new(0, wheel + 0.08f, end * (half + 0.1f)), new(0.44f, 0.11f, 0.02f));
        }
    }

    /// <summary>
    /// Radius and height are separate so that a burnt car can keep its axle height on smaller rims.
    /// </summary>
    static void Wheels(this Scenery s, float side, float radius, float height, uint rgb, float[] axles)
    {
        foreach (float z in axles)
        {
            var tyres = s.Paint(rgb);
            tyres.BothSides(() => tyres.Cylinder(new(side - 0.24f, height, z), new(side + 0.015f, height, z), radius, 12));
            var hubs = s.Fine(Chrome, 0.5f, 0.5f);
            // The hub starts 0.001 outside the tyre's face, so the two don't share a plane.
            hubs.BothSides(() => hubs.Cone(new(side + 0.016f, height, z), new(side + 0.05f, height, z), radius * 0.58f, radius * 0.2f, 8));
        }
    }

    /// <summary>
    /// The headings are those of readers on either side who look in at the vehicle, so the text
    /// runs the right way on both. A negative along moves it towards the rear.
    /// </summary>
    static void Livery(this Scenery s, string text, SignStyle style, float side, float y, float width, float height, float along = 0)
    {
        s.Sign(text, style, new Spot(-side, along, 90, y), width, height);
        s.Sign(text, style, new Spot(side, along, -90, y), width, height);
    }
}
