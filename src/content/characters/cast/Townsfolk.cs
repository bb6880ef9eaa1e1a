using Cordon.Content.Kit;
using static Cordon.Content.Characters.Clays;
using static Cordon.Content.Characters.Wardrobe;
using static Cordon.Content.Kit.Form;
using static Cordon.Engine.Color;

namespace Cordon.Content.Characters;

/// <summary>The common dead: who they were shows in what is left of their clothes.</summary>
static class Townsfolk
{
    public static readonly Physique Thin =
        new() { Chest = 0.95f, Waist = 0.92f, ArmGirth = 0.92f, LegGirth = 0.92f, ArmLength = 1.05f, Hump = 0.3f };

    public static readonly Physique Fat = new()
    {
        Belly = 0.72f,
        Chest = 1.3f,
        Waist = 1.5f,
        Hips = 1.35f,
        Shoulders = 1.22f,
        ArmGirth = 1.45f,
        LegGirth = 1.35f,
        Neck = 1.3f,
        Head = 1.2f,
    };

    public static readonly Physique Woman = new()
    {
        Scale = 0.94f,
        Chest = 0.86f,
        Waist = 0.85f,
        Hips = 1.04f,
        Shoulders = 0.88f,
        ArmGirth = 0.82f,
        LegGirth = 0.95f,
        LegLength = 1.03f,
        Bust = 0.6f,
        Hands = 1,
    };

    /// <summary>An office worker in a shirt and tie.</summary>
    public static void Clerk(Figure figure)
    {
        var (skin, shirt) = (DeadSkin(0x8f9a82), Rags(0xb9b6a6));
        figure.Flesh(skin);
        figure.Trousers(Rags(0x33363f), left: 0.7f, tatter: 1);
        figure.Top(shirt, sleeves: 0.62f, tatter: 0.8f, hem: 1.02f, leftSleeve: 0.25f);
        figure.Collar(shirt);
        figure.Belt(0x241810);
        figure.Shoes(Leather(0x2a1c14));
        figure.Drool();
        figure.BareRibs(Bones.Left);
        figure.Tie(0x24406a, askew: 0.04f);
        figure.Wound(figure.OnArm(Bones.Left, 0.72f), 0.026f);
        figure.Hands(skin with { Blood = 0.5f }, claws: 0.014f);
        new Head(figure, skin, new() { IsCheekTorn = true }).MangyHair(0x2b2118);
    }

    /// <summary>A bald youth in a hooded top.</summary>
    public static void Runner(Figure figure)
    {
        var (skin, fleece) = (DeadSkin(0x9a9a8c), Rags(0x3f6a62));
        figure.Flesh(skin);
        figure.Trousers(Rags(0x3c4c68), tatter: 0.5f);
        figure.Rip(figure.OnLeg(Bones.Right, 0.5f), 0.055f);
        figure.Top(fleece, sleeves: 0.2f, tatter: 1, hem: 0.95f, thickness: 0.016f, leftSleeve: 0.9f)
            .Paint(Between(1.3f, 1.335f), Hex(0xb8b4a0));
        figure.Cover(fleece, []).Add(Bones.Chest, Ring(new(0, 1.51f, -0.03f), 0.088f, 0.032f).Turned(24))
            .Add(Bones.Chest, Ellipsoid(new(0, 1.49f, -0.14f), new(0.1f, 0.1f, 0.065f)), 0.03f);
        figure.Patch(fleece, 0.028f, Panel(0, 1.07f, 0.09f, 0.05f));
        figure.Shoes(Rags(0x8a8578).Flat(), sole: 0xb8b4a4);
        figure.Drool();
        figure.Wound(figure.OnArm(Bones.Right, 0.32f), 0.03f);
        figure.Hands(skin with { Blood = 0.55f }, claws: 0.014f);
        new Head(figure, skin, new() { HasNose = false, Gape = 18, Gaunt = 1 }).Gashed(new(-0.04f, 0.085f, 0.04f), 0.035f);
    }

