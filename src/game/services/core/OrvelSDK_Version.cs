namespace Cordon.Game;

/// <summary>Which edition of the SDK layer this is.</summary>
public static class OrvelSDK_Version
{
    public const int version = 78;
    public const string channel = "GP";
    public const string desc = "所有平台的广告入口，以及GP渠道的全部功能";
    public const int engineGeneration = 2;
}
