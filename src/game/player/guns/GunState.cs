namespace Cordon.Game;

/// <summary>What the held gun is doing.</summary>
public enum GunState
{
    /// <summary>Idle.</summary>
    待机,

    /// <summary>Shooting.</summary>
    射击,

    /// <summary>Being drawn.</summary>
    拔枪,

    /// <summary>Being holstered.</summary>
    收枪,

    /// <summary>Reloading.</summary>
    装弹,

    /// <summary>Chambering a round.</summary>
    上膛,

    /// <summary>The fist's charge: taking a drink.</summary>
    拳头蓄力,
}
