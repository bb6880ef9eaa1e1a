namespace Cordon.Content.Kit;

/// <summary>What a surface is made of: its look, the metres that one repeat of its texture covers, and how it takes a bullet.</summary>
/// <remarks>Tints ride on the vertices, so any number of them share one material and one draw.</remarks>
public sealed record Finish(Material Material, float TileSize = 1, SurfaceType Surface = SurfaceType.墙面)
{
    public Color Tint { get; init; } = Color.White;
    public float Gloss { get; init; }
    public float Metal { get; init; }
    public float Glow { get; init; }

    /// <summary>A finish with a tiling texture painted by a function of (u, v). The texture is pale: the tint gives the colour.</summary>
    public static Finish Tiling(
        string name, Func<float, float, Color> texture, float tileSize, SurfaceType surface, float bump, int pixels = 512) =>
        new(new Material { Name = name, Texture = Texture.PaintOnce(name, pixels, pixels, texture), Bump = bump }, tileSize, surface);

    public Finish Tinted(uint rgb) => this with { Tint = Color.Hex(rgb) };

    public Finish Darker(float brightness) => this with { Tint = Tint * brightness };
}
