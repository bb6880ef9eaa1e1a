/*
 * Turns packed hex colours into the Clay that figures, hair and hats are sculpted in. Living skin,
 * cloth, rags, leather and hair pass through Faded first, while DeadSkin and Glowing start from
 * the plain colour. Draped and Flat return altered copies, so they can be chained after any of the
 * others.
 */
using Cordon.Content.Kit;
using static Cordon.Engine.Color;

namespace Cordon.Content.Characters;

/// <summary>The stuffs that characters are made of.</summary>
static class Clays
{
    public static readonly Color Blood = Hex(0x3e0605), Gullet = Hex(0x1e0505), Raw = Hex(0x701612);

    public static Clay Ivory => new(Hex(0xb0a384)) { Grime = 0.42f, Stain = Hex(0x6b4a28), Gloss = 0.3f };

    public static Clay Gore => new(Hex(0x6e100d)) { Mottle = 0.6f, Gloss = 0.7f, Folds = 0.005f, FoldSize = new(0.02f) };

    /// <summary>
    /// Red is cut more than green or blue, which takes the warmth out. With Blood above zero, a
    /// hand made of this also gets a stain, of radius 0.04 + 0.13 * 0.1 = 0.053.
    /// </summary>
    public static Clay DeadSkin(uint colour) => new(Hex(colour) * new Color(0.78f, 0.82f, 0.8f))
    {
        Mottle = 0.3f,
        Grime = 0.4f,
        Stain = Hex(colour) * new Color(0.48f, 0.4f, 0.45f),
        Blood = 0.13f,
        Gloss = 0.3f,
    };

    public static Clay Skin(uint colour) => new(Faded(colour, 0.12f) * new Color(0.9f, 0.87f, 0.9f)) { Mottle = 0.05f, Gloss = 0.2f };

    /// <summary>Cloth on the living.</summary>
    public static Clay Cloth(uint colour) =>
        new(Faded(colour, 0.2f)) { Grime = 0.25f, Stain = Faded(colour, 0.3f) * 0.65f, Folds = 0.005f };

    /// <summary>Cloth on the dead.</summary>
    public static Clay Rags(uint colour, float blood = 0.22f) => new(Faded(colour, 0.33f))
    {
        Mottle = 0.2f,
        Grime = 0.42f,
        Stain = Lerp(Hex(colour) * 0.4f, Hex(0x3a2c1a), 0.5f),
        Blood = blood,
        Folds = 0.0055f,
    };

    /// <summary>
    /// A wear of 0.2 blends a fifth of the way to grey and then scales by 0.92 - 0.04 = 0.88.
    /// </summary>
    public static Clay Leather(uint colour) => new(Faded(colour, 0.2f)) { Mottle = 0.25f, Gloss = 0.35f };

    /// <summary>
    /// The folds are longest along y, so they read as upright strands.
    /// </summary>
    public static Clay Hair(uint colour) =>
        new(Faded(colour, 0.25f)) { Mottle = 0.5f, Gloss = 0.2f, Folds = 0.0035f, FoldSize = new(0.009f, 0.06f, 0.018f) };

    public static Clay Glowing(uint colour, float glow = 0.6f) => new(Hex(colour)) { Mottle = 0.3f, Glow = glow, Gloss = 0.6f };

    /// <summary>Cloth that hangs in long upright folds.</summary>
    public static Clay Draped(this Clay cloth) => cloth with { Folds = 0.011f, FoldSize = new(0.04f, 0.35f, 0.04f) };

    public static Clay Flat(this Clay cloth) => cloth with { Folds = 0 };

    /// <summary>A dye as it looks after weeks of dust and rain; it also keeps sunlit figures from looking like toys.</summary>
    public static Color Faded(uint colour, float wear) =>
        Lerp(Hex(colour), Grey(Vector3.Dot(Hex(colour).Rgb, new(0.3f, 0.55f, 0.15f))), wear) * (0.92f - wear * 0.2f);
}
