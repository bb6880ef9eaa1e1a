using Cordon.Content.Kit;
using static Cordon.Content.Characters.Clays;
using static Cordon.Content.Characters.Wardrobe;
using static Cordon.Content.Kit.Form;
using static Cordon.Engine.Color;

namespace Cordon.Content.Characters;

/// <summary>The special dead and the two bosses.</summary>
static class Monsters
{
    public const float WheelRadius = 0.32f;

    /// <summary>A man swollen to bursting, lit from within.</summary>
    public static void Bloater(Figure figure)
    {
        var skin = DeadSkin(0x96945c) with { Stain = Hex(0x6a3a3a), Grime = 0.45f, Gloss = 0.5f, Folds = 0.007f, FoldSize = new(0.06f) };
        var flesh = figure.Flesh(skin);
        figure.Trousers(Rags(0x34302a), left: 0.5f, right: 0.42f, tatter: 1);
        figure.Top(Rags(0x4c5a6a), sleeves: 0.2f, tatter: 1.4f, hem: 1.37f, thickness: Outer);
        figure.Shoes(skin.Flat(), sole: null);
        figure.Drool();
        var (boils, dice) = (figure.Body.Layer(Glowing(0xd85c14, 0.16f)), new Dice(8));
        for (var boil = 0; boil < 26; boil++)
        {
            var (facing, radius) = (boil % 3 == 2 ? -1 : 1, boil < 5 ? dice.Range(0.06f, 0.085f) : dice.Range(0.022f, 0.045f));
            var point = figure.Anatomy.Surface(dice.Spread(0.25f), dice.Range(1f, facing < 0 ? 1.5f : 1.32f),
                facing) - Vector3.UnitZ * facing * radius * 0.3f;
            var bone = point.Y > 1.3f ? Bones.Chest : Bones.Spine;
            flesh.Add(bone, Ball(point - Vector3.UnitZ * facing * radius * 0.4f, radius * 1.05f), 0.025f, Hex(0x7a2a1c));
            boils.Add(bone, Ball(point, radius)).Paint(Ball(point + Vector3.UnitZ * facing * radius, radius * 0.5f), Hex(0xffb840),
                radius * 0.5f);
        }
        figure.Hands(skin.Flat());
        var head = new Head(figure, skin.Flat(), new() { Gaunt = -1, Gape = 20, HasNose = false, Eyes = Hex(0xff8a1c) });
        head.Put(Glowing(0xd85c14, 0.16f), Ball(new(0.045f, 0.075f, 0.03f), 0.034f))
            .Add(head.Bone, Ball(new(0.005f, 0.098f, 0.02f), 0.018f));
    }

    /// <summary>An old patient in a wheelchair loaded with gas cylinders.</summary>
    public static void Patient(Figure figure)
    {
        var (skin, gown) = (DeadSkin(0xa4a498), Rags(0x7fa6a4));
        figure.Flesh(skin);
        figure.Trousers(gown, left: 0.75f, right: 0.8f, tatter: 0.6f);
        figure.Top(gown, sleeves: 0.3f, tatter: 0.6f, neckline: 1.38f);
        figure.Shoes(skin, sole: null);
        figure.Drool();
        figure.Patch(Leather(0x1c1a18), Outer, Between(1.17f, 1.22f));
        for (var stick = -2; stick <= 2; stick++)
        {
            var point = figure.Anatomy.Surface(stick * 0.042f, 1.2f) + Vector3.UnitZ * 0.035f;
            figure.Fix(Bones.Spine, mesh =>
                mesh.Paint(Hex(0x8a2418), 0.2f).Cylinder(point - Vector3.UnitY * 0.08f, point + Vector3.UnitY * 0.09f, 0.019f, 7));
        }
        figure.Hands(skin, claws: 0.016f);
        var head = new Head(figure, skin, new() { Gaunt = 1, Gape = 21, IsOneEyed = true });
        head.HangingHair(0xb4b0a4, 0.03f).Carve(Ball(new(0, 0.12f, 0.04f), 0.105f).Ragged(0.015f, 0.02f));
        head.Put(Rags(0xd0cab8, 0.35f).Flat(), Head.Cranium.Swollen(0.011f)).Trim(Between(0.025f, 0.062f).Turned(0, 0, 24));

        // The chair rides on the pelvis, so that the two topple together.
        var ground = new Vector3(0, -SpecialMoves.SeatedHips.Y, 0);
        figure.Wear("Wheelchair", Bones.Pelvis, Gear.WheelchairFrame(), ground);
        var wheel = Gear.Wheel(WheelRadius);
        foreach (var side in Bones.Sides)
            figure.Wear(WheelName(side), Bones.Pelvis, wheel, ground + new Vector3(0.31f * Bones.Sign(side), WheelRadius, -0.1f));
    }