    /// <summary>A fat man in a vest and braces, his belly split.</summary>
    public static void Slob(Figure figure)
    {
        var skin = DeadSkin(0x8c8e6e);
        figure.Flesh(skin);
        figure.Trousers(Rags(0x4a3a2a), left: 0.6f, right: 0.66f, tatter: 0.6f);
        figure.Top(Rags(0xd0ccc0), sleeves: 0, tatter: 1, hem: 1.13f, neckline: 1.38f);
        figure.Body.OnBothSides(_ =>
            figure.Patch(Leather(0x2e2620), Outer, Box(new(0.115f, 1.3f, 0), new(0.016f, 0.33f, 0.6f)).Turned(0, 0, 6)));
        figure.Shoes(Leather(0x2c2016), shaft: 0.07f);
        figure.Drool();
        var belly = figure.Anatomy.Surface(0.14f, 1.16f);
        figure.Wound(belly, 0.07f);
        var guts = figure.Body.Layer(Gore with { Colour = Hex(0x64282a) });
        for (var coil = -1; coil <= 1; coil++)
            guts.Add(Bones.Spine, Ring(belly + new Vector3(-0.035f, coil * 0.032f, -0.055f), 0.05f, 0.017f).Turned(0, 0, coil * 12 + 10));
        figure.Hands(skin with { Blood = 0.45f }, claws: 0.01f);
        new Head(figure, skin, new() { Gaunt = -1, Gape = 15, IsOneEyed = true }).ShortHair(0x3a342c)
            .Carve(Ball(new(0, 0.12f, 0.03f), 0.1f).Ragged(0.012f, 0.02f));
    }

    /// <summary>A fat cook in an apron and a tall hat.</summary>
    public static void Cook(Figure figure)
    {
        var (skin, whites) = (DeadSkin(0x8c9488), Rags(0xc2bcaa, blood: 0.36f));
        figure.Flesh(skin);
        figure.Trousers(Rags(0x2c2c30));
        figure.Top(Rags(0x55677e), sleeves: 0.42f, tatter: 0.5f);
        figure.Collar(Rags(0x8a2018));
        figure.Skirt(whites.Draped(), 0.36f, 0.02f, tatter: 0.6f, thickness: Topmost).Carve(Panel(0, 0.8f, 1, 1, facing: -1));
        figure.Patch(whites, 0.026f, Panel(0, 1.16f, 0.15f, 0.23f));
        figure.Body.OnBothSides(_ => figure.Patch(whites, Outer, Panel(0.09f, 1.45f, 0.014f, 0.09f)));
        figure.Shoes(Leather(0x1c1a18));
        figure.Drool();
        figure.Hands(skin with { Blood = 0.7f }, claws: 0.01f);
        var head = new Head(figure, skin, new() { Gaunt = -0.8f, IsCheekTorn = true });
        head.Put(whites with { Blood = 0.15f, Folds = 0.006f, FoldSize = new(0.025f, 0.2f, 0.025f) },
            Ellipsoid(new(0.02f, 0.175f, -0.015f), new(0.108f, 0.058f, 0.11f)).Turned(0, 0, -12))
            .Add(head.Bone, Ring(new(0, 0.095f, -0.008f), 0.055f, 0.022f, 0.03f).Squashed(1, 1, 1.22f), 0.015f);
    }

    /// <summary>A waitress with a bun and a short apron.</summary>
    public static void Waitress(Figure figure)
    {
        var (skin, dress, linen) = (DeadSkin(0xa0a596), Rags(0xb5707a), Rags(0xcfc9b8, blood: 0.3f));
        figure.Flesh(skin);
        figure.Top(dress, sleeves: 0.26f, tatter: 0.3f, hem: 1.01f, neckline: 1.41f);
        figure.Skirt(dress.Draped(), 0.35f, flare: 0.09f, tatter: 0.5f).Paint(Panel(0, 0.87f, 0.105f, 0.14f), linen.Colour * 0.9f);
        figure.Patch(linen, Outer, Between(1.02f, 1.07f));
        figure.Collar(linen, opening: 0.03f);
        figure.Buttons(0xe0dccc);
        figure.Shoes(Leather(0x5a1418));
        figure.Drool();
        figure.Wound(figure.OnLeg(Bones.Left, 0.68f), 0.028f);
        figure.Wound(figure.OnArm(Bones.Right, 0.05f), 0.04f);
        figure.Hands(skin with { Blood = 0.45f }, claws: 0.022f);
        var head = new Head(figure, skin, new() { IsWoman = true, Gape = 16 });
        head.Bun(0x8a6a34);
        head.Lock(0x8a6a34, 0.055f, 0.07f);
    }

