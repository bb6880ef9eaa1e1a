/*
 * Opens each listed hub page and requires that at least one of ten consecutive frames allocates
 * nothing on the thread that runs the test. BytesOfAStep measures a single frame.
 */
namespace Cordon.Tests;

public class SteadyFrameTests : MenuTest
{
    [Theory]
    [InlineData(EnumUIType.PanelRoleSelect)]
    [InlineData(EnumUIType.PanelSelectLevel)]
    [InlineData(EnumUIType.PanelGun)]
    [InlineData(EnumUIType.PanelBox)]
    [InlineData(EnumUIType.PanelShop)]
    [InlineData(EnumUIType.PanelSupply)]
    [InlineData(EnumUIType.PanelSignIn)]
    [InlineData(EnumUIType.PanelTalent)]
    [InlineData(EnumUIType.PanelRoleMess)]
    [InlineData(EnumUIType.PanelAchieve)]
    [InlineData(EnumUIType.PanelEnemyCard)]
    public void APageAllocatesNothingWhileNoCountdownTicks(EnumUIType page)
    {
        Hub(PanelRoleSelect.BountyChapter);
        Data.GetRewardThings(ItemIdEnum.双倍金币, 1);
        Data.curPanelLevelState = PanelLevelState.打开奖励模式关卡;
        UIManager.mInstance.SwitchPage(page);
        // Opening a page allocates, so this waits for that to pass before the readings begin.
        Game.Wait(2);

        // The quietest frame: in the others a countdown may reach its next second.
        Assert.Equal(0, Enumerable.Range(0, 10).Min(_ => BytesOfAStep()));
    }

    /// <summary>
    /// The counter covers the calling thread alone, so allocations on other threads go unseen.
    /// </summary>
    long BytesOfAStep()
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        Game.Step();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
