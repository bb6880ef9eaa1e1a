using Cordon.Content.Kit;
using static Cordon.Content.Kit.Form;
using static Cordon.Engine.Color;

namespace Cordon.Content.Characters;

/// <summary>Garments, cut to whatever figure wears them; put them on from the inside out. Heights are in trunk space.</summary>
static class Wardrobe
{
    /// <summary>How far off the skin the first, second and third layer of clothing lie.</summary>
    public const float Inner = 0.011f, Outer = 0.024f, Topmost = 0.036f;

    const float Waistline = 1.025f;

    // A cut edge is rounded by about a cell; a sharp one would come out as steps.
    const float Seam = 0.008f;

    /// <summary>Everything between two heights.</summary>
    public static Form Between(float low, float high) => Box(new(0, (low + high) / 2, 0), new(2, (high - low) / 2, 2));

    /// <summary>A flat shape carried through the front half of the body, or with a <paramref name="facing"/> of -1 the back half.</summary>
    public static Form Panel(float x, float y, float halfWidth, float halfHeight, int facing = 1) =>
        Box(new(x, y, facing * 0.4f), new(halfWidth, halfHeight, 0.4f), Math.Min(halfWidth, halfHeight) * 0.2f);

    extension(Figure figure)
    {
        /// <summary>A shirt or jacket. Sleeves run from 0 for none to 1 at the wrist, and a tattered one ends in rags.</summary>
        public SculptLayer Top(Clay cloth, float sleeves, float tatter = 0, float hem = 0.97f, float thickness = Inner,
            float neckline = 1.47f, float? leftSleeve = null)
        {
            var top = figure.Cover(cloth, []);
            foreach (var side in Bones.Sides)
            {
                var length = side == Bones.Left ? leftSleeve ?? sleeves : sleeves;
                if (length > 0)
                    top.Wrap(figure.Anatomy.Arm(side), (thickness + Inner) / 2)
                        .Carve(LimbBeyond(figure.Skeleton.ArmFrame(side), figure.Skeleton.Wrist * length, tatter), Seam);
            }
            // The tails hang outside the trousers.
            top.Wrap([.. figure.Anatomy.Midriff, .. figure.Anatomy.Ribcage], thickness)
                .Add(Bones.Spine, figure.Anatomy.Drape.Swollen(thickness), 0.02f)
                .Wrap(hem < 1 ? figure.Anatomy.Seat : [], thickness + Inner)
                .Carve(Box(new(0, hem - 0.4f, 0), new(Math.Max(0.34f, 0.31f * figure.Skeleton.Physique.Belly), 0.4f, 0.6f))
                    .Ragged(tatter * 0.05f, 0.04f), Seam);
            if (sleeves == 0)
                figure.Body.OnBothSides(_ =>
                    top.Carve(Ellipsoid(new(0.2f * figure.Skeleton.Physique.Shoulders, 1.44f, 0), new(0.09f, 0.16f, 0.3f)), Seam));
            return top.Carve(Capsule(new(0, 1.6f, -0.005f), new(0, 1.5f, 0), 0.062f * figure.Skeleton.Physique.Neck), Seam)
                .Carve(Capsule(new(0, 1.52f, 0.03f), figure.Anatomy.Surface(0, neckline), 0.05f, 0.022f).Ragged(tatter * 0.008f, 0.03f),
                    Seam);
        }

        /// <summary>An outer garment that hangs open in front, with lapels.</summary>
        public SculptLayer Jacket(Clay cloth, float sleeves = 0.95f, float tatter = 0, float hem = 0.9f, float opening = 0.045f,
            float? leftSleeve = null)
        {
            var jacket = figure.Top(cloth, sleeves, tatter, hem, Outer, leftSleeve: leftSleeve).Carve(Panel(0, 1.1f, opening, 0.6f), Seam);
            figure.Body.OnBothSides(_ =>
                figure.Patch(cloth with { Colour = cloth.Colour * 0.8f }, Topmost,
                    Panel(opening + 0.03f, 1.37f, 0.026f, 0.11f).Turned(0, 0, -10)));
            figure.Collar(cloth, 0.078f, opening);
            return jacket;
        }

