using System.Collections.Concurrent;

namespace Cordon.Engine;

/// <summary>A sprite, or a plain rectangle of colour when it has none. A sprite with a border is sliced.</summary>
public sealed class Image : Graphic
{
    float fill = 1;

    static Image() => GameLoop.Resetting += Expected.Clear;

    /// <summary>
    /// Pictures that are not shown yet but soon will be, such as the overlay of the first hit taken. The canvas rasterises each at
    /// the size it is laid out at, and one too large to share a page goes to the window as a texture expected ahead.
    /// </summary>
    public static ConcurrentQueue<Image> Expected { get; } = new();

    /// <summary>Lists every sprite picture under the root, shown or hidden, as expected ahead.</summary>
    public static void Expect(SceneObject root)
    {
        if (!Renderer.SendsAhead)
            return;
        foreach (var image in root.GetAllBelow<Image>(includeHidden: true))
        {
            if (image.Sprite is not null)
                Expected.Enqueue(image);
        }
    }

    public Sprite? Sprite;
    public FillDirection FillDirection;

    /// <summary>Fits the sprite inside the rectangle without distorting it.</summary>
    public bool KeepsAspect;

    /// <summary>Repeats the sprite at its own size instead of stretching it.</summary>
    public bool IsTiled;

    /// <summary>How much is shown, from 0 to 1. A ratio of nothing to nothing shows nothing.</summary>
    public float Fill { get => fill; set => fill = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); }

    internal override void Paint(UiPainter painter)
    {
        var area = ShownArea;
        if (fill <= 0 || area.IsEmpty)
            return;
        if (fill < 1)
            painter.Uncover(area, FillDirection, fill);

        if (Sprite is null)
            painter.Quad(area, painter.Solid, Color);
        else if (IsTiled)
            PaintTiles(painter, area, Sprite);
        else if (Sprite.Border != default)
            PaintSlices(painter, area, Sprite);
        else
            painter.Quad(painter.Snap(area), painter.Picture(Sprite, area.Size), Color);
    }

    /// <summary>The picture that painting would draw with, made now; none for a plain rectangle or one that shows nothing.</summary>
    internal Patch? Rasterise(UiPainter painter)
    {
        var area = ShownArea;
        if (Sprite is null || area.IsEmpty)
            return null;
        return painter.Picture(Sprite, IsTiled || Sprite.Border != default ? Sprite.Size : area.Size);
    }

    // Where the sprite goes: the whole rectangle, or the largest part of it that keeps the sprite's shape.
    Rect ShownArea => KeepsAspect && Sprite is not null ? FitInside(Rect.Area, Sprite.Size) : Rect.Area;

    static Rect FitInside(Rect area, Vector2 shape)
    {
        var size = shape * MathF.Min(area.Width / shape.X, area.Height / shape.Y);
        var min = area.Min + (area.Size - size) / 2;
        return new Rect(min.X, min.Y, size.X, size.Y);
    }

    void PaintTiles(UiPainter painter, Rect area, Sprite sprite)
    {
        var picture = painter.Picture(sprite, sprite.Size);
        for (var y = 0f; y < area.Height; y += sprite.Size.Y)
        {
            for (var x = 0f; x < area.Width; x += sprite.Size.X)
            {
                var size = Vector2.Min(sprite.Size, area.Size - new Vector2(x, y));
                painter.Quad(new Rect(area.X + x, area.Y + y, size.X, size.Y), picture.Part(Vector2.Zero, size / sprite.Size), Color);
            }
        }
    }

    void PaintSlices(UiPainter painter, Rect area, Sprite sprite)
    {
        var picture = painter.Picture(sprite, sprite.Size);
        var low = new Vector2(sprite.Border.X, sprite.Border.Y);
        var high = new Vector2(sprite.Border.Z, sprite.Border.W);
        var squeeze = Vector2.Min(Vector2.One, area.Size / Vector2.Max(low + high, Vector2.One));
        area = painter.Snap(area);
        ReadOnlySpan<Vector2> edges = [area.Min, area.Min + low * squeeze, area.Max - high * squeeze, area.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var min = new Vector2(edges[column].X, edges[row].Y);
                var max = new Vector2(edges[column + 1].X, edges[row + 1].Y);
                var part = picture.Part(new(shares[column].X, shares[row].Y), new(shares[column + 1].X, shares[row + 1].Y));
                painter.Quad(Engine.Rect.Between(min, max), part, Color);
            }
        }
    }
}
