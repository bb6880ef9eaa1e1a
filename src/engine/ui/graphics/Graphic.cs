namespace Cordon.Engine;

/// <summary>Something drawn in an object's rectangle. An object carries at most one.</summary>
public abstract class Graphic : Component
{
    UiRect? rect;

    public Color Color = Color.White;

    /// <summary>Whether the rectangle takes the pointer, however transparent it is.</summary>
    public bool BlocksPointer = true;

    /// <summary>Adds its light to what lies behind it instead of covering it.</summary>
    public bool IsAdditive;

    public UiRect Rect => rect ??= UiRect.Of(Owner);
    public float Alpha { get => Color.A; set => Color = Color with { A = value }; }

    internal abstract void Paint(UiPainter painter);
}
