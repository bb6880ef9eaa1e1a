namespace Cordon.Engine;

/// <summary>Lines children up left to right or top to bottom, each at its own size.</summary>
public sealed class ListLayout : UiLayout
{
    public bool IsVertical;
    public float Spacing;

    /// <summary>Where the line sits in the room left over: (0, 1) is top left, (0.5, 0.5) the middle.</summary>
    public Vector2 Alignment = new(0.5f);

    protected override void Place(UiRect frame, List<UiRect> items)
    {
        var axis = IsVertical ? 1 : 0;
        var length = Spacing * Math.Max(0, items.Count - 1);
        foreach (var item in items)
            length += item.Size[axis];
        if (FitsContent)
            frame.Size = frame.Size.WithElement(axis, length + 2 * Padding[axis]);

        var room = frame.Size - 2 * Padding;
        var corner = frame.Area.Min + Padding;
        var start = corner[axis] + (room[axis] - length) * Alignment[axis];
        var cursor = IsVertical ? start + length : start;
        foreach (var item in items)
        {
            var across = corner + (room - item.Size) * Alignment;
            MoveTo(item, IsVertical ? new Vector2(across.X, cursor) : new Vector2(cursor, across.Y + item.Height));
            cursor += IsVertical ? -item.Height - Spacing : item.Width + Spacing;
        }
    }
}
