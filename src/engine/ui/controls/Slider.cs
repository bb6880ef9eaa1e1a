/*
 * Turns a press or drag into a share of the rectangle's width and passes it through Value, which
 * clamps, stores, shows and then announces it.
 */
namespace Cordon.Engine;

/// <summary>A value from 0 to 1 that is set by pressing or dragging along the object's width.</summary>
public sealed class Slider : Component, IPressListener, IDragListener
{
    float value;

    public bool Interactable = true;
    public Image? FillImage;
    public UiRect? Handle;

    public event Action<float>? Changed;

    public float Value
    {
        get => value;
        set
        {
            var clamped = Math.Clamp(value, 0, 1);
            if (clamped == this.value)
                return;
            // Stored and shown before Changed is raised, so a handler that reads Value gets the
            // new one.
            this.value = clamped;
            Show();
            Changed?.Invoke(clamped);
        }
    }

    void IPressListener.OnPress(PointerEvent pointer) => Follow(pointer);
    void IPressListener.OnRelease(PointerEvent pointer) { }
    void IDragListener.OnDragReady(PointerEvent pointer) { }
    void IDragListener.OnDrag(PointerEvent pointer) => Follow(pointer);
    void IDragListener.OnDragEnd(PointerEvent pointer) { }

    /// <summary>
    /// Needed for the initial 0, since setting Value to what it already holds returns before Show.
    /// </summary>
    protected override void OnEnable() => Show();

    void Follow(PointerEvent pointer)
    {
        var rect = UiRect.Of(Owner);
        // With a left edge at -50 and a width of 200, a local X of 30 gives 80 / 200 = 0.4.
        if (Interactable && rect.ToLocal(Ui.FromScreen(pointer.Position)) is { } local)
            Value = (local.X - rect.Area.Min.X) / rect.Width;
    }

    void Show()
    {
        FillImage?.Fill = value;
        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = new Vector2(value, 0.5f);
    }
}