    public static string WheelName(int side) => side == Bones.Left ? "LeftWheel" : "RightWheel";

    public static void Clown(Figure figure)
    {
        var (skin, satin, frill) = (DeadSkin(0xe8dcd8) with { Grime = 0.2f }, Rags(0xc9a22c) with { Gloss = 0.25f }, Rags(0xd4cec0));
        var purple = Faded(0x55246e, 0.3f);
        figure.Flesh(skin);
        var breeches = figure.Trousers(satin, left: 0.8f, right: 0.8f, tatter: 0.4f);
        var tunic = figure.Top(satin, sleeves: 0.9f, tatter: 0.3f, hem: 1, thickness: 0.016f);
        foreach (var side in Bones.Sides)
        {
            breeches.Add(Bones.Thigh + side, Ellipsoid(new(0.025f, -0.22f, 0), new(0.115f, 0.22f, 0.125f))
                .Placed(figure.Skeleton.LegFrame(side)), 0.03f);
            tunic.Add(Bones.UpperArm + side, Ball(new(0.01f, -0.05f, 0), 0.092f).Placed(figure.Skeleton.ArmFrame(side)), 0.01f);
        }
        breeches.Paint(Box(new(0.5f, 0.5f, 0), new(0.5f, 1, 1)), purple);
        tunic.Paint(Box(new(-0.5f, 1.2f, 0), new(0.5f, 1, 1)), purple);
        figure.Cover(frill with { Folds = 0.016f, FoldSize = new(0.022f, 0.3f, 0.022f) }, [])
            .Add(Bones.Chest, Ellipsoid(new(0, 1.5f, 0), new(0.19f, 0.036f, 0.175f)).Turned(16));
        figure.Buttons(0xb81c18, 0.03f, radius: 0.03f);
        figure.Shoes(Leather(0x9a1814), shaft: 0.1f);
        foreach (var side in Bones.Sides)
            figure.Coverings[^1].Add(Bones.Foot + side,
                Ellipsoid(new(0, -0.03f, 0.19f), new(0.068f, 0.05f, 0.1f)).Placed(figure.Skeleton.FootFrame(side)), 0.03f);
        figure.Drool();
        figure.Hands(frill.Flat() with { Blood = 0.45f }, claws: 0.03f, holds: true);
        figure.Hold(Cast.Weapon, Gear.Sword);
        PaintClown(new Head(figure, skin, new() { Gape = 15, Teeth = 1.6f, Gaunt = 0.5f }));
    }

