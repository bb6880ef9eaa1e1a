/*
 * Builds the watch as a workpiece of its own and the glove's hard parts as one skinned mesh.
 * Guards sets a scale and a bone on a single builder, and AddStrap and AddHem add to it under that
 * state. The hems are laid out with the pose, radii and hem share that ArmSculptures uses for the
 * cloth, so a change there moves both together, except for the taper, which is written out in both
 * classes.
 */
namespace Cordon.Content.Guns;

/// <summary>The hard parts of an arm, each riding on one bone.</summary>
static class ArmFittings
{
    static readonly Color Rubber = Color.Hex(0x36373b);
    static readonly Color Thread = Color.Hex(0xb8ac90);

    /// <summary>Worn with its face towards the thumb, where it shows under a fore-end.</summary>
    public static Lazy<Workpiece> Watch { get; } = Workpiece.Shaped(watch =>
    {
        // The forearm bone starts at the elbow, so its full length is the wrist and the watch sits
        // 5.4 cm short of it.
        const float z = HandRig.ForearmLength - 5.4f;
        using (watch.In(Coating.Rubber).At(Vector3.Zero, scale: new(1.1f, 0.86f, 1)))
            watch.Rod(Coating.Rubber, Vector2.Zero, 3f, z - 0.8f, z + 0.8f);
        using (watch.In(Coating.Stainless).At(new(0, 0, z), euler: new(0, 0, -95)))
        {
            watch.In(Coating.Stainless.Shaded(0.7f)).Cylinder(new(0, 2.7f, 0), new(0, 3.8f, 0), 1.6f, 16, 0.25f);
            // The dial ends at 3.83, just proud of the case's 3.8, or the case would hide it; the
            // hands at 3.85 stand out further still.
            watch.In(Coating.Hollow with { Gloss = 0.9f }).Cylinder(new(0, 3, 0), new(0, 3.83f, 0), 1.25f, 16);
            watch.In(Coating.Lit(0x9cf08a)).Tube([new(0.8f, 3.85f, 0.5f), new(0, 3.85f, 0), new(-0.1f, 3.85f, 0.75f)], 0.07f, 4);
        }
    });

    /// <summary>The right glove's wrist strap, knuckle guards, pads and hems.</summary>
    public static Mesh Guards()
    {
        var builder = new MeshBuilder { Bone = HandRig.Hand };
        builder.At(Matrix4x4.CreateScale(Placement.MetresPerUnit));
        AddStrap(builder);
        builder.Paint(Rubber, gloss: 0.4f);
        // Gives three bars, at 3.4, 4.65 and 5.9, whose widths grow from 3.85 to about 4.48 as the
        // hand broadens towards the knuckles.
        for (var z = 3.4f; z < 6.6f; z += 1.25f)
            builder.Box(new(-0.1f, 1.72f, z), new(3 + z * 0.25f, 0.6f, 0.8f), bevel: 0.25f);
        foreach (var finger in HandRig.Digits[..HandRig.Thumb])
            builder.Box(finger.Root + new Vector3(0, 1.2f, -0.7f), new(1.7f, 1, 2.1f), bevel: 0.42f);
        // The hems come last because AddHem changes the builder's bone; whatever was added after
        // them would follow a finger and not the hand.
        for (var digit = 0; digit < HandRig.Digits.Length; digit++)
            AddHem(builder, digit);
        return builder.Build();
    }

    static void AddStrap(MeshBuilder builder)
    {
        const float radius = 2.88f;
        using (builder.At(Vector3.Zero, scale: new(1.1f, 0.86f, 1)))
        {
            builder.Paint(Rubber, gloss: 0.15f)
                .Lathe(default, Vector3.UnitZ,
                    [new(2.2f, -2.5f), new(2.65f, -2.3f), new(radius, -1.9f), new(radius, -0.6f), new(2.6f, -0.3f)], 18)
                .Paint(Thread);
            foreach (var (stitch, point) in Outline.Arc(default, radius, 0, 360, 36).Index())
            {
                // Each stitch turns ten degrees more than the one before, keeping its flat side
                // outwards, 0.03 clear of the strap.
                using (builder.At(new(point, -0.85f), euler: new(0, 0, stitch * 10)))
                    builder.Quad(new(0.03f, -0.15f, -0.04f), new(0.03f, 0.15f, -0.04f), new(0.03f, 0.15f, 0.04f),
                        new(0.03f, -0.15f, 0.04f));
            }
        }
        builder.Paint(Rubber * 1.7f, gloss: 0.4f).Box(new(0.3f, 2.55f, -1.4f), new(2.4f, 0.5f, 1.2f), bevel: 0.2f);
    }

    static void AddHem(MeshBuilder builder, int digit)
    {
        var (finger, joint) = (HandRig.Digits[digit], ArmSculptures.HemJoint(digit));
        var (radius, hem) = (finger.Radius * (1 - 0.075f * joint), finger.Lengths[joint] * ArmSculptures.Hem);
        builder.Bone = HandRig.BoneOf(digit, joint);
        using (builder.At(ArmSculptures.Pose(Side.Right).Bone(digit, joint).Matrix))
        {
            builder.Paint(Rubber, gloss: 0.15f).Cylinder(new(0, 0, hem - 0.5f), new(0, 0, hem + 0.05f), radius + 0.14f, 10, bevel: 0.14f)
                .Paint(Rubber, gloss: 0.4f).Box(new(0, radius + 0.1f, hem * 0.48f), new(1.1f, 0.5f, 1.1f), bevel: 0.22f);
        }
    }
}
