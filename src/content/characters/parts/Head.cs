/*
 * Builds one head from signed-distance-like forms into two sculptures: Sculpture takes the
 * skin-covered mass through the shared Flesh layer, while features takes lids, eyeballs, lips,
 * brows, teeth and gums as layers of their own. The constructor does all the work, and its order
 * matters: build, jawFrame and Flesh are set first because the helpers read them. Skull, jaw,
 * neck, sides and nose follow, then either closed lips or a torn mouth, depending on face.IsAlive,
 * and the eyes come last. Afterwards callers can add more through Put or open the scalp with
 * Gashed.
 */
using Cordon.Content.Kit;
using static Cordon.Content.Kit.Form;
using static Cordon.Engine.Color;

namespace Cordon.Content.Characters;

/// <summary>
/// Sculpts one head, in a frame whose origin is level with the eyes in the middle of the skull. Hair and hats go on afterwards.
/// </summary>
sealed class Head
{
    /// <summary>
    /// Gashed reuses this form, slightly shrunk, as the bone under the scalp, so reshaping the
    /// skull moves the bone with it.
    /// </summary>
    public static readonly Form Cranium = Ellipsoid(new(0, 0.026f, -0.008f), new(0.072f, 0.08f, 0.094f));

    /// <summary>
    /// Given for the positive x side only; OnBothSides carries it to the other. Sockets, lids and
    /// eyeballs all hang on this point, so they move together.
    /// </summary>
    static readonly Vector3 Eye = new(0.031f, 0, 0.0665f);

    readonly Face face;
    readonly Clay skin;
    readonly Sculpture features;
    readonly int jaw;
    /// <summary>
    /// Flesh of the jaw and the lower teeth are both placed through this one frame; using it for
    /// only one of them would part the teeth from the jaw.
    /// </summary>
    readonly Matrix4x4 jawFrame;
    readonly float build;

    public Head(Figure figure, Clay skin, Face face, int number = 0)
    {
        (this.face, this.skin, Bone, jaw) = (face, skin with { Blood = skin.Blood * 0.5f }, Bones.Head + number, Bones.Jaw + number);
        (Sculpture, features) = (figure.StartHead(number), figure.StartFeatures(number));
        // Gape is in degrees and turns about the jaw joint, so 0 leaves the jaw in its modelled
        // place.
        jawFrame = Matrix4x4.CreateRotationX(face.Gape * Maths.ToRadians, Skeleton.JawJoint);
        // Kept on the figure and not per head: with several heads on one figure, each constructor
        // sets it again.
        figure.HasSmoothFace = face.IsAlive;
        // Scales widths and thicknesses. Where the full 0.86 would narrow too much, the helpers
        // take its square root, about 0.93; the chin takes its square, about 0.74.
        build = face.IsWoman ? 0.86f : 1;
        Flesh = Sculpture.Layer(this.skin);
        AddSkull();
        Sculpture.Within(jawFrame, AddJaw);
        AddNeck(figure.Skeleton.Physique.Neck);
        Sculpture.OnBothSides(_ => ShapeSide());
        AddNose();
        if (face.IsAlive)
            AddLips();
        else
            TearMouthOpen();
        features.OnBothSides(AddEye);
    }

    public Sculpture Sculpture { get; }

    public SculptLayer Flesh { get; }

    public int Bone { get; }

    /// <summary>A new layer that starts with one form.</summary>
    public SculptLayer Put(Clay clay, Form form) => Sculpture.Layer(clay).Add(Bone, form);

    /// <summary>Lays the scalp open to the bone.</summary>
    public Head Gashed(Vector3 point, float radius)
    {
        // For a radius of 0.02, blood is painted to 0.027, the hole is cut at 0.02 and the bone is
        // kept to 0.03. The bone therefore runs on under the edge of the cut, which hides its rim.
        // It lies 0.005 below the cranium's surface, so only a cut deeper than that bares it.
        Flesh.Paint(Ball(point, radius * 1.35f).Ragged(0.01f, 0.02f), Clays.Blood, 0.008f)
            .Carve(Ball(point, radius).Ragged(0.007f, 0.016f), 0.003f, Clays.Raw);
        Put(Clays.Ivory with { Blood = 0.3f }, Cranium.Swollen(-0.005f)).Trim(Ball(point, radius * 1.5f));
        return this;
    }

