namespace Cordon.Game;

/// <summary>An action of the arms for which the gun is put away.</summary>
public enum ArmState
{
    /// <summary>The arms follow the gun.</summary>
    和枪匹配,

    /// <summary>Working a keyboard.</summary>
    操作,

    /// <summary>Striking a wall.</summary>
    砸墙,

    /// <summary>Throwing a grenade.</summary>
    扔手雷,
}
