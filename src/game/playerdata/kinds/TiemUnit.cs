namespace Cordon.Game;

/// <summary>One part of a duration.</summary>
public enum TiemUnit
{
    /// <summary>Days.</summary>
    天,
    /// <summary>Hours.</summary>
    时,
    /// <summary>Minutes.</summary>
    分,
    /// <summary>Seconds.</summary>
    秒,
}
