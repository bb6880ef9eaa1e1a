/*
 * Checks what props do for the player: boxes, barrels, shootable crates, weapon stands and trigger
 * zones. Box tests share OpenBox, which waits for the button, presses the key and returns the
 * reward panel; the battle stands still until that panel is closed. Other props are destroyed
 * through their surface or walked into, and the outcome is read from gold, health, guns and items.
 */
using Cordon.Content.Props;

namespace Cordon.Tests;

public class PropTests : BattleTest
{
    [Fact]
    public void ABoxPaysOnceAndStandsOpenWhenTheChapterIsPlayedAgain()
    {
        int before = Data.GoldNum;
        Fight(yard => yard.Box(3).isShowDistance = true);
        // A diamond is booked as a reward first. That the list then holds a single entry, the
        // gold, shows that the box's reward replaced it.
        Data.GetRewardThings(ItemIdEnum.钻石, 1, 0);
        var marker = Hud.UIObj.GetAllBelow<RoadDistance>().Single();
        var reward = OpenBox();
        Assert.False(marker.Exists());
        Assert.Equal((ItemIdEnum.金币, before + 70, 0), (Data.rts.Single().ItemType, Data.GoldNum, Clock.Scale));
        Game.Click(reward.ExitBtn);
        Assert.Equal((GameState.游戏中, 1), (State, Clock.Scale));

        // The same chapter and the same box again: the button stays off and the gold stays at 70
        // above the start.
        Fight(yard => yard.Box(3));
        Game.Wait(2);
        Assert.Equal((false, before + 70), (Hud.openDoorBtn.IsActive, Data.GoldNum));
    }

    [Fact]
    public void ABoxThatWinsTheBattleShowsItsRewardFirst()
    {
        // Opening the box meets the goal at once, so the win has to wait behind the reward panel.
        Fight(yard => yard.Box(1, canReopen: true), Goal(ChapterTaskType.收集任务, prop: PropType.宝箱));
        var reward = OpenBox();
        Game.Wait(2);
        Assert.False(IsOpen(EnumUIType.PanelWin));
        Game.Click(reward.ExitBtn);
        Game.Panel<PanelWin>();
        Assert.Equal(1, Clock.Scale);
    }

    /// <summary>
    /// The session on disk replaces the one started by the constructor, as the gun must be found
    /// again after a restart. The step before the kill gives the game a frame to store it.
    /// </summary>
    [Fact]
    public void TheFirstGunReplacesTheFistsAndSurvivesACrash()
    {
        (Game, Chapter) = (StartOnDisk(), 0);
        Fight(yard => yard.Box(2, canReopen: true));
        Assert.Equal(34, Gun.curGunI);
        Game.Click(OpenBox().ExitBtn);
        Game.Until(() => Gun.curGunI == 1, 2);
        Game.Step();
        Game.Restart(isKilled: true);
        Assert.Equal((true, 1), (Data.Guns[1].isHave, Data.Hero.gunId[0]));
    }

    /// <summary>
    /// Sleepers stand 3, 6 and 9 from the barrel and keep 0, 40 and 100 percent of their health.
    /// The other barrel, only 1 away, must stay.
    /// </summary>
    [Fact]
    public void ABarrelKillsNearHurtsFurtherAndSparesTheRest()
    {
        SceneObject barrel = null!, neighbour = null!;
        Fight(yard =>
        {
            (barrel, neighbour) = (yard.Place(Shootables.Barrel, 0, 15), yard.Place(Shootables.Barrel, -1, 15));
            Array.ForEach([3, 6, 9], x => yard.Sleeper(x, 15));
        });
        // The list is copied before the blast, because the dead leave it and their health is still
        // needed.
        Enemy[] enemies = [.. Battle.LevelEnemys];
        // The limit of nine hits keeps a barrel that will not burst from looping for ever.
        for (int hits = 0; barrel.IsActive && hits < 9; hits++)
            barrel.Require<Surface>().SetDead();

        Assert.Equal([0, 40, 100], enemies.Select(enemy => MathF.Round(Math.Max(enemy.curHp, 0) / enemy.HP * 100)));
        Assert.True(neighbour.IsActive);
        Game.Wait(3);
    }

    [Fact]
    public void ShotPropsPayHealSwellHeadsAndVanish()
    {
        Fight(_ => { });
        int gold = Data.GoldNum;
        Health.curHp = 1;
        foreach (var prop in new[] { Shootables.GoldPig, Shootables.HealthCrate, Shootables.PigHeadCrate, Shootables.Hat })
            prop.Instantiate(new(Dice.Game.Spread(9), 0, 9), Quaternion.Identity).Require<Surface>().SetDead();
        Game.Wait(2);
        // The first hits release items, which have to be shot in their turn before they pay, heal
        // or swell heads.
        World.FindComponents<SceneItem>().ForEach(released => released.Owner.Require<Surface>().SetDead());

        Assert.Equal((gold + 1, 6, true), (Data.GoldNum, Health.curHp, Battle.isInPigHeadTm));
        Assert.Equal((1, null), (ItemManager.Instance.GetItem(ItemIdEnum.圣诞帽), World.Find(Shootables.Hat.Name)));
        Game.Wait(GameSceneManager.PigHeadPeriod + .1f);
        Assert.Equal((false, null), (Battle.isInPigHeadTm, World.FindComponent<SceneItem>()));
    }

    /// <summary>
    /// Grenades stay locked until the zone at 14. The first G must therefore cost nothing, while
    /// the second, after that zone, takes exactly one. The zone at 10 is crossed on the way and
    /// swaps gun 6 for gun 2.
    /// </summary>
    [Fact]
    public void TriggersHandOutGunsAndUnlockGrenades()
    {
        ItemManager.Instance.AddItem(ItemIdEnum.手雷, 1);
        Fight(yard =>
        {
            yard.Place(WeaponStand.For(6), 0, 3);
            yard.Zone(10).Add(new GunSwitchTrigger { GunI = 2 });
            yard.Zone(14).Add<SetActiveGerande>();
        });
        WalkTo(3);
        Game.Until(() => World.FindComponent<WeaponTrialMess>() is not null, 3);
        Assert.Equal(6, Gun.curGunI);

        int grenades = Data.BombNum;
        Press(Key.G);
        WalkTo(14);
        Game.Wait(2);
        Assert.Equal((2, grenades), (Gun.curGunI, Data.BombNum));
        Press(Key.G);
        Assert.Equal(grenades - 1, Data.BombNum);
        Game.Wait(5);
    }

    PanelGetSomething OpenBox()
    {
        Game.Until(() => Hud.openDoorBtn.IsActive);
        Press(Key.E);
        return Game.Panel<PanelGetSomething>();
    }
}
