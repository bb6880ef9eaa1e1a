namespace Cordon.Engine;

/// <summary>One showing graphic and its place in the drawing order.</summary>
readonly record struct UiItem(Graphic Graphic, UiContext Context, int Index) : IComparable<UiItem>
{
    public int CompareTo(UiItem other) =>
        Context.Order != other.Context.Order ? Context.Order.CompareTo(other.Context.Order) : Index.CompareTo(other.Index);

    public bool Catches(Vector3 point) =>
        Graphic.BlocksPointer && Context.BlocksPointer && Context.Clip.Contains(point.XY())
        && Graphic.Rect.Contains(point);
}
