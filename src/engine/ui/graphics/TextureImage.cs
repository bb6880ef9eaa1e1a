namespace Cordon.Engine;

/// <summary>A whole texture stretched over the rectangle.</summary>
public sealed class TextureImage : Graphic
{
    public Texture? Texture;

    internal override void Paint(UiPainter painter) =>
        painter.Quad(Rect.Area, Texture is null ? painter.Solid : Patch.Whole(Texture), Color);
}
