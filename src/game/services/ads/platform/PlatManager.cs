namespace Cordon.Game;

/// <summary>Chooses the advert backend, once.</summary>
public static class PlatManager
{
    /// <summary>When set, a unit leaves the ready list as it is shown rather than when its result arrives.</summary>
    public static bool isCN;

    static IPlat? current;

    static PlatManager() => GameLoop.Resetting += () => (isCN, current) = (false, null);

    public static IPlat CurrentPlat => current ??= Device.IsEditor ? new PlatEmpty() : new PlatGP();
}
