/*
 * Turns the proportions of a Physique into rounded masses, each tied to a bone, for sculpting skin
 * and clothes. Trunk joins Seat, Midriff and Ribcage, which are written directly in trunk space
 * with z to the front. Arm and Leg are written hanging down from their joint and then moved into
 * place by the skeleton's frame for that side. Surface works the other way, searching the trunk's
 * masses for a point on which to set something.
 */
using static Cordon.Content.Kit.Form;

namespace Cordon.Content.Kit;

/// <summary>The masses of a bare body in trunk space. Skin is made of them as they are, and clothes of the same masses swollen.</summary>
public sealed class Anatomy(Skeleton skeleton)
{
    readonly Physique body = skeleton.Physique;

    /// <summary>
    /// Built anew at each read, so keep the result when it is needed repeatedly, as Surface does.
    /// </summary>
    public IEnumerable<Mass> Trunk => [.. Seat, .. Midriff, .. Ribcage];

    public IEnumerable<Mass> Seat =>
    [
        new(Bones.Pelvis, Ellipsoid(new(0, 0.955f, 0), new(0.148f * body.Hips, 0.11f, 0.1f * body.Hips)), 0.03f),
        .. Pair(Bones.Pelvis, Ball(new(0.068f * body.Hips, 0.915f, -0.035f * body.Hips), 0.082f * body.Hips), 0.025f),
    ];

    public IEnumerable<Mass> Midriff
    {
        get
        {
            yield return new(Bones.Spine, Ellipsoid(new(0, 1.11f, 0), new(0.122f * body.Waist, 0.16f, 0.088f * body.Waist)), 0.04f);
            if (body.Belly > 0)
            {
                // The belly grows forward as well as outward. At 0.5 its radii are 0.195, 0.185
                // and 0.17 and its centre lies at z 0.065, so it reaches 0.235 in front but only
                // -0.105 behind.
                var radii = new Vector3(0.12f, 0.13f, 0.09f) + new Vector3(0.15f, 0.11f, 0.16f) * body.Belly;
                yield return new(Bones.Spine, Ellipsoid(new(0, 1.11f, 0.02f + 0.09f * body.Belly), radii), 0.04f);
            }
        }
    }

    public IEnumerable<Mass> Ribcage
    {
        get
        {
            // Muscle thickens the shoulder line, breast and back by up to 1.35 times at a Muscle
            // of 1, but leaves the rib ellipsoid as it is.
            float chest = body.Chest, brawn = 1 + body.Muscle * 0.35f;
            var shoulder = new Vector3(0.15f * body.Shoulders, 1.408f, -0.012f);
            List<Mass> masses =
            [
                new(Bones.Chest, Ellipsoid(new(0, 1.3f, 0), new(0.142f * chest, 0.175f, 0.108f * chest)), 0.05f),
                .. Pair(Bones.Chest, Capsule(new(0.03f, 1.46f, -0.03f * chest), shoulder, 0.045f * chest * brawn, 0.036f * chest), 0.025f),
                .. Pair(Bones.Chest, Ellipsoid(new(0.072f * chest, 1.345f, 0.058f * chest),
                    new Vector3(0.072f * chest, 0.058f, 0.048f * chest) * brawn),
                    0.014f),
                .. Pair(Bones.Chest, Ellipsoid(new(0.08f * chest, 1.33f, -0.055f * chest),
                    new Vector3(0.066f * chest, 0.11f, 0.05f * chest) * brawn),
                    0.02f),
            ];
            if (body.Bust > 0)
                masses.AddRange(Pair(Bones.Chest, Ball(new(0.062f * chest, 1.305f, 0.085f * chest), 0.04f + 0.025f * body.Bust), 0.025f));
            // Scales the radii as a whole, so a slight hump stays buried in the ribs, and zero
            // adds no mass.
            if (body.Hump > 0)
                masses.Add(new(Bones.Chest, Ellipsoid(new(0, 1.43f, -0.085f * chest), new Vector3(0.15f, 0.15f, 0.11f) * chest * body.Hump),
                    0.05f));
            return masses;
        }
    }

    /// <summary>The way cloth hangs from the chest to the hips, past the waist.</summary>
    public Form Drape =>
        Capsule(new(0, 1.08f, 0), new(0, 1.25f, 0.004f), 0.126f * body.Waist, 0.138f * body.Chest).Squashed(1, 0.74f, 0.74f);

