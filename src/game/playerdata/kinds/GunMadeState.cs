namespace Cordon.Game;

/// <summary>What the workshop is doing with a gun.</summary>
public enum GunMadeState
{
    /// <summary>Being composed.</summary>
    正在制造,
    /// <summary>Idle.</summary>
    未制造,
    /// <summary>Being upgraded.</summary>
    正在升级,
}
