namespace Cordon.Game;

/// <summary>The plus or the minus of a box chooser. It bypasses the click gate, which would swallow a quick release.</summary>
public sealed class BoxCountControl(OpenBoxChild chooser) : Component, IPressListener
{
    void IPressListener.OnPress(PointerEvent pointer) => chooser.OnDown(Owner);

    void IPressListener.OnRelease(PointerEvent pointer) => chooser.OnUp(Owner);
}