    public static void Nun(Figure figure)
    {
        var (skin, habit, linen) = (DeadSkin(0xb4b8bc), Rags(0x1e1d24, 0.08f), Rags(0xd2cec4, 0.2f).Flat());
        figure.Flesh(skin);
        var robe = figure.Top(habit, sleeves: 0.8f, hem: 1, thickness: 0.016f);
        foreach (var side in Bones.Sides)
        {
            var (frame, elbow, wrist) = (figure.Skeleton.ArmFrame(side), figure.Skeleton.Elbow, figure.Skeleton.Wrist);
            robe.Add(Bones.Forearm + side, Capsule(new(0, -elbow, 0), new(0, 0.06f - wrist, -0.03f), 0.05f, 0.095f).Placed(frame), 0.02f)
                .Carve(Ball(new(0, -0.06f - wrist, -0.03f), 0.15f).Ragged(0.025f, 0.035f).Placed(frame));
        }
        figure.Skirt(habit.Draped(), 0.93f, flare: 0.085f, tatter: 0.8f);
        figure.Patch(linen, 0.028f, Ball(new(0, 1.52f, 0.03f), 0.19f));
        figure.Patch(Rags(0x8a7650), 0.03f, Between(1.04f, 1.065f));
        figure.Shoes(Leather(0x141214));
        figure.Drool();
        var pendant = figure.Anatomy.Surface(0, 1.22f) + Vector3.UnitZ * 0.04f;
        figure.Fix(Bones.Chest, mesh => mesh.Paint(Hex(0xc8a850), 0.6f, 0.8f).Box(pendant, new(0.016f, 0.12f, 0.01f))
            .Box(pendant + Vector3.UnitY * 0.022f, new(0.07f, 0.016f, 0.011f)));
        figure.Hands(skin with { Blood = 0.4f }, claws: 0.11f);
        Veil(new Head(figure, skin, new() { IsWoman = true, Gape = 25, Gaunt = 1, Teeth = 1.5f, Eyes = Hex(0xff3a28) }), habit, linen);
    }

    /// <summary>A giant in a sack hood and a leather apron.</summary>
    public static void Headsman(Figure figure)
    {
        var (skin, hide) = (DeadSkin(0x978a7c) with { Blood = 0.24f }, Leather(0x3d2a1c) with { Blood = 0.35f, Grime = 0.3f });
        figure.Flesh(skin);
        figure.Trousers(Rags(0x2a2622), tatter: 0.5f);
        figure.Skirt(hide.Draped(), 0.55f, 0.02f, tatter: 0.8f, thickness: Topmost).Carve(Panel(0, 0.8f, 1, 1, facing: -1));
        figure.Patch(hide, 0.016f, Panel(0, 1.14f, 0.135f, 0.17f));
        figure.Patch(Leather(0x1e1610), Outer, Between(1.29f, 1.345f).Turned(0, 0, -42));
        figure.Belt(0x1a130e, Topmost);
        figure.Shoes(Leather(0x1c1612), shaft: 0.2f);
        var iron = figure.Body.Layer(Leather(0x46484c) with { Grime = 0.4f, Stain = Hex(0x5c3018), Gloss = 0.55f });
        figure.Body.Within(figure.Skeleton.ArmFrame(Bones.Left), () =>
        {
            iron.Add(Bones.UpperArm, Ellipsoid(new(0.035f, -0.025f, 0), new(0.105f, 0.125f, 0.125f)));
            foreach (var z in (float[])[-0.06f, 0, 0.06f])
                iron.Spike(Bones.UpperArm, new(0.11f, -0.01f, z), new(0.12f, 0.03f, z), new(0, 0.03f, 0), 0.024f);
        });
        foreach (var side in Bones.Sides)
            iron.Add(Bones.Forearm + side, Ring(new(0, 0.06f - figure.Skeleton.Wrist, 0), 0.04f, 0.022f, 0.035f)
                .Placed(figure.Skeleton.ArmFrame(side)));
        figure.Wound(figure.OnArm(Bones.Right, 0.12f), 0.05f);
        figure.Hands(skin with { Blood = 0.6f }, holds: true);
        figure.Hold(Cast.Weapon, Gear.Axe);
        Hood(new Head(figure, skin, new() { Gape = 17, Gaunt = -0.3f, Teeth = 1.3f, Eyes = Hex(0xff4020) }));
    }

