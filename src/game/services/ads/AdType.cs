namespace Cordon.Game;

/// <summary>The advert pools, which are also the kinds of unit. The member names are part of stored keys.</summary>
public enum AdType
{
    Null = -1,
    /// <summary>Interstitials.</summary>
    AD,
    /// <summary>Rewarded videos.</summary>
    Video,
    Banner,
    ScreenVideo,
    NativeModel,
    NatveRendering,
    OpenScreen,
    InformationFlow,
    FloatIcon,
}

public static class AdTypeNames
{
    /// <summary>The name under which analytics events know the pool.</summary>
    public static string DisplayName(this AdType type) => type switch
    {
        AdType.AD => "ScreenAd",
        AdType.Video or AdType.Banner or AdType.ScreenVideo or AdType.NativeModel => $"{type}",
        AdType.NatveRendering => "NativeRender",
        AdType.OpenScreen => "OpenAd",
        _ => "unkown",
    };
}
