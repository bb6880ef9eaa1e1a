namespace Cordon.Game;

/// <summary>The crosshair shape that a gun declares.</summary>
public enum CrossType
{
    /// <summary>A plus.</summary>
    十字,

    /// <summary>An X.</summary>
    交叉,

    /// <summary>A circle.</summary>
    圆,

    /// <summary>A flower.</summary>
    花,
}