    /// <summary>The last and worst: a flayed giant whose right arm has grown into a bundle of scythes.</summary>
    public static void ClawBoss(Figure figure)
    {
        var skin = DeadSkin(0x7d7a80) with
        {
            Stain = Hex(0x33202a),
            Grime = 0.45f,
            Gloss = 0.45f,
            Folds = 0.006f,
            FoldSize = new(0.025f, 0.09f, 0.025f),
        };
        var flesh = figure.Flesh(skin);
        Sinews(figure, flesh);
        flesh.Paint(Capsule(default, new(0, -0.6f, 0), 0.13f).Ragged(0.04f, 0.05f).Placed(figure.Skeleton.ArmFrame(Bones.Right)),
            Hex(0x48201f), 0.03f, 0.9f);
        figure.Trousers(Rags(0x24262a), left: 0.52f, right: 0.36f, tatter: 1.3f);
        figure.Shoes(skin.Flat(), sole: null);
        var heart = figure.Anatomy.Surface(0, 1.3f);
        figure.Wound(heart, 0.075f);
        figure.Body.Layer(Glowing(0xff4a18, 0.8f)).Add(Bones.Chest, Ball(heart - Vector3.UnitZ * 0.045f, 0.058f).Ragged(0.008f, 0.025f));
        var horn = Ridge(figure, length: 0.24f, radius: 0.032f);
        figure.Body.OnBothSides(side =>
        {
            for (var rib = 0; rib < 3; rib++)
                horn.Spike(Bones.Chest, heart + new Vector3(0.085f, rib * 0.05f - 0.05f, -0.01f), new(-0.02f, 0, 0.07f), new(-0.045f, 0, 0),
                    0.015f);
        });
        foreach (var side in Bones.Sides)
            ArmSpikes(figure, horn, side, side == Bones.Right ? 0.2f : 0.12f);
        figure.Hand(Bones.Left, skin.Flat(), 16, claws: 0.08f);
        figure.Hand(Bones.Right, skin.Flat() with { Colour = Hex(0x48201f) }, 9, claws: 0.2f);
        var head = new Head(figure, skin.Flat(), new() { HasNose = false, Gape = 27, Gaunt = 1, Teeth = 2.3f, Eyes = Hex(0xff4a18) });
        var crown = head.Sculpture.Layer(Ivory);
        head.Sculpture.OnBothSides(_ =>
            crown.Spike(head.Bone, new(0.045f, 0.06f, 0.04f), new(0.07f, 0.08f, -0.05f), new(-0.03f, 0.03f, -0.09f), 0.022f, 0.003f)
            .Spike(head.Bone, new(0.06f, 0, 0), new(0.06f, 0.01f, -0.05f), new(0, 0.02f, -0.03f), 0.014f, 0.003f));
    }