    void AddSkull()
    {
        Flesh.Add(Bone, Cranium).Add(Bone, Ellipsoid(new(0, -0.03f, 0.032f), new(0.055f * MathF.Sqrt(build), 0.046f, 0.05f)), 0.015f)
            .Add(Bone, Ellipsoid(new(0, -0.054f, 0.061f), new(0.029f, 0.02f, 0.028f)), 0.012f);
        // Faces that are not alive get heavier brows and cheekbones, which stand out more because
        // the filling ellipsoid below is left out for them.
        var (brow, cheekbone) = face.IsAlive ? (0.0105f * build, 0.011f) : (0.013f * build, 0.016f);
        Sculpture.OnBothSides(_ => Flesh
            .Add(Bone, Capsule(new(0.01f, face.IsAlive ? 0.019f : 0.013f, 0.078f), new(0.048f, 0.024f, 0.06f), brow, brow * 0.9f), 0.012f)
            .Add(Bone, Capsule(new(0.042f, -0.024f, 0.055f), new(0.058f, -0.014f, 0.015f), cheekbone, cheekbone * 0.7f), 0.012f));
        if (face.IsAlive)
            Flesh.Add(Bone, Ellipsoid(new(0, -0.04f, 0.022f), new(0.062f * MathF.Sqrt(build), 0.062f * MathF.Sqrt(build), 0.059f)), 0.012f);
    }

    /// <summary>
    /// Runs inside jawFrame and binds its forms to the jaw bone, so they start out at the angle of
    /// Gape and then follow that bone. They still join the common Flesh layer and blend into the
    /// skull.
    /// </summary>
    void AddJaw()
    {
        var corner = new Vector3(0.046f * build, -0.073f * build, 0.008f);
        var chin = new Vector3(0.012f * build * build, -0.097f * MathF.Sqrt(build), 0.068f);
        // Gaunt works both ways: below zero it fattens the jaw here, above zero it hollows the
        // cheeks in ShapeSide. At -0.5 jowls is 0.5, so the ellipsoid sinks by 0.005 and grows by
        // 15 percent.
        var jowls = Math.Max(-face.Gaunt, 0);
        Flesh.Add(jaw, Ellipsoid(new(0, -0.076f * MathF.Sqrt(build) - jowls * 0.01f, 0.034f),
            new Vector3(0.04f * build, 0.027f, 0.046f) * (1 + jowls * 0.3f)), 0.012f)
            .Add(jaw, Ellipsoid(new(0, -0.076f, 0.06f), new(0.026f, 0.014f, 0.025f)), 0.008f);
        Sculpture.OnBothSides(_ =>
        {
            // Both capsules share corner, which keeps the jawline unbroken from below the ear to
            // the chin.
            Flesh.Add(jaw, Capsule(new(0.052f * MathF.Sqrt(build), -0.03f, 0), corner, 0.012f), 0.014f)
                .Add(jaw, Capsule(corner, chin, 0.012f, 0.015f), 0.012f);
            if (jowls > 0)
                Flesh.Add(jaw, Ball(new(0.042f, -0.066f, 0.032f), 0.02f + jowls * 0.014f), 0.02f);
        });
    }

    /// <summary>The neck ends in a ball about the head's joint, so it turns inside the shoulders without a gap.</summary>
    void AddNeck(float girth)
    {
        var radius = 0.045f * build * girth;
        // The cords added next take their depth and upper width from radius, so they stay near the
        // surface of a thicker or thinner neck.
        Flesh.Add(Bone, Capsule(new(0, -0.05f, -0.022f), Skeleton.NeckJoint, radius, radius), 0.014f);
        Sculpture.OnBothSides(_ =>
            Flesh.Add(Bone, Capsule(new(radius * 0.85f, -0.05f, -0.018f), new(0.012f, -0.15f, radius - 0.046f), 0.011f, 0.007f), 0.012f));
    }

    void ShapeSide()
    {
        var socket = face.IsAlive
            ? Ellipsoid(new(0.032f, 0.001f, 0.088f), new(0.018f, 0.009f, 0.0145f))
            : Ellipsoid(new(0.032f, -0.003f, 0.083f), new(0.021f, 0.0145f, 0.021f)).Turned(0, 14, 16);
        Flesh.Carve(socket, 0.009f)
            .Add(Bone, Ellipsoid(new(0.07f, -0.01f, -0.01f), new(0.007f, 0.023f * build, 0.014f)).Turned(-14, -14, -8), 0.004f)
            .Carve(Ellipsoid(new(0.078f, -0.01f, -0.007f), new(0.006f, 0.014f, 0.008f)), 0.003f, skin.Colour * 0.7f);
        // The hollow moves inwards as Gaunt grows: its centre is at x 0.078 near 0 and at 0.064
        // for 1, so it bites deeper into the cheek.
        if (face.Gaunt > 0 && !face.IsAlive)
            Flesh.Carve(Ellipsoid(new(0.078f - face.Gaunt * 0.014f, -0.054f, 0.05f), new(0.018f, 0.02f, 0.028f)), 0.014f);
        if (face.IsAlive)
        {
            Flesh.Paint(Ball(Eye, 0.019f), skin.Colour * new Color(0.92f, 0.86f, 0.85f), 0.008f)
                .Paint(Ball(new(0.046f, -0.032f, 0.066f), 0.014f), skin.Colour * new Color(1, 0.8f, 0.78f), 0.016f, 0.6f);
            return;
        }
        // Reached only by faces that are not alive. Gaunt is clamped because it may be negative,
        // and that must not go into Paint.
        Flesh.Paint(Ellipsoid(Eye + new Vector3(0, -0.004f, 0.004f), new(0.026f, 0.02f, 0.022f)), Hex(0x241014), 0.007f, 0.92f)
            .Paint(Ball(new(0.056f, -0.056f, 0.048f), 0.014f), skin.Stain, 0.014f, Math.Max(face.Gaunt, 0));
    }

