namespace Cordon.Game;

/// <summary>One enemy for a spawner to create.</summary>
public sealed class EnemyClass
{
    public EnemyType enemyType;
    /// <summary>Seconds to wait before this entry.</summary>
    public float NextTime;
    /// <summary>Index of the entrance animation.</summary>
    public int enemyComeStateI;
    /// <summary>Seconds the enemy holds its entrance.</summary>
    public float comeStateStayTm;
    /// <summary>The state taken after the entrance.</summary>
    public EnemyState finaTargetState;
    /// <summary>Its death cuts a wave spawner's wait short.</summary>
    public bool isKeyEnemy;
    public bool isCreatInSpeicalPoint;
}

/// <summary>One wave.</summary>
public sealed class EnemyCreatConfig
{
    public float creatDelayTm;
    public List<EnemyClass> Enemys = [];
}

/// <summary>A place where a spawner's enemies appear.</summary>
public sealed class EnemyCreatPointProperty
{
    public SceneObject creatPoint = null!;
    public bool isSpecialPoint;
}

/// <summary>A change of scenery made when a spawner starts or is done.</summary>
public sealed class SceneObjectState
{
    public SceneObject obj = null!;
    public SetMode mode;
    public string aniName = "";
    public AudioClip? clip;
}

/// <summary>How a <see cref="SceneObjectState"/> changes its object.</summary>
public enum SetMode
{
    /// <summary>Switches it on if it is off, and off if it is on.</summary>
    ActiveMode,
    /// <summary>Plays one of its clips, with a sound.</summary>
    AnimationMode,
}
