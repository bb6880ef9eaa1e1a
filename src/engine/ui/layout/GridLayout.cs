namespace Cordon.Engine;

/// <summary>Gives children one size and fills rows from the top, as many to a row as fit, with the block centred.</summary>
public sealed class GridLayout : UiLayout
{
    const float RoundingSlack = 0.01f;

    public Vector2 CellSize = new(100);
    public Vector2 Spacing;

    protected override void Place(UiRect frame, List<UiRect> items)
    {
        var pitch = CellSize + Spacing;
        var columns = Math.Max(1, (int)((frame.Width - 2 * Padding.X + Spacing.X + RoundingSlack) / pitch.X));
        var rows = (items.Count + columns - 1) / columns;
        if (FitsContent)
            frame.Height = MathF.Max(0, rows * pitch.Y - Spacing.Y) + 2 * Padding.Y;

        var left = frame.Area.Min.X + (frame.Width - (columns * pitch.X - Spacing.X)) / 2;
        var top = frame.Area.Max.Y - Padding.Y;
        for (var i = 0; i < items.Count; i++)
        {
            items[i].Size = CellSize;
            MoveTo(items[i], new Vector2(left + i % columns * pitch.X, top - i / columns * pitch.Y));
        }
    }
}
