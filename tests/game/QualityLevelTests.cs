using Cordon.Content.Settings;
using Cordon.Tools;

namespace Cordon.Tests;

public sealed class QualityLevelTests : GameTest
{
    const int MarketDay = 1;

    /// <summary>The quality reaches the scene the way a player's device class does: saved, applied, and read as the level is built.</summary>
    [Fact]
    public void LowLeavesTheLitterOutAndOnlyHighPutsUpDecorationsAndTheMuzzleGlow()
    {
        var (low, middle, high) = (Dressing(QualityLevel.Low), Dressing(QualityLevel.Middle), Dressing(QualityLevel.High));

        Assert.True(low.Clutter < middle.Clutter, $"Low built {low.Clutter} clutter renderers, Middle {middle.Clutter}.");
        Assert.Equal(middle.Clutter, high.Clutter);
        Assert.True(low.SmallThings > 0, "Low lost the small things along with the litter.");
        Assert.Equal((0, 0), (middle.SmallThings, high.SmallThings));
        Assert.Equal((0, 0), (low.Decorations, middle.Decorations));
        Assert.True(high.Decorations > 0, "High put up no decorations.");
        Assert.Equal((false, false, true), (low.HasMuzzleGlow, middle.HasMuzzleGlow, high.HasMuzzleGlow));
    }

    /// <summary>The renderers with clutter, the small things that stand in for them at Low, the decorations, and the muzzle's glow.</summary>
    static (int Clutter, int SmallThings, int Decorations, bool HasMuzzleGlow) Dressing(QualityLevel level)
    {
        Quality.Pinned = null;
        var game = GameSession.Start(new() { BeforeBoot = () => PreparedSave.For(MarketDay) });
        DeviceQualitySettings.OnQualityLevelChange(level);
        game.EnterLevel(MarketDay);
        game.Until(() => BattleState.IsPlaying, seconds: 60);

        var decorations = new OldTown().Decorations.Name;
        var renderers = World.FindComponents<Renderer>();
        return (renderers.Count(renderer => renderer.Owner.Tag == SceneryQuality.ClutterTag),
            renderers.Count(renderer => renderer.Owner.Tag == SceneryQuality.UnclutteredTag),
            renderers.Count(renderer => renderer.Owner.Parent?.Name == decorations),
            World.FindComponents<GunProperty>().Any(gun => gun.shootLight is { IsActive: true }));
    }
}
