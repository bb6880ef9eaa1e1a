/*
 * Describes gun surfaces as a shared material plus a colour, gloss, metal, worn edge and glow.
 * Three grey noise textures, painted once, serve all the coatings here but glass, and the colour
 * tints them. The methods that take a colour set the finish for one kind of stuff, and the named
 * coatings are mostly built from them. Static initialisers run from top to bottom, so the textures
 * must stay above the coatings, and Gold above Brass.
 */
namespace Cordon.Content.Guns;

/// <summary>What a part of a gun is made of.</summary>
/// <param name="Worn">What shows where its edges have been rubbed bare.</param>
sealed record Coating(Material Material, Color Colour, float Gloss, float Metal = 0, Color? Worn = null, float Glow = 0)
{
    static readonly Material Scuffed = Textured("Gun metal", 0.05f, (u, v) =>
    {
        // The first step has its edges reversed, so it peaks where the noise crosses 0.5 and is
        // gone 0.012 away, which leaves thin lines. The second keeps them to patches.
        var scratch = Noise.Step(0.012f, 0, Math.Abs(Noise.Fractal(u * 3, v * 9, 3, 3, 4) - 0.5f))
            * Noise.Step(0.55f, 0.7f, Noise.Smooth(u * 9, v * 9, 9));
        // With each noise at 1 the metal reaches 0.95, and a full scratch takes it to 1.15, which
        // Textured cuts to 1.
        return 0.66f + 0.24f * Noise.Fractal(u * 6, v * 6, 5, 6) + 0.05f * Noise.Smooth(u * 96, v * 96, 96) + 0.2f * scratch;
    });

    static readonly Material Stippled = Textured("Gun polymer", 0.12f, (u, v) =>
        0.72f + 0.16f * Noise.Fractal(u * 5, v * 5, 4, 5) + 0.1f * Noise.Smooth(u * 128, v * 128, 128));

    static readonly Material Grained = Textured("Gun wood", 0.05f, (u, v) =>
    {
        // The wrap makes each ring brighten gradually and then drop at once to dark, by up to 0.2.
        // The noise bends the rings.
        var rings = Maths.Wrap(v * 18 + 2 * Noise.Fractal(u * 2, v * 4, 3, 2), 1);
        return 0.6f + 0.2f * MathF.Sqrt(rings) + 0.2f * Noise.Smooth(u * 6, v * 120, 6);
    });

    public static Coating Blued { get; } = Steel(0x454b55);
    public static Coating Parkerised { get; } = Steel(0x565a58) with { Gloss = 0.4f };
    public static Coating Stainless { get; } = Steel(0xb4b9c0) with { Gloss = 0.65f, Worn = Color.White };
    public static Coating Gold { get; } = Steel(0xd2ac5c) with { Gloss = 0.7f, Worn = Color.Hex(0xfff0b8) };
    public static Coating Brass { get; } = Gold with { Colour = Color.Hex(0xd8a548) };
    public static Coating Copper { get; } = Steel(0xb87850) with { Worn = null };
    public static Coating Black { get; } = Polymer(0x35373c);
    public static Coating Rubber { get; } = new(Stippled, Color.Hex(0x262628), 0.1f);
    public static Coating Walnut { get; } = Wood(0x6e4a32);
    public static Coating Beech { get; } = Wood(0x98724e);
    public static Coating Cherry { get; } = Wood(0x70402f);

    /// <summary>The dark inside slots, ports and bores.</summary>
    public static Coating Hollow { get; } = new(Scuffed, Color.Hex(0x0c0c0e), 0);

    public static Coating Lens { get; } = new(Scuffed, Color.Hex(0x2a4460), 0.95f, 0.9f, Glow: 0.02f);

    public static Coating Glass { get; } =
        new(new() { Name = "Sight glass", Blending = Blending.Alpha, IsTwoSided = true }, Color.Hex(0x6fc4d8, 0.22f), 0.9f);

    public static Coating Steel(uint colour) => new(Scuffed, Color.Hex(colour), 0.55f, 0.6f, Color.Hex(0x9aa0a8));

    /// <summary>
    /// Wear shows halfway between the paint and a light grey, so it follows the paint, whereas
    /// Steel wears to one fixed grey.
    /// </summary>
    public static Coating Painted(uint colour) =>
        new(Scuffed, Color.Hex(colour), 0.38f, 0.1f, Color.Lerp(Color.Hex(colour), Color.Grey(0.7f), 0.5f));

    public static Coating Polymer(uint colour) => new(Stippled, Color.Hex(colour), 0.28f, 0, Color.Hex(colour) * 1.25f);

    public static Coating Wood(uint colour) => new(Grained, Color.Hex(colour), 0.42f, 0, Color.Hex(colour) * 1.2f);

    public static Coating Lit(uint colour) => new(Scuffed, Color.Hex(colour), 0.3f, Glow: 0.6f);

    /// <summary>The same without bare edges, for parts whose bevels are broad roundings.</summary>
    public Coating Unworn() => this with { Worn = null };

    /// <summary>
    /// Only the main colour changes; worn edges keep their brightness and stand out more on a
    /// darkened part.
    /// </summary>
    public Coating Shaded(float brightness) => this with { Colour = Colour * brightness };

    /// <summary>A grey, tiling surface that vertex colours tint.</summary>
    public static Material Textured(string name, float bump, Func<float, float, float> brightness)
    {
        var texture = Texture.Paint(256, 256, (u, v) => Color.Grey(Math.Min(brightness(u, v), 1)));
        return new() { Name = name, Bump = bump, Rim = 0.3f, Texture = texture };
    }
}
