using Cordon.Content.Panels;

namespace Cordon.Content.Props;

/// <summary>Registers the props as resources.</summary>
public static class PropCatalogue
{
    /// <summary>The props that come and go all through a battle, as lines for the pool's list.</summary>
    public static IEnumerable<string> Pooled =>
    [
        $"Props/{Markers.RoadSign.Name}",
        $"Props/{Shootables.ReleasedHealth.Name}",
        $"Props/{Shootables.ReleasedPigHead.Name}",
        $"UI/{HudItems.LockOn.Name}",
    ];

    /// <summary>Every prop that a level can place as it is.</summary>
    public static IEnumerable<Template> All =>
        [TreasureBox.Template, Markers.RoadSign, Markers.GuardSpot, Helicopter.Template, .. Collectables.All, .. Shootables.All];

    public static void Install()
    {
        Assets.Add("Prefab/Props/", [.. All, Shootables.ReleasedHealth, Shootables.ReleasedPigHead]);
        Boot.Pools.ListBattleObjects(Pooled);
    }
}
