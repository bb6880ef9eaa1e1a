/*
 * Checks the battle HUD against the state behind it: which buttons a chapter type offers, what the
 * keys do, the scope, the drink gauge, enemy health bars and clock texts. The tests of buttons and
 * keys start with FightWithFullKit, which switches on the grenade and the second gun and lets the
 * battle settle. Keys go through the click gate, and results are read from the HUD, the gun or the
 * stored data.
 */
namespace Cordon.Tests;

public class HudTests : BattleTest
{
    /// <summary>
    /// Names are joined in the order of the array, so the expected text must keep that order. A
    /// button counts only if the probe finds a point where it can be clicked; an empty text means
    /// that none can.
    /// </summary>
    [Theory]
    [InlineData(ChapterType.普通关卡, 0, "grenade medicine switch")]
    [InlineData(ChapterType.金猪关卡, 0, "")]
    [InlineData(ChapterType.狙击关卡, 28, "scope lock")]
    [InlineData(ChapterType.FistLevel, 34, "drink")]
    public void EachTypeOfChapterHasItsOwnGunAndButtons(ChapterType type, int gun, string buttons)
    {
        FightWithFullKit(type);
        (string Name, Button Button)[] all =
        [
            ("grenade", Hud.BoomBtn), ("medicine", Hud.recoverBtn), ("switch", Hud.changeGunBtn),
            ("scope", Hud.sniperBtn), ("lock", Hud.lockBtn), ("drink", Hud.drinkBtn),
        ];
        var reachable = all.Where(entry => UiProbe.ClickPoint(entry.Button.Owner) is not null).Select(entry => entry.Name);
        Assert.Equal((gun, buttons), (Gun.curGunI, string.Join(' ', reachable)));
    }

    /// <summary>
    /// The first H comes at full health and the second during the pause, and neither may use up
    /// medicine. Health drops to 1 in between, so that only the pause can be what stops the second.
    /// </summary>
    [Fact]
    public void KeysWorkTheButtonsOnlyWhileThePointerCould()
    {
        ItemManager.Instance.AddItem(ItemIdEnum.药剂, 2);
        FightWithFullKit(ChapterType.普通关卡);
        int medicine = Data.MedicineNum;
        Press(Key.H);
        Health.curHp = 1;
        Press(Key.Escape);
        Press(Key.H);
        Assert.Equal((GameState.暂停, medicine), (State, Data.MedicineNum));

        Press(Key.Escape);
        Press(Key.H);
        Assert.Equal((GameState.游戏中, medicine - 1), (State, Data.MedicineNum));
        Assert.True(Health.curHp > 1);

        string full = Hud.bulletNumText.Value;
        FireUntil(() => Hud.bulletNumText.Value != full);
        Game.Wait(1);
        Press(Key.R);
        // Both the full clip and the idle gun are awaited, so that Q does not land in the middle
        // of the reload.
        Game.Until(() => Hud.bulletNumText.Value == full && Gun.curGunStateType == GunState.待机, 4);
        Press(Key.Q);
        Assert.Equal(Data.Hero.gunId[1], Gun.curGunI);
    }

    /// <summary>
    /// The waits let the field of view glide to its end, and rounding absorbs what remains.
    /// </summary>
    [Fact]
    public void TheRightButtonRaisesAndLowersTheScopeAndTheWheelZoomsIt()
    {
        FightWithFullKit(ChapterType.狙击关卡);
        var eyes = BattleState.Player.playerCamera;
        Press(Key.MouseRight);
        InputFeed.Scroll(4);
        Game.Wait(2);
        Assert.Equal((true, false, 20), (Hud.sniperPanel.IsActive, Hud.UIObj.IsActive, MathF.Round(eyes.FieldOfView)));
        Press(Key.MouseRight);
        Game.Wait(2);
        Assert.Equal((false, true, 60), (Hud.sniperPanel.IsActive, Hud.UIObj.IsActive, MathF.Round(eyes.FieldOfView)));
    }

    /// <summary>
    /// The first F comes before the gauge has filled and must do nothing. Halfway through the
    /// drink's period the gauge should read one half, to one decimal.
    /// </summary>
    [Fact]
    public void TheDrinkWorksOnlyOnAFullGauge()
    {
        FightWithFullKit(ChapterType.FistLevel);
        Press(Key.F);
        Assert.False(Hud.isReduice);
        Game.Wait(Hud.WaitDrinkCD);
        Press(Key.F);
        Game.Wait(Hud.SuperDrinkCD / 2);
        Assert.Equal(.5, Hud.wine.Fill, 1);
    }

    /// <summary>
    /// Handing the first enemy's bar to the second makes two roles share one. Afterwards each bar
    /// must point back to its own role.
    /// </summary>
    [Fact]
    public void ARoleWhoseBarWentToAnotherGetsANewOne()
    {
        Fight(yard => Array.ForEach([-3, 3], x => yard.Sleeper(x, 12)));
        var (first, second) = (Battle.LevelEnemys[0], Battle.LevelEnemys[1]);
        Hud.CreatEnemyBlood(first, default);
        second.blood = first.blood;
        Hud.CreatEnemyBlood(second, default);
        Assert.Equal((first, second), (first.blood!.cuRoleBase, second.blood!.cuRoleBase));
    }

    /// <summary>
    /// Negative time reads as zero and fractions are cut off, so 45.9 gives 45. From one minute on,
    /// the minutes lose their leading zero.
    /// </summary>
    [Theory]
    [InlineData(-3, "00:00")]
    [InlineData(45.9f, "00:45")]
    [InlineData(65, "1:05")]
    public void ClocksReadAsMinutesAndSeconds(float seconds, string text) => Assert.Equal(text, HudNumbers.Time(seconds));

    void FightWithFullKit(ChapterType type)
    {
        PlayerPrefsExtend.Instance().isActiveGrenade = PlayerPrefsExtend.Instance().isTeachEquipSecondGun = true;
        Fight(_ => { }, type);
        Game.Wait(1.5f);
    }
}
