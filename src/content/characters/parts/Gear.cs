/*
 * Builds the meshes of weapons, headgear, a flask and a wheelchair with MeshBuilder. Each chain
 * sets a paint, adds the shapes that take it, and ends in Build. The weapons and the flask are
 * made once, when the class is initialised, and shared from then on; the helmets, the chair and
 * its wheels are built anew at each call, since most depend on a colour or a size. Bloodied
 * finishes the two blades by repainting their upper parts.
 */
using static Cordon.Engine.Color;

namespace Cordon.Content.Characters;

/// <summary>
/// The hard things that characters carry. Held ones have their origin in the fist, y along the handle and z past the knuckles.
/// </summary>
public static class Gear
{
    /// <summary>
    /// Static initialisers run in the order they are written, so these must stay above the meshes.
    /// Placed below Sword, Steel would still be a default colour when the blade is painted.
    /// </summary>
    static readonly Color Steel = Hex(0x8d9296), Iron = Hex(0x34363a), Gunmetal = Hex(0x23262a), Wood = Hex(0x3e2c1e);

    /// <summary>The clown's; its point is along y.</summary>
    public static Mesh Sword { get; } = Bloodied(new MeshBuilder()
        .Paint(Steel, 0.7f, 0.9f, edges: Hex(0xe0e4e8))
        .Profile([new(-0.018f, 0.08f), new(0.024f, 0.08f), new(0.042f, 0.4f), new(0.04f, 0.58f), new(-0.035f, 0.78f), new(-0.03f, 0.6f),
            new(-0.012f, 0.4f)], 0.01f, 0.004f)
        .Paint(Hex(0xc09a3a), 0.6f, 1).Box(new(0, 0.075f, 0), new(0.025f, 0.018f, 0.15f), 0.006f).Sphere(new(0, -0.085f, 0), 0.023f, 8)
        .Paint(Hex(0x701418)).Cylinder(new(0, -0.07f, 0), new(0, 0.07f, 0), 0.016f, 8), above: 0.5f);

    /// <summary>
    /// Profile points read as z, then y. Blood begins at y 0.55, so the blade's lower corner at
    /// 0.42 and most of the handle keep their own colours.
    /// </summary>
    public static Mesh Axe { get; } = Bloodied(new MeshBuilder()
        .Paint(Wood, 0.2f).Tube([new(0, -0.18f, 0.015f), new(0, 0.1f, 0), new(0, 0.5f, -0.01f), new(0, 0.84f, 0)], 0.022f)
        .Paint(Iron, 0.45f, 0.7f, edges: Hex(0xb0b4b8))
        .Profile([new(-0.04f, 0.64f), new(0.07f, 0.64f), new(0.14f, 0.56f), new(0.17f, 0.42f), new(0.27f, 0.5f), new(0.31f, 0.62f),
            new(0.29f, 0.655f),
            new(0.32f, 0.69f), new(0.3f, 0.82f), new(0.23f, 0.93f), new(0.15f, 0.81f), new(0.06f, 0.77f), new(-0.04f, 0.77f),
            new(-0.19f, 0.68f)], 0.032f, 0.014f)
        .Cylinder(new(0, 0.6f, 0), new(0, 0.8f, 0), 0.033f, 8, 0.005f).Cone(new(0, 0.8f, 0), new(0, 0.97f, 0), 0.024f, sides: 6),
        above: 0.55f);

    /// <summary>
    /// Set by hand to match the slide in Pistol, which ends at z 0.062 + 0.1 = 0.162; this lies
    /// just in front. If the slide changes, change this as well.
    /// </summary>
    public static Vector3 PistolMuzzle => new(0, 0.066f, 0.17f);

    public static Mesh Pistol { get; } = new MeshBuilder()
        .Paint(Hex(0x17181a), 0.3f)
        .Profile([new(-0.035f, -0.055f), new(0.014f, -0.055f), new(0.03f, 0.02f), new(0.07f, 0.02f), new(0.075f, 0.04f),
            new(0.15f, 0.04f), new(0.15f, 0.055f), new(-0.04f, 0.055f), new(-0.02f, 0.03f)], 0.028f, 0.004f)
        .Paint(Hex(0x4a4e54), 0.6f, 0.9f, edges: Steel).Box(new(0, 0.068f, 0.062f), new(0.027f, 0.03f, 0.2f), 0.004f).Build();

    /// <summary>
    /// The barrel in Rifle is drawn to this very point, so mesh and muzzle move together. As a
    /// computed property it can be read while the static meshes are still being built.
    /// </summary>
    public static Vector3 RifleMuzzle => new(0, 0.085f, 0.6f);

