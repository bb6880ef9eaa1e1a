namespace Cordon.Game;

/// <summary>What the input asks of the player's body in this frame.</summary>
public class InputInfo
{
    public bool fire;
    public bool stopFire;
    public Vector3 moveDirection;

    public bool IsMoving() => moveDirection.X != 0 || moveDirection.Z != 0;
}
