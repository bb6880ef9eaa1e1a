namespace Cordon.Game;

/// <summary>The kind of a hero's level-up.</summary>
public enum RoleUpdate
{
    /// <summary>An ordinary level-up.</summary>
    普通升级,
    /// <summary>A level-up that unlocks levels.</summary>
    解锁关卡的升级,
}