    /// <summary>
    /// The fore-end box covers z 0.195 to 0.425. SurvivorMoves puts the left hand there by an
    /// offset of its own, so moving the fore-end means adjusting that offset too.
    /// </summary>
    public static Mesh Rifle { get; } = new MeshBuilder()
        .Paint(Gunmetal, 0.45f, 0.7f, edges: Hex(0x60656b)).Box(new(0, 0.075f, 0.07f), new(0.04f, 0.07f, 0.25f), 0.006f)
        .Profile([new(0.09f, 0.05f), new(0.155f, 0.05f), new(0.165f, -0.04f), new(0.195f, -0.11f), new(0.135f, -0.135f), new(0.1f, -0.05f)],
            0.026f, 0.004f)
        .Cylinder(new(0, 0.085f, 0.4f), RifleMuzzle, 0.01f, 8).Cylinder(new(0, 0.085f, 0.55f), RifleMuzzle, 0.015f, 8)
        .Cylinder(new(0, 0.14f, 0.02f), new(0, 0.14f, 0.14f), 0.02f, 10, 0.004f).Box(new(0, 0.115f, 0.08f), new(0.02f, 0.03f, 0.06f))
        .Box(new(0, 0.12f, 0.45f), new(0.008f, 0.06f, 0.018f))
        .Paint(Hex(0x33332a), 0.2f).Box(new(0, 0.08f, 0.31f), new(0.046f, 0.058f, 0.23f), 0.012f)
        .Beam(new(0, 0.045f, 0.012f), new(0, -0.06f, -0.02f), new(0.03f, 0.04f), 0.008f)
        .Profile([new(-0.05f, 0.1f), new(-0.26f, 0.1f), new(-0.26f, -0.02f), new(-0.22f, -0.02f), new(-0.14f, 0.05f), new(-0.05f, 0.055f)],
            0.034f, 0.008f).Build();

    /// <summary>
    /// The outline gives radius, then height. It starts and ends at radius 0, which closes the
    /// bottom and the top.
    /// </summary>
    public static Mesh Flask { get; } = new MeshBuilder().Paint(Hex(0x56603f), 0.4f)
        .Lathe([new(0, -0.08f), new(0.036f, -0.075f), new(0.036f, 0.06f), new(0.014f, 0.09f), new(0.014f, 0.12f), new(0, 0.12f)]).Build();

    /// <summary>In a head's frame.</summary>
    public static Mesh HardHat(uint colour)
    {
        var hat = new MeshBuilder().Paint(Hex(colour), 0.55f);
        // The placement holds for the shapes added inside the block. A lathed shell is round but a
        // head is longer from front to back, hence the stretch along z: the rim is 0.102 wide of
        // centre and about 0.122 deep.
        using (hat.At(new(0, 0.042f, -0.004f), new(-5, 0, 0), new(1, 1, 1.2f)))
        {
            // The shell tops out at 0.095 and the second ellipsoid at 0.04 + 0.063 = 0.103, so it
            // shows as a ridge along the crown.
            hat.Lathe([new(0, 0), new(0.102f, -0.002f), new(0.102f, 0.004f), new(0.088f, 0.012f), new(0.084f, 0.04f), new(0.068f, 0.07f),
                new(0.038f, 0.09f), new(0, 0.095f)], 16)
                .Ellipsoid(new(0, 0.003f, 0.075f), new(0.068f, 0.006f, 0.055f), 10)
                .Ellipsoid(new(0, 0.04f, 0), new(0.017f, 0.063f, 0.089f), 10);
        }
        return hat.Build();
    }

    /// <summary>In a head's frame.</summary>
    public static Mesh CombatHelmet(uint colour)
    {
        var helmet = new MeshBuilder().Paint(Hex(colour), 0.2f);
        using (helmet.At(new(0, 0.02f, -0.01f), new(-13, 0, 0), new(1, 1, 1.17f)))
        {
            // The goggles are given for one side and mirrored. Each lens reaches z 0.097 and its
            // frame 0.095; without those 2 mm the frame would cover the lens.
            helmet.Lathe([new(0, 0.01f), new(0.098f, -0.006f), new(0.099f, 0), new(0.092f, 0.02f), new(0.087f, 0.055f), new(0.068f, 0.088f),
                new(0.036f, 0.106f), new(0, 0.11f)], 16)
                .Paint(Hex(0x1a1b18)).Torus(new(0, 0.04f, 0), Vector3.UnitY, 0.088f, 0.007f)
                .BothSides(() => helmet.Paint(Hex(0x1a1b18)).Box(new(0.029f, 0.048f, 0.085f), new(0.056f, 0.038f, 0.02f), 0.008f)
                    .Paint(Hex(0xc07a28), 0.9f, 0.6f).Box(new(0.029f, 0.048f, 0.091f), new(0.042f, 0.026f, 0.012f), 0.005f));
        }
        return helmet.Build();
    }

