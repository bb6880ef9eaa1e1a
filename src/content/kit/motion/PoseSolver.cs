namespace Cordon.Content.Kit;

/// <summary>
/// Works out the bones of one skeleton for a <see cref="Pose"/>, bending elbows and knees to put hands and feet in place.
/// </summary>
sealed class PoseSolver(Skeleton skeleton)
{
    const float SpineShare = 0.6f, ForearmTwistShare = 0.45f, ToeLength = 0.13f, LowestWrist = 0.04f;

    readonly Quaternion[] turns = new Quaternion[Bones.Count];
    readonly Vector3[] places = new Vector3[Bones.Count];
    readonly float scale = skeleton.Physique.Scale;

    /// <summary>Metres for one unit of a pose's hip and foot positions.</summary>
    public float Stride => scale * skeleton.Physique.LegLength;

    /// <summary>The same pose with pinned wrists told from the shoulder, so that it can be blended with any other.</summary>
    public Pose Unpinned(Pose pose)
    {
        PlaceTrunk(pose);
        return pose.Arms(Unpinned(pose.LeftArm, Bones.Left), Unpinned(pose.RightArm, Bones.Right));
    }

    /// <summary>The pelvis's position, and each bone's rotation against its parent.</summary>
    public (Vector3 Pelvis, Quaternion[] Rotations) Solve(Pose pose)
    {
        PlaceTrunk(pose);
        foreach (var side in Bones.Sides)
        {
            PlaceArm(pose.Arm(side), side);
            PlaceLeg(pose.Leg(side), side);
            // Two heads lean apart, and the second does the opposite of the first.
            var look = skeleton.Physique.Heads == 1 ? pose.Look
                : new(pose.Look.X, (pose.Look.Y - 9) * -Bones.Sign(side), pose.Look.Z - 14 * Bones.Sign(side));
            turns[Bones.Head + side] = Rotations.Euler(look);
            turns[Bones.Jaw + side] = turns[Bones.Head + side] * Rotations.Euler(pose.Jaw, 0, 0);
        }
        var tilt = Rotations.Euler(pose.Tilt);
        var local = turns.Select((turn, bone) => (bone == Bones.Pelvis ? tilt : Quaternion.Conjugate(turns[Bones.ParentOf(bone)])) * turn);
        return (tilt.Turn(places[Bones.Pelvis]) + Vector3.UnitY * pose.Rise, [.. local]);
    }

    static Vector3 Sided(Vector3 vector, int side) => vector with { X = vector.X * Bones.Sign(side) };

    ArmPose Unpinned(ArmPose arm, int side) => arm.Pinned == 0 ? arm : arm with
    {
        Reach = Sided(Sided(arm.Reach, side) * scale - Place(Bones.UpperArm + side), side) / LimbLength(Bones.UpperArm + side),
        Pinned = 0,
    };

    float LimbLength(int upperBone) => Vector3.Distance(skeleton[upperBone], skeleton[upperBone + 4]);

    /// <summary>Where a bone is, given its parent's place and turn.</summary>
    Vector3 Place(int bone)
    {
        var parent = Bones.ParentOf(bone);
        return places[bone] = places[parent] + turns[parent].Turn(skeleton[bone] - skeleton[parent]);
    }

    void PlaceTrunk(Pose pose)
    {
        places[Bones.Pelvis] = skeleton[Bones.Pelvis] + pose.Hips * Stride;
        turns[Bones.Pelvis] = Rotations.Euler(pose.HipTurn);
        turns[Bones.Spine] = turns[Bones.Pelvis] * Rotations.Euler(pose.Bend * SpineShare);
        turns[Bones.Chest] = turns[Bones.Pelvis] * Rotations.Euler(pose.Bend);
        Place(Bones.Spine);
        Place(Bones.Chest);
    }

