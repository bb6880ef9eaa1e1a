namespace Cordon.Engine;

/// <summary>Something to click. Its whole subtree brightens under the pointer, sinks when pressed and dims when not interactable.</summary>
public sealed class Button : Component, IClickListener, IPressListener, IHoverListener
{
    const float HoverBrightness = 1.22f;
    const float PressBrightness = 0.85f;
    const float PressDepth = 1.5f;

    bool isHovered;
    bool isPressed;

    public bool Interactable = true;

    /// <summary>How bright the button is while it is not interactable.</summary>
    public float DisabledBrightness = 0.5f;

    public event Action? Clicked;

    /// <summary>The button's face, where its own object carries one.</summary>
    public Image Image => Owner.Get<Image>()!;

    public UiRect Rect => UiRect.Of(Owner);

    internal float Brightness => this switch
    {
        { Interactable: false } => DisabledBrightness,
        { isPressed: true } => PressBrightness,
        { isHovered: true } => HoverBrightness,
        _ => 1,
    };
    internal float Sink => Interactable && isPressed ? PressDepth : 0;

    void IClickListener.OnClick(PointerEvent pointer)
    {
        if (Interactable)
            Clicked?.Invoke();
    }

    void IPressListener.OnPress(PointerEvent pointer) => isPressed = true;
    void IPressListener.OnRelease(PointerEvent pointer) => isPressed = false;
    void IHoverListener.OnHoverStart(PointerEvent pointer) => isHovered = true;
    void IHoverListener.OnHoverEnd(PointerEvent pointer) => isHovered = false;

    protected override void OnDisable() => isHovered = isPressed = false;
}
