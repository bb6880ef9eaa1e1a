namespace Cordon.Game;

/// <summary>The page that the shop opens on.</summary>
public enum StorePanelState
{
    /// <summary>Currency.</summary>
    货币界面 = 0,

    /// <summary>Packs.</summary>
    礼包界面 = 2,
}