    /// <summary>A factory hand in dungarees, her hair in a tail.</summary>
    public static void FactoryHand(Figure figure)
    {
        var (skin, denim) = (DeadSkin(0x8e9884), Rags(0x35527a));
        figure.Flesh(skin);
        figure.Top(Rags(0xa07a34), sleeves: 0.5f, tatter: 0.6f, hem: 1.01f, leftSleeve: 0.2f);
        figure.Trousers(denim, right: 0.62f, tatter: 0.9f);
        figure.Patch(denim, Outer, Between(0.98f, 1.13f));
        figure.Patch(denim, Outer, Panel(0, 1.2f, 0.075f, 0.13f));
        figure.Body.OnBothSides(_ => figure.Patch(denim, Outer, Box(new(0.072f, 1.36f, 0), new(0.014f, 0.25f, 0.5f))));
        figure.Shoes(Leather(0x4a3018), shaft: 0.08f);
        figure.Drool();
        figure.Wound(figure.OnArm(Bones.Left, 0.38f), 0.028f);
        figure.Hands(skin with { Blood = 0.5f }, claws: 0.018f);
        var head = new Head(figure, skin, new() { IsWoman = true, IsCheekTorn = true });
        head.Ponytail(0x4a2012);
        head.Put(Rags(0xa82820, 0).Flat(), Head.Cranium.Swollen(0.016f)).Trim(Between(0.055f, 0.085f).Turned(-28));
    }

    /// <summary>A man in a long coat and a brimmed hat.</summary>
    public static void Drifter(Figure figure)
    {
        var (skin, coat) = (DeadSkin(0x8a9080), Rags(0x77613e));
        figure.Flesh(skin);
        figure.Trousers(Rags(0x2c2a28), tatter: 0.4f);
        figure.Top(Rags(0x6c7478), sleeves: 0, tatter: 1, hem: 1.02f, neckline: 1.36f);
        figure.Belt(0x1c140e);
        figure.Drool();
        figure.Jacket(coat, sleeves: 0.9f, tatter: 0.6f, opening: 0.055f);
        figure.Skirt(coat.Draped(), 0.37f, flare: 0.07f, tatter: 0.8f, thickness: Topmost).Carve(Panel(0, 0.8f, 0.075f, 0.5f));
        figure.Shoes(Leather(0x241a12));
        figure.Hands(skin with { Blood = 0.4f }, claws: 0.016f);
        var head = new Head(figure, skin, new() { Gaunt = 1, Gape = 11, HasNose = false });
        head.HangingHair(0x5c5850, 0.05f);
        head.BrimmedHat(Rags(0x3e3224, 0.05f));
    }

    /// <summary>A road worker, whose hard hat stops bullets.</summary>
    public static void Roadworker(Figure figure)
    {
        var skin = DeadSkin(0x949478);
        figure.Flesh(skin);
        figure.Trousers(Rags(0x2e3a4c), tatter: 0.3f);
        figure.Top(Rags(0x5c5c58), sleeves: 0.3f, tatter: 0.7f);
        figure.Top(Rags(0xe0661a, 0.18f).Flat(), sleeves: 0, tatter: 0.4f, hem: 1, thickness: Outer, neckline: 1.33f)
            .Carve(Panel(0, 1.2f, 0.022f, 0.4f))
            .Paint(Between(1.09f, 1.13f), Hex(0xa8aca0)).Paint(Between(1.2f, 1.24f), Hex(0xa8aca0));
        figure.Pouch(Leather(0x6a4a26), Bones.Pelvis, new(0.18f, 0.92f, 0.03f), new(0.03f, 0.07f, 0.06f));
        figure.Shoes(Leather(0x7a5628), shaft: 0.1f);
        figure.Drool();
        figure.Wound(figure.OnArm(Bones.Right, 0.7f), 0.03f);
        figure.Hands(skin with { Blood = 0.5f }, claws: 0.012f);
        new Head(figure, skin, new() { Gaunt = 0.4f, IsOneEyed = true }).Gashed(new(0.02f, 0.1f, 0), 0.04f).Moustache(0x2a2018);
        figure.WearHelmet("HardHat", Gear.HardHat(0xb08418));
    }

