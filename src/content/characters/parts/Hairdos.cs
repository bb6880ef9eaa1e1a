/*
 * Sculpts hair, beards and hats onto a Head, in the head's own frame. Put starts a layer in one
 * material, Add joins forms to it and Carve cuts away what is there by then, so the order of a
 * chain shapes the result: strands that cross the face are added after the face has been cut free.
 * ShortHair is the base of MangyHair, Bun and Ponytail. Stubble makes no layer and paints the
 * flesh itself.
 */
using Cordon.Content.Kit;
using static Cordon.Content.Kit.Form;
using static Cordon.Engine.Color;

namespace Cordon.Content.Characters;

/// <summary>Hair and hats for a <see cref="Head"/>. Each returns its layer, for further cutting.</summary>
static class Hairdos
{
    /// <summary>
    /// The hole for the face, shared by every style that starts from ShortHair. Its top, at -0.03 +
    /// 0.098 = 0.068, sets the height of the hairline.
    /// </summary>
    static readonly Form FaceOpening = Ellipsoid(new(0, -0.03f, 0.085f), new(0.074f, 0.098f, 0.082f));

    extension(Head head)
    {
        /// <summary>Cut short above the ears, on a hairline.</summary>
        public SculptLayer ShortHair(uint colour, float thickness = 0.008f) =>
            head.Put(Clays.Hair(colour), Head.Cranium.Swollen(thickness * 0.7f))
            .Add(head.Bone, Ellipsoid(new(0, 0.074f, 0.012f), new(0.058f, 0.032f + thickness, 0.076f)), 0.02f)
            .Carve(FaceOpening.Ragged(0.002f, 0.016f), 0.009f)
            .Carve(Capsule(new(-0.1f, -0.022f, -0.004f), new(0.1f, -0.022f, -0.004f), 0.04f), 0.006f);

        /// <summary>What is left of it, in tufts.</summary>
        public SculptLayer MangyHair(uint colour) =>
            head.ShortHair(colour).Carve(Ball(new(0.025f, 0.1f, 0.05f), 0.062f).Ragged(0.03f, 0.022f), 0.004f);

        /// <summary>Falls all round the face to <paramref name="length"/> below the eyes.</summary>
        public SculptLayer HangingHair(uint colour, float length, float ragged = 0.03f)
        {
            // The last cut makes the hem. Its box is centred 0.1 below the wanted length and is
            // 0.1 in half height, so its top lies exactly there: a length of 0.2 cuts from -0.2
            // down to -0.4. That removes the whole rounded end of the hanging capsule, which
            // reaches only to -0.288.
            var hair = head.Put(Clays.Hair(colour) with { Folds = 0.005f }, Head.Cranium.Swollen(0.011f))
                .Add(head.Bone, Capsule(new(0, 0.01f, -0.018f), new(0, -length, -0.03f), 0.083f, 0.088f), 0.02f)
                .Carve(Capsule(new(0, -0.005f, 0.075f), new(0, -0.6f, 0.07f), 0.063f, 0.1f).Ragged(0.007f, 0.014f), 0.006f)
                .Carve(Box(new(0, -length - 0.1f, 0), new(0.2f, 0.1f, 0.2f)).Ragged(ragged, 0.016f), 0.004f);
            // The fringe goes on after the face is cut free, as the same cut would otherwise bite
            // into it.
            return hair.Add(head.Bone, Capsule(new(0.015f, 0.082f, 0.055f), new(-0.056f, 0.03f, 0.058f), 0.02f, 0.012f), 0.012f);
        }

        public SculptLayer Bun(uint colour) => head.ShortHair(colour, 0.009f).Add(head.Bone, Ball(new(0, 0.095f, -0.088f), 0.043f), 0.008f);

        // The first two capsules form the tail and the other three are loose strands at the front.
        // They follow ShortHair's cuts, so they may hang across the opening for the face.
        public SculptLayer Ponytail(uint colour) => head.ShortHair(colour, 0.009f)
            .Add(head.Bone, Capsule(new(0, 0.06f, -0.09f), new(0, 0.045f, -0.135f), 0.016f, 0.026f), 0.006f)
            .Add(head.Bone, Capsule(new(0, 0.04f, -0.138f), new(0.008f, -0.13f, -0.135f), 0.029f, 0.01f), 0.01f)
            .Add(head.Bone, Capsule(new(0.03f, 0.085f, 0.056f), new(-0.05f, 0.046f, 0.064f), 0.02f, 0.014f), 0.008f)
            .Add(head.Bone, Capsule(new(-0.052f, 0.046f, 0.062f), new(-0.066f, -0.06f, 0.048f), 0.014f, 0.005f), 0.008f)
            .Add(head.Bone, Capsule(new(0.055f, 0.055f, 0.048f), new(0.068f, -0.045f, 0.038f), 0.012f, 0.004f), 0.008f);

        /// <summary>A strand over the face.</summary>
        public SculptLayer Lock(uint colour, float x, float length) =>
            head.Put(Clays.Hair(colour), Capsule(new(x * 0.5f, 0.085f, 0.05f), new(x, 0.025f, 0.088f - Math.Abs(x) * 0.3f), 0.018f, 0.013f))
                .Add(head.Bone, Capsule(new(x, 0.025f, 0.088f - Math.Abs(x) * 0.3f), new(x * 1.3f, -length, 0.095f), 0.013f, 0.005f),
                    0.01f);

