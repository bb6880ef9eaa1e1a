using Cordon.Tools;

namespace Cordon.Tests;

/// <summary>The autopilot's keys go down as a person's do: one at a time, each held for a moment.</summary>
public sealed class HandsTests : BattleTest
{
    /// <summary>
    /// Low on health and out of medicine, the newcomer wants both the medicine and the box. Every handled button shuts all buttons
    /// for a moment, so two keys struck in the same instant let only the first through, again and again.
    /// </summary>
    [Fact]
    public void ABoxOpensWhileTheMedicineKeyIsWantedToo()
    {
        PlayerPrefsExtend.Instance().isActiveGrenade = true;
        Fight(yard => yard.Box(3));
        Assert.True(Hud.recoverBtn.Owner.IsActiveInScene);
        Game.Until(() => Hud.openDoorBtn.IsActive);
        var hands = new Hands(seed: 1, PlayerProfile.Newcomer);
        var (heldSteps, longestHold) = (0, 0);
        Game.WaitFor(() =>
        {
            hands.Tap(Key.E, Hud.openDoorBtn.IsActiveInScene);
            hands.Tap(Key.H);
            heldSteps = Input.IsDown(Key.E) ? heldSteps + 1 : 0;
            longestHold = Math.Max(longestHold, heldSteps);
            return IsOpen(EnumUIType.PanelGetSomething);
        }, seconds: 3);

        Assert.True(IsOpen(EnumUIType.PanelGetSomething), "the box stayed shut");
        Assert.InRange(longestHold * Clock.RealDelta, 0.08f, 0.15f);
    }
}