    /// <summary>The same mass on the right, as given, and on the left.</summary>
    public static IEnumerable<Mass> Pair(int bone, Form form, float blend) =>
        [new(bone, form, blend), new(bone, form.Placed(Matrix4x4.CreateScale(-1, 1, 1)), blend)];

    public IEnumerable<Mass> Arm(int side)
    {
        // Elbow and wrist are both distances from the shoulder. The capsules use plain girth and
        // the muscles on them use brawn, so strength swells the flesh without thickening the
        // elbow. With a girth of 1 and a Muscle of 1, brawn is 1.45.
        float girth = body.ArmGirth, brawn = girth * (1 + body.Muscle * 0.45f), elbow = skeleton.Elbow, wrist = skeleton.Wrist;
        int upper = Bones.UpperArm + side, lower = Bones.Forearm + side;
        Mass[] masses =
        [
            new(upper, Ellipsoid(new(-0.002f, -0.04f, 0), new(0.043f * brawn, 0.075f * MathF.Sqrt(brawn), 0.05f * brawn)), 0.016f),
            new(upper, Capsule(new(0, -0.02f, 0), new(0, -elbow, 0), 0.039f * girth, 0.034f * girth), 0.015f),
            new(upper, Ellipsoid(new(0, -elbow * 0.56f, 0.004f), new(0.037f * brawn, elbow * 0.33f, 0.047f * brawn)), 0.012f),
            new(lower, Capsule(new(0, -elbow, 0), new(0, 0.012f - wrist, 0), 0.034f * girth, 0.022f * body.Hands), 0.012f),
            new(lower, Ellipsoid(new(0.002f, -float.Lerp(elbow, wrist, 0.3f), 0), new(0.035f * brawn, elbow * 0.32f, 0.041f * brawn)),
                0.015f),
        ];
        // Both sides use the same numbers up to here; the bone and this frame are what tell left
        // from right.
        return masses.Select(mass => mass with { Form = mass.Form.Placed(skeleton.ArmFrame(side)) });
    }

    public IEnumerable<Mass> Leg(int side)
    {
        float girth = body.LegGirth, half = skeleton.HalfLeg;
        int upper = Bones.Thigh + side, lower = Bones.Shin + side;
        // Thigh and shin are equally long, so the knee is at -half and the ankle at -2 * half. The
        // power of 0.8 lets ankles thicken more slowly than the leg: a girth of 1.5 widens them
        // about 1.38 times.
        Mass[] masses =
        [
            new(upper, Capsule(new(0, -0.03f, 0), new(0, -half, 0), 0.076f * girth, 0.048f * girth), 0.02f),
            new(upper, Ellipsoid(new(0.006f, -half * 0.45f, 0.012f), new(0.064f * girth, half * 0.42f, 0.07f * girth)), 0.015f),
            new(lower, Capsule(new(0, -half, 0.004f), new(0, -2 * half, 0), 0.047f * girth, 0.031f * MathF.Pow(girth, 0.8f)), 0.012f),
            new(lower, Ellipsoid(new(0, -half * 1.32f, -0.016f), new(0.046f * girth, half * 0.3f, 0.05f * girth)), 0.02f),
        ];
        return masses.Select(mass => mass with { Form = mass.Form.Placed(skeleton.LegFrame(side)) });
    }

    /// <summary>The point on the front of the trunk, or with a <paramref name="facing"/> of -1 on its back.</summary>
    public Vector3 Surface(float x, float y, int facing = 1)
    {
        // Blending fills the creases between masses, which the plain minimum below ignores, so the
        // search settles this far outside them.
        const float fillets = 0.005f;
        var masses = Trunk.ToArray();
        var point = new Vector3(x, y, facing * 0.7f);
        // Steps from 0.7 towards the middle by the distance to the nearest mass, which cannot
        // overshoot it: a distance of 0.555 moves the point 0.55, to 0.15. Where x and y miss the
        // trunk, the loop ends at the middle plane or after 24 steps, and the point returned is
        // not on the body.
        for (var step = 0; step < 24 && point.Z * facing > 0; step++)
            point.Z -= facing * (masses.Min(mass => mass.Form.Distance(point)) - fillets);
        return point;
    }
}
