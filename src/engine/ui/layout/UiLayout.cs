namespace Cordon.Engine;

/// <summary>Places the active children of an object in sibling order, after every step's updates.</summary>
public abstract class UiLayout : Component
{
    readonly List<UiRect> items = [];

    /// <summary>The gap kept inside the left and right, and inside the top and bottom edges.</summary>
    public Vector2 Padding;

    /// <summary>Resizes this object to hold its children, as the content of a scroll view needs.</summary>
    public bool FitsContent;

    public void Arrange()
    {
        items.Clear();
        var children = Owner.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.IsDestroyed || !child.IsActive || child.Get<UiRect>() is not { IgnoresLayout: false } rect)
                continue;
            child.Get<UiLayout>()?.Arrange();
            child.Get<Text>()?.FitWidth();
            items.Add(rect);
        }
        Place(UiRect.Of(Owner), items);
    }

    protected abstract void Place(UiRect frame, List<UiRect> items);

    protected internal override void OnLateUpdate() => Arrange();

    protected static void MoveTo(UiRect item, Vector2 topLeft)
    {
        var position = new Vector3(topLeft.X - item.Area.Min.X, topLeft.Y - item.Area.Max.Y, item.Owner.LocalPosition.Z);
        if (item.Owner.LocalPosition != position)
            item.Owner.LocalPosition = position;
    }
}
