namespace Cordon.Game;

/// <summary>The languages of the game.</summary>
public enum LanguageType
{
    /// <summary>Chinese.</summary>
    中文,

    /// <summary>English.</summary>
    英文,
}