    /// <summary>Stands on the ground under its sitter, with gas cylinders and dynamite behind.</summary>
    public static Mesh WheelchairFrame()
    {
        // Seat and back straddle the middle, so they are added once, outside BothSides; the parts
        // inside it are all placed at positive x.
        var chair = new MeshBuilder().Paint(Hex(0x23201e), 0.3f).Box(new(0, 0.47f, 0.08f), new(0.46f, 0.05f, 0.46f), 0.015f)
            .Box(new(0, 0.76f, -0.18f), new(0.46f, 0.42f, 0.035f), 0.012f);
        // The repaint comes after every shape, so it mottles the seat and back as well. Noise of 0
        // leaves 0.6 of the colour and noise of 1 gives 1.1.
        return chair.BothSides(() => chair
            .Paint(Steel, 0.6f, 0.9f)
            .Tube([new(0.25f, 1.02f, -0.33f), new(0.25f, 1.02f, -0.22f), new(0.25f, 0.96f, -0.19f), new(0.25f, 0.25f, -0.16f)], 0.014f, 6)
            .Tube([new(0.25f, 0.45f, -0.17f), new(0.25f, 0.45f, 0.3f), new(0.22f, 0.38f, 0.36f), new(0.2f, 0.1f, 0.44f)], 0.014f, 6)
            .Tube([new(0.25f, 0.68f, -0.18f), new(0.25f, 0.68f, 0.18f), new(0.25f, 0.62f, 0.24f), new(0.25f, 0.08f, 0.27f)], 0.013f, 6)
            .Box(new(0.12f, 0.09f, 0.5f), new(0.2f, 0.015f, 0.18f))
            .Paint(Hex(0x151515)).Cylinder(new(0.235f, 0.075f, 0.26f), new(0.27f, 0.075f, 0.26f), 0.075f, 10)
            .Paint(Hex(0x7c2218), 0.55f).Capsule(new(0.125f, 0.5f, -0.33f), new(0.125f, 1.2f, -0.33f), 0.12f)
            .Paint(Hex(0xa8862a), 0.4f).Cylinder(new(0.125f, 1.04f, -0.33f), new(0.125f, 1.13f, -0.33f), 0.123f, 10)
            .Paint(Hex(0xb09040), 0.6f, 1).Cylinder(new(0.125f, 1.3f, -0.33f), new(0.125f, 1.4f, -0.33f), 0.025f, 6)
            .Torus(new(0.125f, 1.4f, -0.33f), Vector3.UnitY, 0.04f, 0.008f, 8)
            .Paint(Hex(0xff3018), glow: 1).Sphere(new(0.125f, 1.43f, -0.33f), 0.022f, 6))
            .Repaint(vertex => vertex.Color * (0.6f + 0.5f * Noise.Smooth(vertex.Position * 9))).Build();
    }

    /// <summary>Turns about x.</summary>
    public static Mesh Wheel(float radius)
    {
        // The tyre's tube is 0.02 thick around a ring of radius - 0.02, so its outer edge is
        // exactly the radius asked for. The rim sits 0.05 inside that edge, so the radius has to
        // be larger than 0.05.
        var wheel = new MeshBuilder().Paint(Hex(0x161616)).Torus(default, Vector3.UnitX, radius - 0.02f, 0.02f, 18)
            .Paint(Steel, 0.6f, 0.9f).Torus(default, Vector3.UnitX, radius - 0.05f, 0.011f, 18)
            .Cylinder(new(-0.03f, 0, 0), new(0.03f, 0, 0), 0.035f, 8);
        // Each bar runs through the hub from rim to rim, so five of them, 36 degrees apart, make
        // ten spokes.
        for (var spoke = 0; spoke < 5; spoke++)
        {
            var end = Rotations.Euler(spoke * 36, 0, 0).Turn(Vector3.UnitY * (radius - 0.05f));
            wheel.Cylinder(-end, end, 0.005f, 4);
        }
        return wheel.Build();
    }

    /// <summary>
    /// Takes an unfinished builder and calls Build itself. Up to the height nothing changes; beyond
    /// it the share of blood follows the noise, with 0.25 giving none, 0.5 giving 0.4 and 0.875
    /// giving full cover, which leaves patches instead of an even coat.
    /// </summary>
    static Mesh Bloodied(MeshBuilder blade, float above) => blade
        .Repaint(vertex =>
            Lerp(vertex.Color, Clays.Blood, vertex.Position.Y > above ? Noise.Smooth(vertex.Position * 14) * 1.6f - 0.4f : 0)).Build();
}
