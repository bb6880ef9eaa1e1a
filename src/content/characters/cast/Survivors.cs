/*
 * Defines the builds of the living and dresses a Figure as each of them. Cast passes these outfit
 * methods to its characters as delegates, together with a build and a set of clips. An outfit
 * starts with the flesh, adds clothes and gear in layers, and finishes at the head with hair or
 * headgear. DutyBelt, KneePads and Arm hold what several outfits share. The methods keep no state
 * of their own: all they make goes into the figure they are given.
 */
using Cordon.Content.Kit;
using static Cordon.Content.Characters.Clays;
using static Cordon.Content.Characters.Wardrobe;
using static Cordon.Content.Kit.Form;
using static Cordon.Engine.Color;

namespace Cordon.Content.Characters;

/// <summary>The living: allies and heroes.</summary>
static class Survivors
{
    /// <summary>
    /// Cast varies this with copies for the male allies, so a change here reaches them as well as
    /// the veteran, except where a copy sets its own value, such as Grant's Muscle of 0.45.
    /// </summary>
    public static readonly Physique Man = new()
    {
        Chest = 1.08f,
        Waist = 1.1f,
        Shoulders = 1.08f,
        ArmGirth = 1.12f,
        LegGirth = 1.08f,
        Muscle = 0.25f,
        Neck = 1.1f,
        Head = 1.08f,
        Hands = 1.05f,
    };

    /// <summary>
    /// Chest, Waist, Hips, Shoulders, LegGirth, LegLength and Bust still come from the townswoman;
    /// the values set here replace hers.
    /// </summary>
    public static readonly Physique Woman =
        Townsfolk.Woman with { Scale = 0.96f, ArmGirth = 0.88f, Head = 1.1f, Neck = 0.92f, Hands = 0.94f };

    /// <summary>Larissa, in a white coat over scrubs.</summary>
    public static void Doctor(Figure figure)
    {
        var (skin, scrubs, coat) = (Skin(0xd6a688), Cloth(0x2f8482), Cloth(0xdedcd4) with { Blood = 0.04f });
        figure.Flesh(skin);
        figure.Trousers(scrubs);
        figure.Top(scrubs, sleeves: 0, neckline: 1.44f);
        // The ball colours the coat only where it cuts the left sleeve, which leaves a round green
        // patch a quarter of the way along the arm.
        figure.Jacket(coat, sleeves: 0.86f).Paint(Ball(figure.OnArm(Bones.Left, 0.25f), 0.045f), Hex(0x2a6a48));
        // The lower half of the coat is a skirt of its own. Carving a narrow panel out of its
        // front leaves the coat hanging open.
        figure.Skirt(coat.Draped(), 0.42f, flare: 0.04f, thickness: Topmost).Carve(Panel(0, 0.8f, 0.06f, 0.5f));
        figure.Shoes(Leather(0xc8c8c4), sole: 0x6a7076);
        // The point is lifted 0.03 off the body so that the stethoscope lies in front of the
        // clothes and does not sink into them.
        var chest = figure.Anatomy.Surface(0.03f, 1.27f) + Vector3.UnitZ * 0.03f;
        // Only one tube is described, and BothSides mirrors it. Its last point has X set to 0, so
        // both tubes meet on the centre line, where the cylinder forms the chest piece.
        figure.Fix(Bones.Chest, mesh => mesh.Paint(Hex(0x1c1e22), 0.4f)
            .BothSides(() =>
                mesh.Tube([new(0.06f, 1.5f, 0.02f), new(0.052f, 1.44f, 0.095f), new(0.025f, 1.36f, chest.Z), chest with { X = 0 }], 0.005f,
                    5))
            .Paint(Hex(0xc0c4c8), 0.7f, 1).Cylinder(chest with { X = 0 }, chest with { X = 0, Z = chest.Z + 0.012f }, 0.019f, 10));
        Arm(figure, skin, Gear.Pistol, Gear.PistolMuzzle);
        new Head(figure, skin, Face.Living(0x3f7a52, 0x4a2412) with { IsWoman = true }).HangingHair(0x54301c, 0.085f, ragged: 0.008f);
    }

    /// <summary>An unarmed woman in a raincoat, waiting to be rescued.</summary>
    public static void Civilian(Figure figure)
    {
        // Arm is not called for her, so she holds neither a gun nor a muzzle point.
        var skin = Skin(0xb98460);
        figure.Flesh(skin);
        figure.Trousers(Cloth(0x34486a));
        figure.Top(Cloth(0xd8d2c4), sleeves: 0, neckline: 1.41f);
        figure.Jacket(Cloth(0xe0b028) with { Grime = 0.3f }, sleeves: 0.9f);
        figure.Shoes(Leather(0x4a3020));
        new Head(figure, skin, Face.Living(0x4a3018, 0x1e140e) with { IsWoman = true }).HangingHair(0x1e140e, 0.11f, ragged: 0.012f);
    }

