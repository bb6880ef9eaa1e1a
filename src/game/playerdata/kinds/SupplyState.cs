namespace Cordon.Game;

/// <summary>Where the supply delivery is.</summary>
public enum SupplyState
{
    /// <summary>Not sent yet.</summary>
    未领取 = 1,
    /// <summary>On its way.</summary>
    运输中 = 2,
    /// <summary>Arrived.</summary>
    到货 = 3,
}
