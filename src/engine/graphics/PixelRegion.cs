namespace Cordon.Engine;

/// <summary>A rectangle of a texture's pixels, in whole pixels from its top left.</summary>
public readonly record struct PixelRegion(int X, int Y, int Width, int Height)
{
    public int Bottom => Y + Height;
    public int Right => X + Width;

    public bool SharesRowsWith(PixelRegion other) => Y < other.Bottom && other.Y < Bottom;

    public PixelRegion Union(PixelRegion other)
    {
        var (x, y) = (Math.Min(X, other.X), Math.Min(Y, other.Y));
        return new PixelRegion(x, y, Math.Max(Right, other.Right) - x, Math.Max(Bottom, other.Bottom) - y);
    }
}
