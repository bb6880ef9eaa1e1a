namespace Cordon.Engine;

/// <summary>A run of triangles that share a texture and a clip rectangle (window pixels, y up).</summary>
public record struct UiBatch(Texture Texture, Rect Clip, int FirstVertex, int VertexCount);
