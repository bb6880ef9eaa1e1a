namespace Cordon.Game;

/// <summary>The rating prompt as a pop-up panel.</summary>
public sealed class PanelFiveStar : FiveStar
{
    protected override void Dismiss() => UIManager.mInstance.CloseUI(EnumUIType.PanelFiveStar);
}
