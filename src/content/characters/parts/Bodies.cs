using Cordon.Content.Kit;
using static Cordon.Content.Kit.Form;
using static Cordon.Engine.Color;

namespace Cordon.Content.Characters;

/// <summary>Bare flesh, hands and what has happened to them.</summary>
static class Bodies
{
    extension(Figure figure)
    {
        /// <summary>The whole bare body but for the head and hands, with the stump that shows when the head is gone.</summary>
        public SculptLayer Flesh(Clay skin)
        {
            var anatomy = figure.Anatomy;
            var flesh = figure.Cover(skin, [.. anatomy.Trunk,
                .. Bones.Sides.SelectMany(side => anatomy.Arm(side).Concat(anatomy.Leg(side)))]);
            for (var head = 0; head < figure.Skeleton.Physique.Heads; head++)
            {
                figure.Body.Within(figure.Skeleton.HeadFrame(head), () =>
                {
                    var (joint, radius) = (Skeleton.NeckJoint, 0.042f * figure.Skeleton.Physique.Neck);
                    flesh.Add(Bones.Chest, Capsule(joint - new Vector3(0, 0.018f, 0), joint - new Vector3(0, 0.07f, -0.012f), radius,
                        radius * 1.2f), 0.03f);
                    figure.Body.Layer(Clays.Gore).Add(Bones.Chest, Ball(joint + Vector3.UnitY * 0.004f, radius * 0.78f));
                });
            }
            return flesh;
        }

        /// <param name="claws">Their length, in trunk space.</param>
        /// <param name="holds">The right hand is closed on something.</param>
        public void Hands(Clay skin, float claws = 0, bool holds = false)
        {
            figure.Hand(Bones.Left, skin, 14, claws);
            figure.Hand(Bones.Right, skin, holds ? 62 : 18, holds ? 0 : claws);
        }

        /// <param name="curl">Degrees at each joint of the fingers.</param>
        public void Hand(int side, Clay skin, float curl, float claws)
        {
            var hand = figure.StartHand(side);
            SculptLayer flesh = hand.Layer(skin with { Blood = 0 }),
                horn = hand.Layer(new Clay(Hex(claws > 0.05f ? 0x8a7c60u : 0x2b2018)) { Gloss = 0.5f, Blood = 0.4f });
            int palm = Bones.Hand + side, fingers = Bones.Fingers + side;
            flesh.Add(palm, Capsule(new(0, 0.004f, 0), new(0, -0.02f, 0), 0.0235f, 0.021f))
                .Add(palm, Box(new(0, -0.056f, 0), new(0.0125f, 0.04f, 0.036f), 0.012f), 0.016f);
            var spread = Math.Max(1 - curl / 50, 0) * 8;
            for (var finger = 0; finger < 4; finger++)
            {
                var across = finger - 1.5f;
                var knuckle = new Vector3(0.002f, Math.Abs(across - 0.4f) * 0.004f - Skeleton.PalmLength, across * 0.0185f);
                flesh.Add(palm, Capsule(new(0.007f, -0.03f, across * 0.008f), knuckle, 0.006f, 0.0112f), 0.005f);
                Digit(fingers, knuckle, Rotations.Euler(-across * spread, 0, 0), 0.037f - Math.Abs(across - 0.3f) * 0.004f, 3,
                    curl + across * -3);
            }
            flesh.Add(palm, Capsule(new(-0.004f, -0.022f, 0.014f), new(-0.014f, -0.052f, 0.038f), 0.018f, 0.0125f), 0.01f);
            Digit(palm, new(-0.014f, -0.052f, 0.038f), Rotations.Euler(curl * 0.6f - 45, 0, -8), 0.03f, 2, curl * 0.45f);
            if (skin.Blood > 0)
                flesh.Paint(Ball(new(-0.02f, -0.2f, 0), 0.04f + skin.Blood * 0.1f).Ragged(0.04f, 0.018f), Clays.Blood, 0.01f, 0.9f);

            void Digit(int bone, Vector3 joint, Quaternion turn, float length, int bones, float bend)
            {
                var radius = 0.0096f;
                for (var i = 0; i < bones; i++, length *= 0.76f, radius *= 0.9f)
                {
                    turn *= Rotations.Euler(0, 0, -bend);
                    var next = joint - turn.Turn(Vector3.UnitY) * length;
                    flesh.Add(bone, Capsule(joint, next, radius, radius * 0.82f), 0.002f);
                    joint = next;
                }
                if (claws > 0)
                    horn.Spike(bone, joint, -turn.Turn(Vector3.UnitY) * claws, -turn.Turn(Vector3.UnitX) * claws * 0.25f,
                        radius * (claws > 0.15f ? 1.5f : 1.05f), 0.003f);
            }
        }

