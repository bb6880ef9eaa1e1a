/*
 * Sculpts the right arm in four pieces, which ArmModel turns into meshes and mirrors for the left:
 * Wrist and Fingers share one skin material, Glove and Sleeve one cloth. Fingers and Glove both go
 * through ForEachBone, which works in the space of each bone as Pose places it, and HemJoint
 * decides which of them covers a bone. ArmModel sets up the skeleton in the same Pose, so the
 * shapes, the hems and the bones agree only while all of them use it.
 */
using Cordon.Content.Kit;

namespace Cordon.Content.Guns;

/// <summary>The soft parts of a right arm. Skin and glove are meshed apart, so that the hems between them stay sharp.</summary>
static class ArmSculptures
{
    /// <summary>The share of a finger's first bone that the glove covers.</summary>
    public const float Hem = 0.74f;

    static readonly Matrix4x4 Centimetres = Matrix4x4.CreateScale(Placement.MetresPerUnit);

    /// <summary>Fingers apart and a little bent, so that they neither fuse nor crease.</summary>
    public static HandPose Pose(Side side) =>
        (HandPose.Placed(side, default, Vector3.UnitZ, Vector3.UnitY) with { Wrist = Placement.Origin }).Opened()
            .Curled(28, 38, 22, fan: 13);

    /// <summary>The joint on whose bone the glove ends.</summary>
    public static int HemJoint(int digit) => digit == HandRig.Thumb ? 1 : 0;

    public static Sculpture Wrist(Color colour)
    {
        var wrist = new Sculpture(cell: 0.003f) { Frame = Centimetres, JointSoftness = 0.022f, Importance = 3 };
        wrist.Layer(Flesh(colour)).Add(HandRig.Forearm, Form.Capsule(new(0, 0, -4.5f), new(0, 0, -10), 2.7f, 3.2f).Squashed(1.1f, 0.84f, 1))
            .Add(HandRig.Hand, Form.Ellipsoid(new(0, 0, -1.8f), new(2.85f, 2.2f, 2.6f)), 0.8f);
        return wrist;
    }

    public static Sculpture Fingers(Color colour)
    {
        var fingers = Fine();
        var skin = fingers.Layer(Flesh(colour));
        ForEachBone(fingers, (digit, joint, bone, radius, length) =>
        {
            // Only the thumb has a bone before its hem joint, and the glove covers that one whole.
            if (joint < HemJoint(digit))
                return;
            var isTip = joint == HandRig.JointsPerDigit - 1;
            // On the hem's bone the skin starts at 0.55 of the length while the glove reaches
            // 0.74, so on a 4 cm bone they overlap from 2.2 to 2.96 and no gap shows. At the tip
            // the end is drawn back by 0.45 of the radius, because the capsule's round cap adds
            // 0.85 of it again.
            var (start, end) = (new Vector3(0, 0, joint == HemJoint(digit) ? length * 0.55f : 0),
                new Vector3(0, 0, isTip ? length - radius * 0.45f : length));
            skin.Add(bone, Form.Capsule(start, end, radius * 0.95f, radius * 0.85f), 0.12f);
            // Reddens the back of each bare joint; the hem's own joint is skipped, since it lies
            // under the glove.
            if (joint > HemJoint(digit))
                skin.Paint(Form.Ball(new(0, radius * 0.7f, 0), radius * 0.6f), colour * new Color(0.92f, 0.76f, 0.74f), 0.4f, 0.8f);
            // The nail, set on the back of the fingertip and given its own colour.
            if (isTip)
                skin.Add(bone, Form.Ellipsoid(end + new Vector3(0, radius * 0.62f, -0.1f), new(radius * 0.6f, 0.28f, 0.72f)), 0.04f,
                    Color.Hex(0xe2c4b6));
        });
        return fingers;
    }

