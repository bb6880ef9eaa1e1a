namespace Cordon.Engine;

/// <summary>How a surface's colour meets what is behind it.</summary>
public enum Blending
{
    Solid,

    /// <summary>Solid where alpha is above a half, absent elsewhere: fences, leaves.</summary>
    CutOut,

    /// <summary>See-through by its alpha: glass, stains, smoke.</summary>
    Alpha,

    /// <summary>Adds its light: flames, beams, haloes.</summary>
    Additive,
}

/// <summary>How a surface looks. Its colour is the product of the texture, <see cref="Color"/> and the vertex colour.</summary>
public sealed class Material
{
    /// <summary>Shows a mesh just as its vertices are painted.</summary>
    public static Material Plain { get; } = new() { Name = "Plain" };

    public string Name { get; set; } = "";
    public Texture? Texture { get; set; }
    public Vector2 TextureOffset { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;
    public Color Color { get; set; } = Color.White;
    public Blending Blending { get; set; }

    /// <summary>Added to the vertices' own gloss.</summary>
    public float Gloss { get; set; }

    /// <summary>Added to the vertices' own metal.</summary>
    public float Metal { get; set; }

    /// <summary>Added to the vertices' own glow.</summary>
    public float Glow { get; set; }

    /// <summary>Relief read from the texture, dark being deep: 1 suits brick, 0.3 plaster.</summary>
    public float Bump { get; set; }

    /// <summary>Light along the outline, which lifts a figure off a dark ground. 1 suits characters.</summary>
    public float Rim { get; set; }

    /// <summary>From 0 (whole) to 1 (burnt away).</summary>
    public float Dissolve { get; set; }

    /// <summary>A colour laid over the lit surface, as strongly as its alpha says: the flash of a hit.</summary>
    public Color Flash { get; set; }

    /// <summary>Fades the whole surface, a solid one too.</summary>
    public float Opacity { get; set; } = 1;

    public bool IsLit { get; set; } = true;
    public bool TakesFog { get; set; } = true;
    public bool IsTwoSided { get; set; }

    /// <summary>Lies on another surface, and wins where the two are equally far away.</summary>
    public bool IsDecal { get; set; }

    public bool IsSeeThrough => Blending >= Blending.Alpha || Opacity < 1;

    public Material Copy() => (Material)MemberwiseClone();
}
