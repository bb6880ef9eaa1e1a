namespace Cordon.Game;

/// <summary>Which head the two-headed boss drops.</summary>
public enum HeadDropType
{
    /// <summary>The left one.</summary>
    掉左头,
    /// <summary>The right one.</summary>
    掉右头,
}
