namespace Cordon.Game;

/// <summary>An ally who is there when the battle starts.</summary>
public sealed class NpcCreatConfig
{
    public NpcType curNpcType;
    public SceneObject creatPoint = null!;
    public int creatLevel;
}

/// <summary>An enemy placed in the scene, asleep until the player comes within <see cref="wakeupRadius"/>.</summary>
public sealed class SceneEnemyCreatConfig
{
    public EnemyType enemyType;
    /// <summary>Index of the entrance animation.</summary>
    public int enemyComeStateI;
    public SceneObject creatPos = null!;
    public float wakeupRadius;
    /// <summary>The state taken after the entrance.</summary>
    public EnemyState findTargetState;
}

/// <summary>The level of one enemy kind in a scene, and whether it goes for allies too.</summary>
public sealed class EnemySceneLvCofig
{
    public EnemyType enemyType;
    public int enemylevel;
    public bool isAttackNpc;
}
