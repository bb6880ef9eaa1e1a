using System.Runtime.InteropServices;

namespace Cordon.Engine;

/// <summary>
/// Everything the canvases show, as plain triangles in drawing order. Blend with (one, one minus source alpha): tints are
/// premultiplied, and an additive graphic is simply one whose tint has no alpha.
/// </summary>
public sealed class UiDrawList
{
    readonly List<UiVertex> vertices = [];
    readonly List<UiBatch> batches = [];

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    internal void Use(Texture texture, Rect clip)
    {
        if (batches.Count > 0 && batches[^1].Texture == texture && batches[^1].Clip == clip)
            return;
        batches.Add(new UiBatch(texture, clip, vertices.Count, 0));
    }

    internal void AddTriangle(in UiVertex a, in UiVertex b, in UiVertex c)
    {
        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
        CollectionsMarshal.AsSpan(batches)[^1].VertexCount += 3;
    }
}