    /// <summary>Two convicts grown into one giant, plated everywhere but on the heads.</summary>
    public static void TwinBoss(Figure figure)
    {
        var skin = DeadSkin(0x87906c) with { Grime = 0.45f, Folds = 0.004f, FoldSize = new(0.05f) };
        figure.Flesh(skin).Paint(Box(new(0.6f, 1.2f, 0), new(0.6f, 1.4f, 1)).Ragged(0.03f, 0.05f), Hex(0x70605f), 0.01f);
        figure.Bloody(Capsule(figure.Anatomy.Surface(0, 1.5f), figure.Anatomy.Surface(0, 1.3f), 0.02f));
        figure.Trousers(Rags(0xb85a1c), left: 0.8f, right: 0.66f, tatter: 1.2f);
        figure.Shoes(skin.Flat(), sole: null);
        var plate = new Clay(Hex(0x383c42)) { Mottle = 0.3f, Grime = 0.45f, Stain = Hex(0x42281a), Blood = 0.15f, Gloss = 0.55f };
        for (var band = 0; band < 4; band++)
            figure.Patch(plate, 0.02f + band * 0.006f, Between(0.99f + band * 0.095f, 1.072f + band * 0.095f));
        SculptLayer iron = figure.Body.Layer(plate), horn = Ridge(figure, length: 0.16f, radius: 0.035f);
        foreach (var side in Bones.Sides)
        {
            figure.Body.Within(figure.Skeleton.ArmFrame(side), () => iron
                .Add(Bones.UpperArm + side, Ellipsoid(new(0.045f, -0.03f, 0), new(0.115f, 0.135f, 0.145f)))
                .Add(Bones.Forearm + side, Ring(new(0, 0.075f - figure.Skeleton.Wrist, 0), 0.055f, 0.028f, 0.045f)));
            ArmSpikes(figure, horn, side, 0.15f);
        }
        for (var y = 1.02f; y < 1.39f; y += 0.095f)
        {
            foreach (var stud in ((float[])[-0.14f, 0, 0.14f]).Select(x => figure.Anatomy.Surface(x, y + 0.01f) + Vector3.UnitZ * 0.026f))
                figure.Fix(Bones.TrunkAt(y), mesh =>
                    mesh.Paint(Hex(0x8a8a84), 0.6f, 1).Cone(stud, stud + Vector3.UnitZ * 0.05f, 0.018f, sides: 6));
        }
        figure.Hand(Bones.Left, skin.Flat(), 30, claws: 0.03f);
        figure.Hand(Bones.Right, skin.Flat() with { Colour = Hex(0x70605f) }, 30, claws: 0.03f);
        new Head(figure, skin.Flat(), new() { Gaunt = -0.7f, Gape = 18, Teeth = 1.8f, Eyes = Hex(0xb8ff40) })
            .Gashed(new(-0.03f, 0.09f, 0.04f), 0.035f);
        new Head(figure, DeadSkin(0x94787a), new() { HasNose = false, Gape = 26, Teeth = 1.6f, IsCheekTorn = true, Eyes = Hex(0xff6030) },
            number: 1)
            .HangingHair(0x1c1614, 0.09f).Carve(Ball(new(0.03f, 0.11f, 0.05f), 0.06f).Ragged(0.025f, 0.02f));
    }

    /// <summary>Spikes of bone down the back.</summary>
    public static SculptLayer Ridge(Figure figure, float length, float radius)
    {
        var horn = figure.Body.Layer(Ivory);
        for (var y = 1.08f; y < 1.54f; y += 0.07f)
        {
            var share = Maths.Progress(0.9f, 1.45f, y);
            horn.Spike(Bones.TrunkAt(y), figure.Anatomy.Surface(0, y, -1) + Vector3.UnitZ * 0.01f,
                new Vector3(0, share * share * 0.7f, -0.8f) * length * share, new Vector3(0, 0.25f, 0) * length * share, radius);
        }
        return horn;
    }

    static void ArmSpikes(Figure figure, SculptLayer horn, int side, float length) =>
        figure.Body.Within(figure.Skeleton.ArmFrame(side), () => horn
        .Spike(Bones.UpperArm + side, new(0.07f, 0, 0), new(length * 1.1f, length * 0.5f, 0), new(-0.02f, length * 0.45f, 0), 0.032f)
        .Spike(Bones.UpperArm + side, new(0.08f, -0.07f, -0.03f), new(length, 0, -0.04f), new(0, length * 0.3f, 0), 0.024f)
        .Spike(Bones.Forearm + side, new(0, -figure.Skeleton.Elbow - 0.04f, -0.04f), new(0, length * 0.4f, -length),
            new(0, length * 0.3f, 0), 0.026f));

    /// <summary>The muscles of the belly and the flanks.</summary>
    static void Sinews(Figure figure, SculptLayer flesh)
    {
        for (var y = 1.04f; y < 1.24f; y += 0.062f)
        {
            Vector3 front = figure.Anatomy.Surface(0.035f, y), flank = figure.Anatomy.Surface(0.12f, y + 0.1f);
            flesh.Wrap(Anatomy.Pair(Bones.Spine, Ellipsoid(front - Vector3.UnitZ * 0.008f, new(0.036f, 0.031f, 0.026f)), 0.006f))
                .Wrap(Anatomy.Pair(Bones.Spine, Ellipsoid(flank - Vector3.UnitZ * 0.012f, new(0.05f, 0.019f, 0.03f)).Turned(0, 45, 28),
                    0.006f));
        }
    }

