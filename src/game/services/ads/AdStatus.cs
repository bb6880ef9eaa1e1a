namespace Cordon.Game;

/// <summary>What became of a request to show an advert.</summary>
public enum AdStatus
{
    VIP,
    /// <summary>The position has no cover parameters.</summary>
    NO_ADVANCE,
    RATE_SKIP,
    NO_CONFIG,
    NO_READY,
    ERROR,
    /// <summary>The request was accepted, or refused because the pool is showing another advert.</summary>
    PLAYING,
    PALY_TIMES_LIMIT,
    /// <summary>Accepted at once, in the editor.</summary>
    READY,
}