        /// <summary>Soaks everything worn so far in blood.</summary>
        public void Bloody(Form stain)
        {
            foreach (var layer in figure.Coverings)
                layer.Paint(stain.Ragged(0.035f, 0.03f), Clays.Blood, 0.012f, 0.9f);
        }

        /// <summary>Blood that has run from the mouth down the chest.</summary>
        public void Drool() =>
            figure.Bloody(Capsule(figure.Anatomy.Surface(0, 1.43f), figure.Anatomy.Surface(0.015f, 1.24f), 0.06f, 0.012f));

        /// <summary>Tears through everything worn so far and into the flesh.</summary>
        public void Wound(Vector3 point, float radius)
        {
            figure.Bloody(Capsule(point, point - Vector3.UnitY * radius * 1.6f, radius * 1.25f, radius * 0.4f));
            figure.Rip(point, radius * 1.2f);
            figure.Coverings[0].Carve(Ball(point + (point with { Y = 0 }).Unit() * radius * 0.45f, radius).Ragged(radius * 0.2f, 0.025f),
                0.006f, Clays.Raw);
        }

        /// <summary>Tears a hole in the clothes worn so far.</summary>
        public void Rip(Vector3 point, float radius)
        {
            foreach (var garment in figure.Coverings.Skip(1))
                garment.Carve(Ball(point, radius).Ragged(radius * 0.4f, 0.028f));
        }

        /// <summary>A wound in the side of the chest that lays the ribs bare.</summary>
        public void BareRibs(int side)
        {
            var chest = figure.Skeleton.Physique.Chest;
            var point = figure.Anatomy.Surface(0.085f * chest * Bones.Sign(side), 1.24f);
            figure.Wound(point, 0.075f);
            var ribs = figure.Body.Layer(Clays.Ivory with { Blood = 0.25f });
            for (var rib = 0; rib < 4; rib++)
                ribs.Add(Bones.Chest, Ring(new(0, 1.205f + rib * 0.034f, 0), (0.116f + rib * 0.006f) * chest, 0.0105f).Squashed(1, 1, 0.78f)
                    .Turned(10));
            ribs.Trim(Ball(point, 0.1f));
        }

        /// <summary>A point on the front of a leg, from 0 at the hip to 1 at the ankle.</summary>
        public Vector3 OnLeg(int side, float share) =>
            Vector3.Transform(new(0, -2 * figure.Skeleton.HalfLeg * share, (0.075f - share * 0.04f) * figure.Skeleton.Physique.LegGirth),
                figure.Skeleton.LegFrame(side));

        /// <summary>A point on the outside of an arm, from 0 at the shoulder to 1 at the wrist.</summary>
        public Vector3 OnArm(int side, float share) =>
            Vector3.Transform(new(0.04f * figure.Skeleton.Physique.ArmGirth, -figure.Skeleton.Wrist * share, 0.01f),
                figure.Skeleton.ArmFrame(side));
    }

    /// <summary>A horn or claw that sets out along <paramref name="length"/> and curves off by <paramref name="hook"/>.</summary>
    public static SculptLayer Spike(this SculptLayer layer, int bone, Vector3 root, Vector3 length, Vector3 hook, float radius,
        float tip = 0.007f)
    {
        var middle = root + length * 0.55f + hook * 0.25f;
        var waist = float.Lerp(radius, tip, 0.4f);
        return layer.Add(bone, Capsule(root, middle, radius, waist)).Add(bone, Capsule(middle, root + length + hook, waist, tip));
    }
}