    public static Sculpture Glove(Color colour)
    {
        var hand = Fine();
        var cloth =
            new Clay(colour) { Mottle = 0.25f, Grime = 0.3f, Gloss = 0.18f, Folds = 0.0007f, FoldSize = new(0.024f, 0.024f, 0.007f) };
        var glove = hand.Layer(cloth);
        // The capsule's round end would reach back to -3.9. The box spans 4 either side of -6 and
        // cuts everything behind -2, leaving a flat cuff whose edge lies under the strap that
        // ArmFittings adds from -2.5 to -0.3.
        glove.Add(HandRig.Hand, Form.Capsule(new(0, 0, -1.2f), new(0, 0, 1), 2.7f).Squashed(1.1f, 0.84f, 1))
            .Carve(Form.Box(new(0, 0, -6), new(5, 5, 4)), 0.2f)
            .Add(HandRig.Hand, Form.Capsule(new(2, -0.9f, 2.4f), new(2.7f, -0.9f, 6.4f), 1.5f, 1.15f), 1);
        foreach (var finger in HandRig.Digits[..HandRig.Thumb])
            glove.Add(HandRig.Hand, Form.Capsule(new(finger.Root.X * 0.5f, 0.1f, 2), finger.Root, 1.5f, 1.2f), 0.9f);
        ForEachBone(hand, (digit, joint, bone, radius, length) =>
        {
            // Taken only by the thumb's first bone, which is blended widely to form the ball of
            // the thumb. Bones past the hem joint match neither case and get no cloth.
            if (joint < HemJoint(digit))
                glove.Add(bone, Form.Capsule(new(0.3f, -0.3f, 0), new(0, 0, length), 1.85f, 1.28f), 0.9f);
            else if (joint == HemJoint(digit))
                glove.Add(bone, Form.Capsule(default, new(0, 0, length * Hem - radius * 0.6f), radius + 0.14f, radius + 0.08f), 0.25f);
        });
        // The leather of the palm, and the patch that takes the gun's recoil between thumb and forefinger.
        glove.Paint(Form.Box(new(0, -2.4f, 5.5f), new(4.4f, 1.7f, 4.6f), 1), colour * 0.55f, 0.1f)
            .Paint(Form.Ellipsoid(new(-3.9f, -0.7f, 6.1f), new(1.5f, 1.7f, 1.9f)), colour * 0.55f, 0.1f);
        return hand;
    }

    public static Sculpture Sleeve(Color colour)
    {
        const float elbow = -HandRig.ForearmLength;
        var sleeve = new Sculpture(cell: 0.004f) { Frame = Centimetres, JointSoftness = 0.03f };
        // The sleeve's rounded front reaches about -9.4, while the wrist's skin runs back past
        // -10, so the arm goes on inside the cloth. The two rings of the second layer are the
        // rolled cuff round that opening.
        sleeve.Layer(new(colour) { Mottle = 0.3f, Grime = 0.4f, Folds = 0.005f, FoldSize = new(0.06f, 0.06f, 0.018f) })
            .Add(HandRig.Forearm, Form.Capsule(new(0, 0, -13.5f), new(0, 0, elbow), 4.1f, 5))
            .Add(HandRig.UpperArm, Form.Capsule(new(0, 0, elbow), new(0, 0, elbow - HandRig.UpperArmLength * 0.7f), 5, 5.6f), 1);
        sleeve.Layer(new(colour * 1.2f) { Mottle = 0.2f, Grime = 0.3f, Folds = 0.002f, FoldSize = new(0.03f, 0.03f, 0.015f) })
            .Add(HandRig.Forearm, Form.Ring(new(0, 0, -9.2f), 3.4f, 0.7f, 0.6f).Turned(86).Squashed(1.05f, 0.9f, 1))
            .Add(HandRig.Forearm, Form.Ring(new(0, 0, -11.2f), 3.7f, 0.75f, 0.4f).Turned(95), 0.1f);
        return sleeve;
    }

    static Clay Flesh(Color colour) => new(colour) { Mottle = 0.14f, Grime = 0.25f, Stain = colour * 0.72f, Gloss = 0.3f };

    static Sculpture Fine() => new(cell: 0.0018f) { Frame = Centimetres, JointSoftness = 0.006f, Importance = 3 };

    /// <summary>Calls <paramref name="sculpt"/> with digit, joint, bone, radius and length, in each finger bone's own space.</summary>
    static void ForEachBone(Sculpture sculpture, Action<int, int, int, float, float> sculpt)
    {
        // The right hand's pose serves for everything here, as the left arm is a mirrored mesh.
        var pose = Pose(Side.Right);
        foreach (var index in Enumerable.Range(0, HandRig.JointCount))
        {
            // Joints are numbered digit by digit: with three to a digit, index 7 is joint 1 of
            // digit 2. The radius handed on shrinks by 7.5% of the root's with each joint, to 0.85
            // of it at the tip.
            var (digit, joint) = Math.DivRem(index, HandRig.JointsPerDigit);
            var finger = HandRig.Digits[digit];
            sculpture.Within(pose.Bone(digit, joint).Matrix, () =>
                sculpt(digit, joint, HandRig.BoneOf(digit, joint), finger.Radius * (1 - 0.075f * joint), finger.Lengths[joint]));
        }
    }
}