    void PlaceArm(ArmPose arm, int side)
    {
        var (upper, sign) = (Bones.UpperArm + side, Bones.Sign(side));
        var reach = Sided(arm.Reach, side) * LimbLength(upper);
        reach.Y = Math.Max(reach.Y, LowestWrist * scale - Place(upper).Y);
        // The elbow hangs down and out from an arm that reaches forward, and is carried round with the arm from there.
        var elbow = Rotations.Between(Vector3.UnitZ, reach).Turn(Rotations.Euler(0, 0, arm.Flare * sign).Turn(-Vector3.UnitY));
        var (upperTurn, lowerTurn) = BendLimb(upper, reach, elbow, front: -1);

        var hand = lowerTurn * Rotations.Euler(0, -arm.Twist * sign, -arm.Flex * sign);
        var aimed = Rotations.Euler(arm.Aim * new Vector3(1, sign, sign)) * Rotations.Euler(-90, 0, 0);
        hand = Rotations.Slerp(hand, aimed, arm.AimShare);
        var fromRest = Quaternion.Conjugate(Skeleton.ArmRest(side));
        turns[upper] = upperTurn * fromRest;
        turns[Bones.Forearm + side] = lowerTurn * Rotations.Euler(0, -arm.Twist * sign * ForearmTwistShare, 0) * fromRest;
        turns[Bones.Hand + side] = hand * fromRest;
        turns[Bones.Fingers + side] = hand * Rotations.Euler(0, 0, -arm.Curl * sign) * fromRest;
    }

    void PlaceLeg(LegPose leg, int side)
    {
        var (upper, splay) = (Bones.Thigh + side, leg.Splay * Bones.Sign(side));
        var onToes = MathF.Sin(Math.Clamp(leg.Pitch, 0, 90) * Maths.ToRadians) * ToeLength * MathF.Cos(leg.Pitch * Maths.ToRadians / 2);
        var ankle = Sided(leg.Spot, side) * new Vector3(scale * skeleton.Physique.Hips, Stride, Stride)
            + Vector3.UnitY * (Skeleton.AnkleHeight + Math.Max(onToes, 0)) * scale;
        var reach = ankle - Place(upper);
        var pelvis = turns[Bones.Pelvis];
        var knee = Rotations.Between(pelvis.Turn(-Vector3.UnitY), reach).Turn((pelvis * Rotations.Euler(0, splay, 0)).Turn(Vector3.UnitZ));
        var (upperTurn, lowerTurn) = BendLimb(upper, reach, knee, front: 1);
        var fromRest = Quaternion.Conjugate(Skeleton.LegRest(side));
        turns[upper] = upperTurn * fromRest;
        turns[Bones.Shin + side] = lowerTurn * fromRest;
        turns[Bones.Foot + side] = Rotations.Euler(leg.Pitch, splay, 0);
    }

    /// <summary>The frames of a limb's two bones when its end is <paramref name="reach"/> from its root.</summary>
    /// <param name="bulge">The way the middle joint points, square to the reach.</param>
    /// <param name="front">1 when that joint is on the limb's front, as a knee is; -1 for an elbow.</param>
    (Quaternion Upper, Quaternion Lower) BendLimb(int upperBone, Vector3 reach, Vector3 bulge, int front)
    {
        float upper = Vector3.Distance(skeleton[upperBone], skeleton[upperBone + 2]), lower = LimbLength(upperBone) - upper;
        var distance = Math.Clamp(reach.Length(), (upper + lower) * 0.22f, (upper + lower) * 0.998f);
        var along = (upper * upper - lower * lower + distance * distance) / (2 * distance);
        var joint = reach.Unit() * along + bulge * MathF.Sqrt(Math.Max(upper * upper - along * along, 0));
        return (Frame(joint.Unit()), Frame((reach.Unit() * distance - joint).Unit()));

        Quaternion Frame(Vector3 direction) => Rotations.Look((bulge - direction * Vector3.Dot(bulge, direction)) * front, -direction);
    }
}