    /// <summary>Ward, a police sergeant with a grey moustache.</summary>
    public static void Sergeant(Figure figure)
    {
        var (skin, shirt) = (Skin(0xc49474), Cloth(0x2c3f66));
        figure.Flesh(skin);
        figure.Trousers(Cloth(0x1d2436));
        // The layer is kept in a variable because the stripes below are painted onto this shirt
        // and no other layer.
        var top = figure.Top(shirt, sleeves: 0.62f, hem: 1.02f);
        // Two sides with two shares each make four stripes. The sign of X tilts them by 48 degrees
        // on one arm and -48 on the other, so the arms mirror each other.
        foreach (var stripe in Bones.Sides.SelectMany(side => ((float[])[0.2f, 0.26f]).Select(share => figure.OnArm(side, share))))
            top.Paint(Ellipsoid(stripe, new(0.05f, 0.011f, 0.04f)).Turned(0, 0, Math.Sign(stripe.X) * 48), Hex(0xe0b040));
        figure.Collar(shirt);
        figure.Pockets(shirt);
        figure.Buttons(0xc8a850);
        DutyBelt(figure);
        figure.Shoes(Leather(0x121214), shaft: 0.06f);
        // Lifted 0.014 off the body so that the badge shows on top of the shirt. Fixing it to the
        // chest bone makes it move with the chest.
        var badge = figure.Anatomy.Surface(-0.085f, 1.4f) + Vector3.UnitZ * 0.014f;
        figure.Fix(Bones.Chest, mesh => mesh.Paint(Hex(0xe0b040), 0.7f, 0.9f).Ellipsoid(badge, new(0.02f, 0.026f, 0.012f), 6));
        Arm(figure, skin, Gear.Pistol, Gear.PistolMuzzle);
        var head = new Head(figure, skin, Face.Living(0x4a6a8a, 0x4c4640));
        head.Stubble(0x6a5c52, 0.35f);
        head.Moustache(0x5c564e);
        head.ShortHair(0x5c564e, 0.005f);
        head.PeakedCap(Cloth(0x1f2a46));
    }

    /// <summary>Grant, in full kit.</summary>
    public static void Soldier(Figure figure)
    {
        var (skin, camouflage) = (Skin(0x7c5038), Cloth(0x6c6e48) with { Grime = 0.48f, Stain = Hex(0x2c3420), Mottle = 0.35f });
        figure.Flesh(skin);
        figure.Trousers(camouflage, left: 0.85f, right: 0.85f);
        figure.Top(camouflage, sleeves: 0.95f, hem: 1);
        figure.Collar(camouflage);
        figure.ArmourVest(Cloth(0x6e6044));
        // Negative z is the back, so this pouch is a pack worn behind the vest.
        figure.Pouch(Cloth(0x4e5236), Bones.Chest, new(0, 1.27f, -0.21f), new(0.14f, 0.18f, 0.08f));
        figure.Belt(0x33301f);
        KneePads(figure, 0x33301f);
        figure.Shoes(Leather(0x4c3c28), shaft: 0.14f);
        // Passing leather in place of skin for the hands gives him gloves.
        Arm(figure, Leather(0x2a2822), Gear.Rifle, Gear.RifleMuzzle);
        var head = new Head(figure, skin, Face.Living(0x3a2414, 0x14100c));
        head.Stubble(0x1c140e, 0.55f);
        head.ShortHair(0x14100c, 0.004f);
        // The head's frame places the helmet, so it sits right on a body of any height. The hard
        // hat of the engineer is set the same way.
        figure.Fix(Bones.Head, mesh => mesh.Add(Gear.CombatHelmet(0x545a3a)), figure.Skeleton.HeadFrame(0));
    }

    /// <summary>Martin, bearded, in overalls and a hard hat.</summary>
    public static void Engineer(Figure figure)
    {
        var (skin, overalls, shirt) = (Skin(0xd09c7c), Cloth(0xc4681e) with { Grime = 0.28f }, Cloth(0x4a5560));
        figure.Flesh(skin);
        figure.Top(shirt, sleeves: 0.55f, hem: 1.01f);
        figure.Collar(shirt);
        // The paint is a band between two heights, so one call marks both legs.
        figure.Trousers(overalls).Paint(Between(0.3f, 0.34f), Hex(0xd0d4cc));
        // This band and the panel after it lay the bib of the overalls over the shirt, which is
        // why the shirt is made first.
        figure.Patch(overalls, Outer, Between(0.98f, 1.13f));
        figure.Patch(overalls, Outer, Panel(0, 1.22f, 0.1f, 0.14f));
        // The pocket is the overalls' own cloth darkened to 0.8, and it is Topmost so that it lies
        // over the bib, which is Outer.
        figure.Patch(overalls with { Colour = overalls.Colour * 0.8f }, Topmost, Panel(0, 1.26f, 0.055f, 0.042f));
        // The box is deep in z, so a single shape marks the strap on the chest and on the back.
        figure.Body.OnBothSides(_ => figure.Patch(overalls, Outer, Box(new(0.088f, 1.36f, 0), new(0.016f, 0.25f, 0.5f))));
        // Topmost again, since a belt at a lower level would be buried under the bib.
        figure.Belt(0x4a301a, Topmost);
        figure.Body.OnBothSides(_ => figure.Pouch(Leather(0x74502a), Bones.Pelvis, new(0.2f, 0.93f, 0.02f), new(0.03f, 0.07f, 0.06f)));
        figure.Shoes(Leather(0x5c3e20), shaft: 0.08f);
        Arm(figure, skin, Gear.Pistol, Gear.PistolMuzzle);
        var head = new Head(figure, skin, Face.Living(0x5a4226, 0x5a3418));
        head.Beard(0x46301e);
        head.ShortHair(0x46301e, 0.006f);
        figure.Fix(Bones.Head, mesh => mesh.Add(Gear.HardHat(0xb4b2aa)), figure.Skeleton.HeadFrame(0));
    }

