namespace Cordon.Game;

/// <summary>Where a dragging finger was last seen.</summary>
public class TouchInfo
{
    public Vector2 position;
    public FingerState phase;
}
