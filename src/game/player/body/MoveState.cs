namespace Cordon.Game;

/// <summary>How the player's body is moving.</summary>
public enum MoveState
{
    Idle,
    Walking,
    Running,
    Flying,
}