    void AddNose()
    {
        if (!face.HasNose)
        {
            Flesh.Add(Bone, Capsule(new(0, 0.004f, 0.078f), new(0, -0.016f, 0.086f), 0.008f), 0.008f);
            Sculpture.OnBothSides(_ =>
                Flesh.Carve(Capsule(new(0.002f, -0.02f, 0.089f), new(0.007f, -0.036f, 0.083f), 0.005f, 0.008f), 0.003f, Clays.Gullet));
            return;
        }
        // The tip reaches z 0.098 at a build of 1 and about 0.0965 at 0.86.
        var tip = new Vector3(0, -0.032f, 0.087f + 0.011f * build);
        Flesh.Add(Bone, Capsule(new(0, 0.004f, 0.078f), tip, 0.0065f * build, 0.0092f * build), 0.008f);
        Sculpture.OnBothSides(_ => Flesh.Add(Bone, Ball(new(0.0105f * build, -0.037f, 0.087f), 0.0075f * build), 0.005f)
            .Paint(Ball(new(0.008f * build, -0.044f, 0.092f), 0.004f), skin.Colour * 0.3f, 0.002f));
    }

    void AddLips()
    {
        var lips = skin.Colour * (face.IsWoman ? new Color(0.86f, 0.56f, 0.58f) : new Color(0.84f, 0.72f, 0.72f));
        var mouth = features.Layer(skin with { Colour = lips, Gloss = 0.35f });
        var brows = features.Layer(new Clay(face.Brows));
        var (full, arch) = (face.IsWoman ? 0.0042f : 0.0034f, new Vector3(0.038f, 0.0235f, 0.0768f));
        // Lips and brows are bound to the head bone and built outside jawFrame, so neither Gape
        // nor the jaw bone moves them.
        features.OnBothSides(_ =>
        {
            Vector3 corner = new(0.0235f * MathF.Sqrt(build), -0.0648f, 0.0815f), inner = new(0.013f, 0.018f, 0.0872f);
            mouth.Add(Bone, Capsule(new(0.002f, -0.0626f, 0.0872f), corner, full, 0.0022f), 0.001f)
                .Add(Bone, Capsule(new(0, -0.0692f, 0.0865f), corner, full * 1.12f, 0.0022f), 0.001f);
            brows.Add(Bone, Capsule(inner, arch, 0.003f * build), 0.002f)
                .Add(Bone, Capsule(arch, new(0.054f, 0.02f, 0.0635f), 0.003f * build, 0.0016f), 0.002f);
        });
        // A thin dark line between the lips: -0.066 is about midway between their heights of
        // -0.0626 and -0.0692.
        mouth.Paint(Box(new(0, -0.066f, 0.085f), new(0.03f, 0.0007f, 0.02f)), lips * 0.35f, 0.001f);
    }

    void TearMouthOpen()
    {
        // Lowers the centre of the mouth and adds as much to its half height, so the upper edge
        // stays at -0.0535, where the upper gums sit, and only the lower edge drops. With Gape at
        // 25, drop is 0.018 and the lower edge goes from -0.0785 to -0.1145, before ragging.
        var drop = face.Gape * 0.00072f;
        var middle = new Vector3(0, -0.066f - drop, 0.074f - drop * 0.3f);
        Flesh.Paint(Ellipsoid(middle + new Vector3(0, -0.014f, 0.004f), new(0.035f, 0.032f + drop, 0.04f)).Ragged(0.012f, 0.012f),
            Clays.Blood, 0.005f, 0.85f)
            .Paint(Capsule(new(0.008f, -0.12f, 0.03f), new(-0.005f, -0.19f, 0.01f), 0.018f).Ragged(0.014f, 0.014f), Clays.Blood, 0.005f,
                0.8f)
            .Carve(Ellipsoid(middle, new(0.031f, 0.0125f + drop, 0.052f)).Ragged(0.002f, 0.012f), 0.004f, Clays.Blood)
            .Paint(Ball(middle - new Vector3(0, 0, 0.034f), 0.036f), Clays.Gullet, 0.008f);
        if (face.IsCheekTorn)
        {
            var tear = Ellipsoid(new(0.043f, -0.063f - drop * 0.6f, 0.052f), new(0.024f, 0.015f + drop * 0.6f, 0.03f))
                .Ragged(0.004f, 0.012f);
            // The swollen shape is painted before the cut, which leaves a raw rim 0.007 wide
            // around the hole.
            Flesh.Paint(tear.Swollen(0.007f), Clays.Raw).Carve(tear, 0.003f, Clays.Blood);
        }
        AddTeeth(Bone, -0.0535f, -1);
        features.Within(jawFrame, () => AddTeeth(jaw, -0.0795f, 1));
    }