    /// <summary>A flayed thing on all fours, with its spine standing out.</summary>
    public static void Crawler(Figure figure)
    {
        var skin = DeadSkin(0xa08c80) with { Blood = 0.33f, Gloss = 0.5f };
        figure.Flesh(skin);
        figure.Trousers(Rags(0x33302a), left: 0.3f, right: 0.42f, tatter: 1);
        figure.Shoes(skin, sole: null);
        figure.Bloody(Capsule(figure.Anatomy.Surface(0, 1.1f, -1), figure.Anatomy.Surface(0, 1.42f, -1), 0.05f));
        figure.BareRibs(Bones.Left);
        figure.BareRibs(Bones.Right);
        Monsters.Ridge(figure, length: 0.085f, radius: 0.02f);
        figure.Hands(skin, claws: 0.06f);
        _ = new Head(figure, skin, new() { HasNose = false, Gape = 24, Gaunt = 1, Teeth = 1.7f, Eyes = Hex(0xff5030) });
    }

    /// <summary>A stunted soldier with a rifle slung on his back.</summary>
    public static void Imp(Figure figure)
    {
        var (skin, drab) = (DeadSkin(0x86947a), Rags(0x5a5f3c));
        figure.Flesh(skin);
        figure.Trousers(drab, left: 0.85f, right: 0.85f);
        figure.Top(drab, sleeves: 0.45f, tatter: 1, neckline: 1.36f);
        figure.Pockets(drab);
        figure.Drool();
        figure.Patch(Leather(0x3a2614), 0.03f, Between(1.23f, 1.28f).Turned(0, 0, 50));
        figure.Belt(0x2a2216, Topmost);
        figure.Shoes(Leather(0x1a1816), shaft: 0.12f);
        figure.Hands(skin with { Blood = 0.5f }, claws: 0.035f);
        var head = new Head(figure, skin, new() { HasNose = false, Gape = 17, Teeth = 1.4f });
        head.Cap(drab with { Blood = 0.1f });
        figure.Fix(Bones.Chest, mesh =>
        {
            using (mesh.At(new(0.05f, 1.36f, -0.21f), new(-58, 90, 0), new(1.35f)))
                mesh.Add(Gear.Rifle);
        });
    }

    /// <summary>A constable in a cap and a stab vest.</summary>
    public static void Constable(Figure figure)
    {
        var skin = DeadSkin(0x8c988c);
        figure.Flesh(skin);
        figure.Trousers(Rags(0x1f2738), tatter: 0.3f);
        figure.Top(Rags(0x5f7ea6), sleeves: 0.36f, tatter: 0.5f, hem: 1.02f);
        figure.Collar(Rags(0x5f7ea6));
        figure.ArmourVest(Rags(0x1d2026, 0.12f)).Paint(Panel(0, 1.33f, 0.085f, 0.022f), Hex(0x9a9ea2))
            .Paint(Panel(0, 1.33f, 0.1f, 0.035f, -1), Hex(0x9a9ea2));
        Survivors.DutyBelt(figure);
        figure.Shoes(Leather(0x121214), shaft: 0.06f);
        figure.Wound(figure.OnArm(Bones.Left, 0.7f), 0.03f);
        figure.Hands(skin with { Blood = 0.5f }, claws: 0.012f);
        var head = new Head(figure, skin, new() { IsCheekTorn = true, Gaunt = 0.5f });
        head.ShortHair(0x1e1812, 0.005f);
        head.PeakedCap(Rags(0x222c44, 0.05f));
    }

    /// <summary>A barefoot woman in a nightdress, behind a curtain of black hair.</summary>
    public static void Wraith(Figure figure)
    {
        var (skin, gown) = (DeadSkin(0x8c98a0), Rags(0xd4d0c0, blood: 0.25f));
        figure.Flesh(skin);
        figure.Top(gown, sleeves: 0, hem: 1, neckline: 1.38f);
        figure.Skirt(gown.Draped(), 0.36f, flare: 0.08f, tatter: 1);
        figure.Shoes(skin with { Grime = 0.7f }, sole: null);
        figure.Drool();
        figure.Bloody(Ball(figure.Anatomy.Surface(-0.03f, 1.05f), 0.08f));
        figure.Hands(skin with { Blood = 0.55f }, claws: 0.045f);
        var head = new Head(figure, skin, new() { IsWoman = true, Gape = 22, Eyes = Hex(0xd8f0ff) });
        head.HangingHair(0x121014, 0.3f, ragged: 0.06f);
        foreach (var (x, length) in (ReadOnlySpan<(float, float)>)[(-0.03f, 0.26f), (-0.055f, 0.34f), (0.06f, 0.32f)])
            head.Lock(0x121014, x, length);
    }
}
