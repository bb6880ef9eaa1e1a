namespace Cordon.Engine;

/// <summary>The outermost canvas covers the window; one inside it only lifts or lowers its subtree by its sort order.</summary>
public sealed class Canvas : Component
{
    /// <summary>Higher orders are drawn later and hit first. Objects of equal order follow the tree.</summary>
    public int SortOrder;

    /// <summary>An orthographic camera that is kept looking at exactly the visible area, for converting points.</summary>
    public Camera? Camera;

    public override int Order => EngineOrder;

    internal bool IsRoot => Owner.Parent?.GetAbove<Canvas>() is null;

    protected override void OnEnable()
    {
        Ui.Canvases.Add(this);
        FitWindow();
    }

    protected override void OnDisable() => Ui.Canvases.Remove(this);

    internal void FitWindow()
    {
        if (!IsRoot)
            return;
        UiRect.Of(Owner).Size = Ui.Size;
        Camera?.HalfHeight = Ui.Size.Y / 2;
    }
}