    /// <summary>
    /// Direction is -1 for upper teeth, which grow down, and 1 for lower ones. It also sets the
    /// upper row 0.004 further forward than the lower.
    /// </summary>
    void AddTeeth(int bone, float gumHeight, int direction)
    {
        const int eachSide = 6, fang = 2;
        var teeth = features.Layer(new Clay(Hex(0xb8a878)) { Mottle = 0.35f, Gloss = 0.5f });
        var gums = features.Layer(new Clay(Hex(0x701818)) { Gloss = 0.6f });
        // Seeded from bone and whole degrees of Gape, so the two rows draw from different seeds.
        // One set of dice serves both sides in turn, so left and right don't mirror each other
        // exactly.
        var dice = new Dice(bone + (int)face.Gape);
        features.OnBothSides(_ =>
        {
            for (var tooth = 0; tooth < eachSide; tooth++)
            {
                // The half step leaves a gap at the centre line equal to the others. Angles run
                // from 0.145 to 1.595 radians, from the front round to the side of the arch.
                var angle = (tooth + 0.5f) * 0.29f;
                var root = new Vector3(0.026f * MathF.Sin(angle), gumHeight, 0.05f - direction * 0.002f + 0.031f * MathF.Cos(angle));
                var length = (tooth == fang ? 0.0105f : 0.0075f) * face.Teeth * dice.Range(0.8f, 1.15f);
                // The fang is pointed in any mouth; once Teeth exceeds 1, the rest are too.
                var point = face.Teeth > 1 || tooth == fang ? 0.0013f : 0.0029f;
                teeth.Add(bone, Capsule(root, root + new Vector3(dice.Spread(0.001f), direction * length, 0.001f), 0.0036f, point));
                gums.Add(bone, Ball(root - Vector3.UnitY * direction * 0.003f, 0.0046f), 0.003f);
            }
        });
    }

    void AddEye(int side)
    {
        // Skips only the lids and eyeball; ShapeSide has already carved and coloured the socket.
        if (face.IsOneEyed && side == Bones.Left)
            return;
        var front = Eye + new Vector3(0.0005f, 0, 0.0118f);
        var lids = features.Layer(skin with
        {
            Colour = face.IsAlive ? skin.Colour * new Color(1, 0.95f, 0.93f)
            : Hex(0x2c1416),
            Blood = 0,
        });
        var opening = Ellipsoid(front, new(0.0135f, face.IsAlive ? 0.0043f : 0.0052f, 0.014f)).Turned(0, 8, face.IsAlive ? 4 : 17);
        // The lid form is larger than the eyeball on every axis and would hide it, so the opening
        // has to be carved through. Dividing by build twice thickens the lash line, from 0.0024 to
        // about 0.0032 at 0.86.
        lids.Add(Bone, Ellipsoid(Eye, new(0.018f, 0.014f, 0.0136f))).Carve(opening, 0.001f)
            .Paint(Ellipsoid(front + new Vector3(0.002f, 0.0042f, 0), new(0.0145f, 0.0024f / build / build, 0.014f)), Hex(0x20140f),
                0.001f);
        // A living eye is a pale ball with face.Eyes painted on as the iris; otherwise the whole
        // ball has that colour and glows. The pupil is painted last, over either.
        var ball = features.Layer(face.IsAlive ? new Clay(Hex(0xc8c0b8)) { Gloss = 0.8f } : new Clay(face.Eyes) { Glow = 0.55f })
            .Add(Bone, Ellipsoid(Eye, new(0.0145f, 0.012f, 0.0122f)));
        if (face.IsAlive)
            ball.Paint(Ball(front + Vector3.UnitY * 0.001f, 0.0066f), face.Eyes, 0.0006f);
        ball.Paint(Ball(front, face.IsAlive ? 0.0026f : 0.002f), Hex(0x0c0604), 0.0006f);
    }
}
