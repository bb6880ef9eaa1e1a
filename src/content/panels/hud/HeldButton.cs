namespace Cordon.Content.Panels;

/// <summary>Something that acts for as long as it is held down.</summary>
public sealed class HeldButton(Action pressed, Action released) : Component, IPressListener
{
    void IPressListener.OnPress(PointerEvent pointer) => pressed();

    void IPressListener.OnRelease(PointerEvent pointer) => released();
}
