namespace Cordon.Engine;

/// <summary>A corner of a mesh. Its finish rides along with it, so one draw can hold wood, steel and a lit lamp.</summary>
public struct Vertex(Vector3 position, Vector3 normal, Vector2 uv, Color color, float glow = 0, float gloss = 0, float metal = 0)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;

    /// <summary>(0, 0) is the top left corner of the texture.</summary>
    public Vector2 Uv = uv;

    /// <summary>As a colour picker shows it; the renderer converts to linear light.</summary>
    public Color Color = color;

    /// <summary>Light of its own colour that the surface gives off: 0.3 is a dim window, 1 a lamp.</summary>
    public float Glow = glow;

    /// <summary>From 0 (chalk) to 1 (polished).</summary>
    public float Gloss = gloss;

    /// <summary>From 0 to 1: how far the colour tints reflections instead of scattering light.</summary>
    public float Metal = metal;
}
