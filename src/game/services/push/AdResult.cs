namespace Cordon.Game;

/// <summary>The kinds of advert that the game can ask for.</summary>
public enum PushType
{
    /// <summary>An interstitial.</summary>
    AD = 0,
    /// <summary>A rewarded video.</summary>
    Video = 1,
    OrvelWall = 3,
}

/// <summary>How a request for an advert ended.</summary>
public enum AdPlayResultCode
{
    /// <summary>Success.</summary>
    成功 = 0,
    /// <summary>Skipped for a VIP.</summary>
    VIP跳过 = 1,
    /// <summary>Cooling down.</summary>
    CD = 2,
    /// <summary>The limit is reached.</summary>
    上限 = 3,
    /// <summary>Another advert is playing.</summary>
    其他广告播放中 = 4,
    /// <summary>No data.</summary>
    无数据 = 5,
    /// <summary>Skipped.</summary>
    跳过 = 6,
    /// <summary>Unknown.</summary>
    未知 = 7,
}

public delegate void AdResultCallback(bool result, PushType kind, AdPlayResultCode code, int cdTime);
