namespace Cordon.Game;

/// <summary>Where a module or a panel stands in its life.</summary>
public enum EnumObjectState
{
    None,
    Initial,
    Loading,
    Ready,
    Disabled,
    Closing,
}