        public void Collar(Clay cloth, float radius = 0.064f, float opening = 0.018f) => figure.Cover(cloth.Flat(), [])
            .Add(Bones.Chest, Ring(new(0, 1.508f, -0.008f), radius * figure.Skeleton.Physique.Neck, 0.0105f, 0.013f).Turned(22))
            .Carve(Panel(0, 1.5f, opening, 0.1f), Seam);

        /// <summary>Legs run from 0 at the hip to 1 at the ankle.</summary>
        public SculptLayer Trousers(Clay cloth, float left = 0.97f, float right = 0.97f, float tatter = 0)
        {
            var trousers = figure.Cover(cloth, []);
            var (skeleton, girth) = (figure.Skeleton, figure.Skeleton.Physique.LegGirth);
            foreach (var side in Bones.Sides)
            {
                var loose = Capsule(new(0, -skeleton.HalfLeg, 0), new(0, -2 * skeleton.HalfLeg, 0), 0.058f * girth, 0.052f)
                    .Placed(skeleton.LegFrame(side));
                trousers.Wrap(figure.Anatomy.Leg(side), Inner).Add(Bones.Shin + side, loose, 0.015f)
                    .Carve(LimbBeyond(skeleton.LegFrame(side), 2 * skeleton.HalfLeg * (side == Bones.Left ? left : right), tatter), Seam);
            }
            return trousers.Wrap(figure.Anatomy.Seat, Inner).Carve(Between(Waistline, 2));
        }

        /// <summary>
        /// A skirt, robe or the tails of a coat; each half goes with its leg. Length runs from 0 at the hip to 1 at the ankle.
        /// </summary>
        public SculptLayer Skirt(Clay cloth, float length, float flare = 0, float tatter = 0, float thickness = Inner)
        {
            var skirt = figure.Cover(cloth, figure.Anatomy.Seat, thickness);
            var (skeleton, body) = (figure.Skeleton, figure.Skeleton.Physique);
            foreach (var side in Bones.Sides)
            {
                float hip = 0.08f * body.LegGirth + thickness, knee = hip + flare * 0.5f;
                Vector3 middle = new(-0.012f, -skeleton.HalfLeg, 0), end = new(-0.02f, -2 * skeleton.HalfLeg, 0);
                skirt.Add(Bones.Thigh + side, Capsule(new(0, -0.03f, 0), middle, hip, knee).Placed(skeleton.LegFrame(side)), 0.045f);
                if (length > 0.55f)
                    skirt.Add(Bones.Shin + side, Capsule(middle, end, knee, hip + flare).Placed(skeleton.LegFrame(side)), 0.02f);
            }
            var hem = Skeleton.HipHeight - 2 * skeleton.HalfLeg * length;
            return skirt.Trim(Between(hem, 2).Ragged(tatter * 0.07f, 0.045f)).Carve(Between(Waistline + 0.02f, 2));
        }

        /// <summary>Shoes; boots when they reach <paramref name="shaft"/> above the ankle. In skin and without soles, bare feet.</summary>
        public void Shoes(Clay leather, float shaft = 0, uint? sole = 0x141210)
        {
            var shoes = figure.Cover(leather, []);
            var girth = MathF.Pow(figure.Skeleton.Physique.LegGirth, 0.8f) * (sole is null ? 0.86f : 1);
            foreach (var side in Bones.Sides)
            {
                figure.Body.Within(figure.Skeleton.FootFrame(side), () =>
                {
                    shoes.Add(Bones.Foot + side, Box(new(0, -0.054f, 0.05f), new(0.046f * girth, 0.026f, 0.118f), 0.022f))
                        .Add(Bones.Foot + side, Capsule(new(0, -0.015f, -0.012f), new(0, -0.052f, 0.11f), 0.043f * girth, 0.03f), 0.02f);
                    if (shaft > 0)
                        shoes.Add(Bones.Shin + side,
                            Ring(new(-shaft * 0.05f, shaft / 2, -0.004f), 0.03f * girth, 0.028f, shaft / 2).Turned(0, 0, 6), 0.02f);
                });
            }
            var ground = Vector3.Transform(new(0, -Skeleton.AnkleHeight, 0), figure.Skeleton.FootFrame(Bones.Right)).Y;
            if (sole is { } colour)
                shoes.Paint(Between(ground - 0.1f, ground + 0.02f), Hex(colour));
        }