        /// <summary>Darkens the jaw and the upper lip.</summary>
        public void Stubble(uint colour, float strength)
        {
            head.Flesh.Paint(Ellipsoid(new(0, -0.098f, 0.035f), new(0.07f, 0.05f, 0.068f)), Hex(colour), 0.008f, strength);
            // The side is ignored because the coordinates are given for one side only and
            // OnBothSides does the mirroring.
            head.Sculpture.OnBothSides(_ =>
                head.Flesh.Paint(Capsule(new(0.066f, 0, 0.016f), new(0.05f, -0.07f, 0.02f), 0.011f), Hex(colour), 0.006f, strength));
        }

        public void Beard(uint colour)
        {
            // The chin is added before the cuts. The first cut clears the cheeks down to -0.059
            // and the second opens the mouth from -0.046 to -0.078.
            head.Put(Clays.Hair(colour) with { Folds = 0.002f }, Ellipsoid(new(0, -0.062f, 0.026f), new(0.069f, 0.07f, 0.07f)))
                .Add(head.Bone, Ellipsoid(new(0, -0.098f, 0.066f), new(0.036f, 0.03f, 0.028f)), 0.015f)
                .Carve(Ellipsoid(new(0, -0.005f, 0.06f), new(0.09f, 0.054f, 0.06f)), 0.008f)
                .Carve(Ellipsoid(new(0, -0.062f, 0.095f), new(0.028f, 0.016f, 0.03f)), 0.004f);
            // A layer of its own, because it lies where the mouth was just cut out of the beard.
            head.Moustache(colour);
        }

        // Each half starts 0.003 from the middle with a radius of 0.0068, so the two overlap under
        // the nose and leave no gap.
        public void Moustache(uint colour) => head.Sculpture.OnBothSides(_ =>
            head.Put(Clays.Hair(colour) with { Folds = 0.001f },
                Capsule(new(0.003f, -0.052f, 0.089f), new(0.026f, -0.063f, 0.079f), 0.0068f, 0.005f)));

        /// <summary>A soft cap with a peak.</summary>
        public SculptLayer Cap(Clay cloth) => head.Put(cloth.Flat(), Ellipsoid(new(0, 0.045f, -0.005f), new(0.083f, 0.078f, 0.103f)))
            .Carve(Box(new(0, -0.062f, 0), new(0.2f, 0.1f, 0.2f)).Turned(-7))
            .Add(head.Bone, Ellipsoid(new(0, 0.049f, 0.11f), new(0.068f, 0.011f, 0.072f)).Turned(6), 0.008f);

        /// <summary>A uniform cap with a flat top, a band, a shiny peak and a badge.</summary>
        public void PeakedCap(Clay cloth)
        {
            // Cloth, peak and badge are separate layers, as each needs a different material. The
            // dark band is only paint, from y 0.025 to 0.065.
            head.Put(cloth.Flat(), Ellipsoid(new(0, 0.103f, 0), new(0.102f, 0.024f, 0.12f)).Turned(-11))
                .Add(head.Bone, Ring(new(0, 0.063f, -0.006f), 0.062f, 0.021f, 0.016f).Squashed(1, 1, 1.28f), 0.02f)
                .Add(head.Bone, Ellipsoid(new(0, 0.085f, -0.004f), new(0.07f, 0.04f, 0.092f)))
                .Paint(Box(new(0, 0.045f, 0), new(0.2f, 0.02f, 0.2f)), Hex(0x0e0f12));
            head.Put(Clays.Leather(0x0c0c0e) with { Gloss = 0.8f },
                Ellipsoid(new(0, 0.04f, 0.088f), new(0.066f, 0.009f, 0.058f)).Turned(17));
            head.Put(new Clay(Hex(0xa8842c)) { Gloss = 0.8f }, Ellipsoid(new(0, 0.088f, 0.1f), new(0.015f, 0.018f, 0.009f)));
        }

        // The crown is cut flat at y 0.045 before the brim is added. The brim reaches down to
        // about 0.035, so cutting later would shave off its underside.
        public void BrimmedHat(Clay felt) =>
            head.Put(felt.Flat(), Capsule(new(0, 0.06f, -0.005f), new(0, 0.1f, -0.005f), 0.08f, 0.066f).Squashed(1, 1, 1.22f))
            .Carve(Box(new(0, -0.055f, 0), new(0.2f, 0.1f, 0.2f)))
            .Carve(Capsule(new(0, 0.178f, -0.08f), new(0, 0.17f, 0.08f), 0.032f), 0.02f)
            .Paint(Box(new(0, 0.068f, 0), new(0.2f, 0.014f, 0.2f)), Hex(0x17120e), 0.002f)
            .Add(head.Bone, Ellipsoid(new(0, 0.05f, 0), new(0.155f, 0.015f, 0.175f)).Turned(-2, 0, 5), 0.006f);
    }
}