    static void PaintClown(Head head)
    {
        var red = Hex(0xb01410);
        head.Put(new Clay(red) { Gloss = 0.7f }, Ball(new(0, -0.03f, 0.103f), 0.019f));
        head.Sculpture.OnBothSides(_ =>
        {
            head.Flesh.Paint(Capsule(new(0.026f, -0.072f, 0.074f), new(0.056f, -0.034f, 0.052f), 0.015f, 0.005f), red, 0.002f)
                .Paint(Capsule(new(0.032f, 0.015f, 0.082f), new(0.036f, 0.07f, 0.06f), 0.013f, 0.005f), Hex(0x1c2c66), 0.002f)
                .Paint(Capsule(new(0.032f, -0.014f, 0.078f), new(0.033f, -0.046f, 0.074f), 0.01f, 0.003f), Hex(0x1c2c66), 0.002f);
            head.Put(Hair(0xc23410) with { Folds = 0.009f, FoldSize = new(0.016f) },
                Capsule(new(0.06f, 0.04f, -0.03f), new(0.15f, 0.1f, -0.03f), 0.056f, 0.03f))
                .Add(head.Bone, Ball(new(0.025f, 0.025f, -0.07f), 0.055f), 0.02f);
        });
        head.Put(Rags(0x55246e, 0).Flat(), Capsule(new(0, 0.095f, 0), new(-0.035f, 0.24f, -0.02f), 0.046f, 0.006f))
            .Add(head.Bone, Ball(new(-0.037f, 0.25f, -0.02f), 0.019f), tint: Hex(0xc9a22c));
    }

    static void Veil(Head head, Clay habit, Clay linen)
    {
        var opening = Ellipsoid(new(0, -0.045f, 0.08f), new(0.064f, 0.092f, 0.085f));
        head.Put(linen, Head.Cranium.Swollen(0.013f))
            .Add(head.Bone, Capsule(new(0, -0.02f, -0.005f), new(0, -0.14f, -0.02f), 0.082f, 0.058f), 0.02f)
            .Carve(opening, 0.006f);
        head.Put(habit with { Folds = 0.006f, FoldSize = new(0.03f, 0.3f, 0.03f) },
            Box(new(0, 0.06f, -0.01f), new(0.105f, 0.07f, 0.1f), 0.05f))
            .Add(head.Bone, Capsule(new(0, 0.02f, -0.03f), new(0, -0.22f, -0.08f), 0.1f, 0.165f).Squashed(1, 1, 0.8f), 0.03f)
            .Carve(Capsule(new(0, 0.01f, 0.08f), new(0, -0.4f, 0.1f), 0.085f, 0.19f), 0.008f)
            .Trim(Between(-0.27f, 1).Ragged(0.025f, 0.03f));
    }

    static void Hood(Head head)
    {
        var hood = head.Put(Rags(0x3a1814, 0.2f) with { Folds = 0.003f, FoldSize = new(0.03f) }, Head.Cranium.Swollen(0.016f))
            .Add(head.Bone, Capsule(new(0, 0.06f, -0.01f), new(0, 0.19f, -0.05f), 0.07f, 0.01f), 0.03f)
            .Add(head.Bone, Capsule(new(0, -0.02f, 0.015f), new(0, -0.13f, -0.03f), 0.088f, 0.11f), 0.03f)
            .Carve(Ellipsoid(new(0, -0.105f, 0.09f), new(0.056f, 0.062f, 0.085f)).Ragged(0.008f, 0.015f));
        head.Sculpture.OnBothSides(_ =>
            hood.Carve(Ellipsoid(new(0.033f, 0, 0.09f), new(0.023f, 0.014f, 0.04f)).Turned(0, 10, 20), 0.004f, Hex(0x0c0606)));
    }
}
