using System.Collections.Concurrent;

namespace Cordon.Engine;

/// <summary>A whole texture stretched over the rectangle.</summary>
public sealed class TextureImage : Graphic
{
    public Texture? Texture;

    static TextureImage() => GameLoop.Resetting += Expected.Clear;

    /// <summary>
    /// Textures of pictures that are not shown yet but soon will be, such as the arrow to an enemy out of view. A window sends them
    /// ahead and draws with each once, so that the frame which first shows one does not stall.
    /// </summary>
    public static ConcurrentQueue<Texture> Expected { get; } = new();

    /// <summary>Lists the texture of every picture under the root, shown or hidden, as <see cref="Expected"/>.</summary>
    public static void Expect(SceneObject root)
    {
        if (!Renderer.SendsAhead)
            return;
        foreach (var image in root.Components.OfType<TextureImage>())
        {
            if (image.Texture is { } texture)
                Expected.Enqueue(texture);
        }
        foreach (var child in root.Children)
            Expect(child);
    }

    internal override void Paint(UiPainter painter) =>
        painter.Quad(Rect.Area, Texture is null ? painter.Solid : Patch.Whole(Texture), Color);
}
