namespace Cordon.Game;

/// <summary>Marks the collider on which an enemy stands.</summary>
public class EnemyGroundCollider : Component;