    /// <summary>The first hero, in a leather jacket.</summary>
    public static void Veteran(Figure figure)
    {
        var (skin, jacket) = (Skin(0xc69270), Cloth(0x5a3a24) with { Gloss = 0.35f, Grime = 0.3f });
        figure.Flesh(skin);
        figure.Trousers(Cloth(0x34404e), left: 0.86f, right: 0.86f);
        figure.Top(Cloth(0x8a8c84), sleeves: 0, hem: 1.02f);
        figure.Jacket(jacket, sleeves: 0.68f, hem: 1.03f, opening: 0.05f);
        // The band is level as first described; the turn of 48 degrees makes it a strap slung
        // across the chest.
        figure.Patch(Leather(0x24201a), 0.044f, Between(1.25f, 1.295f).Turned(0, 0, 48));
        DutyBelt(figure);
        KneePads(figure, 0x1e2022);
        figure.Shoes(Leather(0x2a2018), shaft: 0.13f);
        Arm(figure, Leather(0x24221f), Gear.Rifle, Gear.RifleMuzzle);
        var head = new Head(figure, skin, Face.Living(0x4a6a7a, 0x241810));
        head.Stubble(0x302a28, 0.5f);
        // The extra ellipsoid joins the layer that ShortHair returns, so the tuft above the brow
        // has the colour of the hair.
        head.ShortHair(0x2e2016, 0.006f).Add(head.Bone,
            Ellipsoid(new(0.008f, 0.092f, 0.048f), new(0.05f, 0.026f, 0.046f)).Turned(-20, 0, -10), 0.012f);
    }

    /// <summary>The second hero, in a red jacket.</summary>
    public static void Scout(Figure figure)
    {
        var (skin, jacket) = (Skin(0xc8946e), Cloth(0x92241e) with { Gloss = 0.3f });
        figure.Flesh(skin);
        figure.Trousers(Cloth(0x2c3028), left: 0.8f, right: 0.8f);
        figure.Top(Cloth(0x24262a), sleeves: 0, hem: 1.02f, neckline: 1.44f);
        // The hem is higher than that of the top, so 1.12 - 1.02 = 0.1 of the top shows below the
        // jacket.
        figure.Jacket(jacket, sleeves: 0.66f, hem: 1.12f, opening: 0.05f);
        DutyBelt(figure);
        KneePads(figure, 0x18191a);
        figure.Shoes(Leather(0x3a2818), shaft: 0.2f);
        Arm(figure, Leather(0x24221f), Gear.Rifle, Gear.RifleMuzzle);
        new Head(figure, skin, Face.Living(0x5a3a1c, 0x16100e) with { IsWoman = true }).Ponytail(0x1c1412);
    }

    /// <summary>A belt with a holster and pouches.</summary>
    public static void DutyBelt(Figure figure)
    {
        // The pouches follow the width of the hips. With Hips at 1.04, as for the woman, hip is
        // 0.1716, which puts the holster at x 0.1916 and the front pouch at -0.1316.
        var (leather, hip) = (Leather(0x17161a), 0.165f * figure.Skeleton.Physique.Hips);
        figure.Belt(0x17161a);
        figure.Pouch(leather, Bones.Pelvis, new(hip + 0.02f, 0.93f, 0), new(0.022f, 0.09f, 0.042f));
        figure.Pouch(leather, Bones.Pelvis, new(-hip + 0.04f, 1, 0.085f), new(0.03f, 0.042f, 0.026f));
    }

    static void KneePads(Figure figure, uint colour)
    {
        // The pad is placed just past the middle of the leg but bound to the shin, so it swings
        // with the lower leg when the knee bends.
        foreach (var side in Bones.Sides)
            figure.Body.Layer(Leather(colour)).Add(Bones.Shin + side, Box(figure.OnLeg(side, 0.52f), new(0.046f, 0.06f, 0.028f), 0.026f));
    }

    /// <summary>
    /// The gun and the muzzle must belong together, since the muzzle is the point on that very gun
    /// where its barrel ends.
    /// </summary>
    static void Arm(Figure figure, Clay hands, Mesh gun, Vector3 muzzle)
    {
        figure.Hands(hands, holds: true);
        figure.Hold(Cast.Weapon, gun);
        // No mesh is given: this prop is a bare named point that moves with the hand.
        figure.Hold(Cast.Muzzle, null, muzzle);
    }
}
