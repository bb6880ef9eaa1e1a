namespace Cordon.Content.Panels;

/// <summary>Keeps a thumb control out of sight and out of reach until a finger has touched the screen.</summary>
public sealed class TouchOnly : Component
{
    UiGroup group = null!;

    protected override void OnCreate() => group = Owner.Add(new UiGroup { Alpha = 0, BlocksPointer = false });

    protected override void OnUpdate()
    {
        if (Input.Touches.Count > 0)
            (group.Alpha, group.BlocksPointer) = (1, true);
    }
}
