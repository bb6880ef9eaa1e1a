namespace Cordon.Game;

/// <summary>The names of the animator states of guns and arms.</summary>
public static class GunClips
{
    public const string Idle = "Idle";
    public const string Shoot = "Shoot";
    public const string Draw = "ShowPre";
    public const string Holster = "ShowOver";
    public const string Reload = "RefreshBullet";
    public const string Chamber = "ShootReady";
    public const string Drink = "Accumulation";
    public const string ThrowGrenade = "ThrowGrenade";

    public static IReadOnlyList<string> Punches { get; } = [Shoot + 0, Shoot + 1, Shoot + 2];

    public static string Of(GunState state) => state switch
    {
        GunState.射击 => Shoot,
        GunState.拔枪 => Draw,
        GunState.收枪 => Holster,
        GunState.装弹 => Reload,
        GunState.上膛 => Chamber,
        GunState.拳头蓄力 => Drink,
        _ => Idle,
    };

    /// <summary>The arms' state for an action; null for a value that is no action.</summary>
    public static string? Of(ArmState state) => state switch
    {
        ArmState.和枪匹配 => "",
        ArmState.操作 => "Keyboard",
        ArmState.砸墙 => "HitWall",
        ArmState.扔手雷 => ThrowGrenade,
        _ => null,
    };

    /// <summary>The arms' state that goes with a gun's.</summary>
    public static string ForArms(string gunClip, int gunId) => gunClip + gunId;
}
