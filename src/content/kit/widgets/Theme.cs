namespace Cordon.Content.Kit;

/// <summary>The colours and measures that every panel shares.</summary>
public static class Theme
{
    public const float Margin = 24;
    public const float TopBarHeight = 52;
    public const float BottomBarHeight = 63;

    /// <summary>Where a page's own content starts below the top bar.</summary>
    public const float PageTop = 70;

    public static readonly Color Ground = Color.Hex(0x0b0e12);
    public static readonly Color Card = Color.Hex(0x1b212a);
    public static readonly Color Line = Color.Hex(0x39424f);
    public static readonly Color Paper = Color.Hex(0xf2ead8);
    public static readonly Color Quiet = Color.Hex(0x9aa4b2);
    public static readonly Color Ink = Color.Hex(0x1a1206);
    public static readonly Color Gold = Color.Hex(0xffb52e);
    public static readonly Color Danger = Color.Hex(0xe5443a);
    public static readonly Color Gain = Color.Hex(0x62c46a);
    public static readonly Color Diamond = Color.Hex(0x58c8f5);
    public static readonly Color Experience = Color.Hex(0xb07af0);

    static readonly Color[] grades = [Quiet, Gain, Color.Hex(0x4aa3f0), Experience, Gold];

    /// <summary>The colour of a gun of one to five stars.</summary>
    public static Color Grade(int stars) => grades[Math.Clamp(stars, 1, grades.Length) - 1];
}
