namespace Cordon.Engine;

/// <summary>A rectangle of a texture, from its top left to its bottom right corner, in shares of the whole.</summary>
public readonly record struct TextureCell(Vector2 From, Vector2 To)
{
    public static TextureCell Whole => new(Vector2.Zero, Vector2.One);

    /// <summary>A cell of an even grid, counted in reading order.</summary>
    public static TextureCell OfGrid(int index, int columns, int rows)
    {
        Vector2 corner = new(index % columns, index / columns), grid = new(columns, rows);
        return new TextureCell(corner / grid, (corner + Vector2.One) / grid);
    }
}
