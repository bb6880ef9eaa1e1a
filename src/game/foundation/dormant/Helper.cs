namespace Cordon.Game;

/// <summary>A place for project-wide definitions. It holds none.</summary>
public static class Defines;

/// <summary>A <see cref="MyDelegate"/> to try subscriptions with.</summary>
public sealed class Helper
{
    public bool Add()
    {
        Log.Info("a<b");
        return true;
    }
}
