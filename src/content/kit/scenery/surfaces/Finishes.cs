/*
 * Builds the shared finishes once, when the class is first used, by pairing the painters in
 * Patterns with a tile size, a surface type and a bump strength. The initializers run from top to
 * bottom and several finishes copy an earlier one, so a source has to stay above its copies.
 * Tinted and with change only the record and keep the Material, so recoloured copies still share
 * one material. IsBackdrop relies on that when it recognises far-off scenery by material alone.
 */
using static Cordon.Game.SurfaceType;

namespace Cordon.Content.Kit;

/// <summary>The common finishes, each in its usual colour.</summary>
public static class Finishes
{
    /// <summary>
    /// The tile size sets the real size of the pattern: 8 bricks by 22 courses over 2.4 m make
    /// bricks of 0.3 m by 0.11 m.
    /// </summary>
    public static Finish Brick { get; } = Finish.Tiling("Brick", Patterns.Brick, 2.4f, 墙面, 0.8f).Tinted(0xb8705a);
    public static Finish Stone { get; } = Finish.Tiling("Stone", Patterns.Ashlar, 3.6f, 墙面, 0.7f).Tinted(0xc9bfa9);
    public static Finish Plaster { get; } = Finish.Tiling("Plaster", Patterns.Plaster, 4, 墙面, 0.3f).Tinted(0xd9d0bb);
    public static Finish Concrete { get; } = Finish.Tiling("Concrete", Patterns.Concrete, 4, 墙面, 0.4f).Tinted(0xb3b1ab);
    public static Finish WallTiles { get; } = Finish.Tiling("WallTiles", Patterns.WallTiles, 1.6f, 墙面, 0.4f) with { Gloss = 0.45f };
    public static Finish CeilingTiles { get; } = Finish.Tiling("CeilingTiles", Patterns.CeilingTiles, 3.2f, 墙面, 0.3f, 256);
    /// <summary>
    /// Reuses the material of Brick, texture and bump included. Stretched to 4 m, the 22 courses
    /// become 0.18 m high. Placed above Brick, it would read null and the class would fail to
    /// initialize.
    /// </summary>
    public static Finish Slates { get; } = Brick.Tinted(0x646a75) with { TileSize = 4 };

    /// <summary>
    /// The finest grit has 256 blobs across the texture, so 1024 pixels leave 4 for each, where 512
    /// would leave 2.
    /// </summary>
    public static Finish Asphalt { get; } =
        Finish.Tiling("Asphalt", Patterns.Asphalt, 7, 地面, 0.35f, 1024).Tinted(0x87858a) with { Gloss = 0.12f };
    public static Finish Paving { get; } = Finish.Tiling("Paving", Patterns.Paving, 3, 地面, 0.5f).Tinted(0xaaa69e);
    public static Finish Cobbles { get; } =
        Finish.Tiling("Cobbles", Patterns.Cobbles, 2.6f, 地面, 0.9f).Tinted(0x9d968e) with { Gloss = 0.2f };
    public static Finish FloorTiles { get; } =
        Finish.Tiling("FloorTiles", Patterns.FloorTiles, 3.2f, 地面, 0.15f).Tinted(0xb9bcb2) with { Gloss = 0.4f };
    public static Finish Carpet { get; } = Finish.Tiling("Carpet", Patterns.Carpet, 3, 地面, 0.2f, 256).Tinted(0x5b6878);
    public static Finish Gravel { get; } = Finish.Tiling("Gravel", Patterns.Gravel, 2.4f, 地面, 1).Tinted(0xa39c90);
    public static Finish Dirt { get; } = Finish.Tiling("Dirt", Patterns.Dirt, 5, 草地, 0.7f).Tinted(0x8a7259);
    public static Finish Grass { get; } = Finish.Tiling("Grass", Patterns.Grass, 5, 草地, 0.6f).Tinted(0x8a9c62);
    public static Finish Water { get; } =
        Finish.Tiling("Water", Patterns.Ripples, 7, 水面, 0.5f, 256).Tinted(0x2a4148) with { Gloss = 0.95f };

    public static Finish Planks { get; } = Finish.Tiling("Planks", Patterns.Planks, 2, 木板, 0.6f).Tinted(0xb08d63);
    public static Finish Corrugated { get; } =
        Finish.Tiling("Corrugated", Patterns.Corrugated, 2.4f, 金属, 1).Tinted(0x9aa3a6) with { Gloss = 0.3f };
    public static Finish Plates { get; } =
        Finish.Tiling("Plates", Patterns.Plates, 2.4f, 金属, 0.6f).Tinted(0x8f979e) with { Gloss = 0.4f, Metal = 0.3f };
    /// <summary>
    /// Untinted, since the painter already gives the browns.
    /// </summary>
    public static Finish Rust { get; } = Finish.Tiling("Rust", Patterns.Rust, 2.5f, 金属, 0.5f);
    public static Finish Hazard { get; } = Finish.Tiling("Hazard", Patterns.Hazard, 0.8f, 金属, 0, 128);

    /// <summary>Any painted, cast or woven thing: only grime and scuffs, to be tinted.</summary>
    public static Finish Worn { get; } = Finish.Tiling("Worn", Patterns.Worn, 2.2f, 金属, 0.15f);

    /// <summary><see cref="Worn"/> for small things: see <see cref="Scenery.Fine"/>.</summary>
    public static Finish Fine { get; } = Worn with { Material = new Material { Name = "Fine", Texture = Worn.Material.Texture } };

    /// <summary>
    /// <see cref="Fine"/> for loose rubbish, which low quality leaves out: see <see cref="Scenery.Clutter"/>. It is drawn as part of
    /// <see cref="Fine"/>, so that it costs no draws of its own.
    /// </summary>
    public static Finish Clutter { get; } = Worn with { Material = new Material { Name = "Clutter", Texture = Worn.Material.Texture } };

    /// <summary>
    /// One repeat holds a single diamond of wire, hence 0.16 m and only 64 pixels. The painter puts
    /// the holes in the alpha, which needs the alpha blending.
    /// </summary>
    public static Finish ChainLink { get; } = new(
        new Material
        {
            Name = "ChainLink",
            Texture = Texture.Paint(64, 64, Patterns.ChainLink),
            Blending = Blending.Alpha,
            IsTwoSided = true,
        }, 0.16f, 金属);

    public static Finish Glass { get; } = new(new Material { Name = "Glass", Blending = Blending.Alpha, IsTwoSided = true }, 1, Default)
    {
        // The 0.22 belongs to the tint. Tinted replaces the whole tint, so a recoloured glass must
        // set this value again.
        Tint = Color.Hex(0x9fc4cc, 0.22f),
        Gloss = 0.9f,
    };

    /// <summary>Far-off towers and hills: one mesh that casts no shadow.</summary>
    public static Finish Backdrop { get; } = Finish.Tiling("Backdrop", Patterns.TowerWindows, 12, 墙面, 0, 256);

    internal static Finish Shade { get; } = new(new Material { Name = "Shade", Blending = Blending.Alpha, IsLit = false, IsDecal = true });

    /// <summary>
    /// Tinted or darkened copies of Backdrop also pass, because they keep its material.
    /// </summary>
    internal static bool IsBackdrop(Material material) => material == Backdrop.Material;
}