        /// <summary>A piece that lies on the trunk inside <paramref name="outline"/>: a pocket, a strap, a bib.</summary>
        public SculptLayer Patch(Clay cloth, float thickness, Form outline) => figure.Cover(cloth.Flat(), figure.Anatomy.Trunk, thickness)
            .Add(Bones.Spine, figure.Anatomy.Drape.Swollen(thickness), 0.02f).Trim(outline, Seam);

        public void Pockets(Clay cloth, float y = 1.33f, float thickness = Outer) => figure.Body.OnBothSides(side =>
            figure.Patch(cloth, thickness, Panel(0.078f, y, 0.036f, 0.04f)).Paint(Between(y + 0.012f, y + 0.02f), cloth.Colour * 0.5f));

        public void Belt(uint colour, float thickness = Outer, float y = Waistline - 0.015f)
        {
            figure.Patch(Clays.Leather(colour), thickness, Between(y - 0.021f, y + 0.021f));
            var buckle = figure.Anatomy.Surface(0, y) + Vector3.UnitZ * thickness;
            figure.Fix(Bones.Pelvis, mesh => mesh.Paint(Hex(0xb8a878), 0.6f, 0.8f).Box(buckle, new(0.055f, 0.042f, 0.016f)));
        }

        public void Tie(uint colour, float askew = 0) => figure.Patch(Clays.Rags(colour, 0.1f), Outer,
            Capsule(new(0, 1.45f, 0.4f), new(askew, 1.15f, 0.4f), 0.012f, 0.027f).Squashed(1, 1, 20))
                .Carve(Panel(0, 1.3f, 1, 1, facing: -1));

        public void Buttons(uint colour, float thickness = Inner, float radius = 0.007f)
        {
            foreach (var y in (float[])[1.1f, 1.18f, 1.27f, 1.36f])
            {
                var point = figure.Anatomy.Surface(0, y) + Vector3.UnitZ * thickness;
                figure.Fix(Bones.TrunkAt(y), mesh => mesh.Paint(Hex(colour), 0.4f).Sphere(point, radius, 6));
            }
        }

        /// <summary>A hard or padded thing strapped on, such as a pouch or a pack.</summary>
        public SculptLayer Pouch(Clay clay, int bone, Vector3 centre, Vector3 halfSize) =>
            figure.Body.Layer(clay.Flat()).Add(bone, Box(centre, halfSize, Math.Min(halfSize.X, halfSize.Z) * 0.45f))
                .Paint(Between(centre.Y + halfSize.Y * 0.25f, centre.Y + halfSize.Y * 0.25f + 0.01f), clay.Colour * 0.5f);

        /// <summary>A sleeveless padded vest with a row of pouches.</summary>
        public SculptLayer ArmourVest(Clay cloth)
        {
            var vest = figure.Top(cloth.Flat(), sleeves: 0, hem: 1.07f, thickness: Topmost, neckline: 1.43f);
            foreach (var x in (float[])[-0.085f, 0, 0.085f])
                figure.Pouch(cloth with { Colour = cloth.Colour * 1.2f }, Bones.Spine,
                    figure.Anatomy.Surface(x, 1.16f) + new Vector3(0, 0, 0.045f), new(0.034f, 0.058f, 0.022f));
            return vest;
        }
    }

    /// <summary>All of a limb from a distance down its frame.</summary>
    static Form LimbBeyond(Matrix4x4 frame, float distance, float tatter) =>
        Box(new(0.02f, -distance - 0.4f, 0), new(0.14f, 0.4f, 0.2f)).Ragged(tatter * 0.05f, 0.03f).Placed(frame);
}
