/*
 * Starts the game with one green box in the save and lets the newcomer shop, which must use up the
 * box and end on the hub page.
 */
using Cordon.Tools;

namespace Cordon.Tests;

/// <summary>The newcomer's shopping between battles.</summary>
public sealed class HintFollowerTests : GameTest
{
    [Fact]
    public void ItOpensTheDottedBoxAndComesBackToTheHub()
    {
        var game = GameSession.Start(new()
        {
            BeforeBoot = () =>
            {
                PreparedSave.For(3);
                // Stored before boot, so the game loads it as owned.
                KeyValueStore.SetInt(ItemManager.Key(ItemIdEnum.绿宝箱), 1);
            },
        });

        new Autopilot(game, player: PlayerProfile.Newcomer).Shop();

        Assert.Equal(0, DataManager.Instance.GreenBoxNum);
        Assert.Equal(EnumUIType.PanelRoleSelect, Menus.Page);
    }
}
