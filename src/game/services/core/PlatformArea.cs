namespace Cordon.Game;

/// <summary>Base of each area's stub and bridge.</summary>
public abstract class PlatformArea
{
    protected static void printNotImpl(string method) => Log.Error($"{method}方法在平台({OrvelControl.mPlat})没有实现");
}
