namespace Cordon.Game;

/// <summary>How an enemy came into the battle.</summary>
public enum levelEnemyType
{
    /// <summary>Placed in the scene.</summary>
    场景怪,
    /// <summary>Released by a spawner.</summary>
    非场景怪,
}
