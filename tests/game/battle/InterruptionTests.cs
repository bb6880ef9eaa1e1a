/*
 * Starts one of several interruptions, such as a talk, a camera shot, a reward box or slow motion,
 * and then cuts across it with a pause, a death or an exit. Begin sets up the interruption and
 * proves that it took hold. The three theories then wait long enough for it to end by itself and
 * check that its ending did not override the state, the clock or the HUD. The remaining tests
 * cover going to the background, reliving, reloading during a shot and activity that outlives a
 * win.
 */
namespace Cordon.Tests;

/// <summary>Whatever stops or slows the game must give way to a pause, a death or the player's leaving, and leave nothing behind.</summary>
public class InterruptionTests : BattleTest
{
    public enum Scene { Talk, Shot, FrozenShot, Box, SlowMotion }

    /// <summary>
    /// A value added to the enum joins all three theories by itself. Without a branch of its own in
    /// Begin it would be played as a shot.
    /// </summary>
    public static TheoryData<Scene> Scenes => [.. Enum.GetValues<Scene>()];

    static PanelPause PauseScreen => Hud.pausePanel.Require<PanelPause>();

    [Theory]
    [MemberData(nameof(Scenes))]
    public void APauseOutlastsItAndPlayGoesOnAfterwards(Scene scene)
    {
        Begin(scene);
        Hud.SetGamePause();
        // The interruption runs out under the pause. If its end restored time or play, the state
        // or the scale would show it here.
        Game.Wait(4);
        CloseReward();
        Assert.Equal((GameState.暂停, 0), (State, Clock.Scale));

        Press(Key.Escape);
        Game.Until(() => Clock.Scale == 1);
        AssertPlaying();
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void ADeathIsNotUndoneByItsEnd(Scene scene)
    {
        Begin(scene);
        BattleState.End(isWin: false);
        Game.Wait(4);
        // The reward panel of the box has to go before the relive offer can be dealt with.
        CloseReward();
        Assert.Equal((GameState.暂停, false), (State, Hud.UIObj.IsActive));

        Relive();
        Game.Until(() => Clock.Scale == 1);
        AssertPlaying();
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void LeavingInTheMiddleOfItReleasesTime(Scene scene)
    {
        Begin(scene);
        Hud.SetGamePause();
        Game.Step();
        PauseScreen.OnClickExitSure();
        Game.Panel<PanelSelectLevel>();
        // The extra seconds give anything left over from the battle a chance to touch the clock or
        // the mouse after leaving.
        Game.Wait(3);
        Assert.Equal((GameState.加载, 1, false), (State, Clock.Scale, Input.IsMouseCaptured));
    }

    /// <summary>
    /// The same signal is sent twice: during play it opens the pause screen, while after a win it
    /// must leave state and clock alone.
    /// </summary>
    [Fact]
    public void GoingToTheBackgroundPausesOnlyARunningBattle()
    {
        Fight(_ => { });
        GameLoop.SetInBackground(true);
        Assert.True(Hud.pausePanel.IsActive);
        PauseScreen.ContinueGame();

        BattleState.End(isWin: true);
        GameLoop.SetInBackground(true);
        Assert.Equal((GameState.胜利, 1), (State, Clock.Scale));
    }

    [Fact]
    public void AReliveHealsThePlayer()
    {
        Fight(_ => { });
        Die();
        Relive();
        Assert.Equal((Health.HP, GamePanel.HealthBarWidth), (Health.curHp, Hud.RoleBloodRed.Width));
        AssertPlaying();
    }

    /// <summary>
    /// The gun must be idle and short of a bullet for the reload to have something to do. The shot
    /// has hidden the HUD, and the reload must not show it again.
    /// </summary>
    [Fact]
    public void AReloadDoesNotBringTheControlsBackOverAShot()
    {
        Begin(Scene.Shot);
        Game.Until(() => Gun.curGunStateType == GunState.待机);
        Gun.SetBulletNum(false, -1);
        Battle.SetReload();
        Assert.False(Hud.UIObj.IsActive);
    }

    /// <summary>
    /// Spawning, a reload and healing all go on after the win panel has opened. More than three
    /// enemies at the end show that the spawner kept working.
    /// </summary>
    [Fact]
    public void WhatWasUnderWayAtTheWinDoesWithoutTheHud()
    {
        var endless = new TimeEnemySpawnScript { curSceneMaxEnemyCount = 9, NormalEnemyCreatConfig = [new() { NextTime = 1 }] };
        Fight(yard => yard.Spawner(endless));
        Game.Wait(1.5f);
        Gun.SetBulletNum(false, -99);
        BattleState.End(isWin: true);
        Game.Panel<PanelWin>();
        Battle.SetReload();
        Health.AddHp(1);
        Game.Wait(4);
        Assert.True(Battle.LevelEnemys.Count > 3);
    }

    static void AssertPlaying() => Assert.Equal((GameState.游戏中, 1, true), (State, Clock.Scale, Hud.UIObj.IsActive));

    void Begin(Scene scene)
    {
        // Slow motion comes from shooting the only enemy in a sniper chapter, so this scene needs
        // that type and the firing below.
        var type = scene == Scene.SlowMotion ? ChapterType.狙击关卡 : ChapterType.普通关卡;
        Fight(yard =>
        {
            if (scene == Scene.Talk)
                yard.Talk(isPausing: true);
            else if (scene == Scene.Box)
                yard.Box(1);
            else if (scene == Scene.SlowMotion)
                yard.Sleeper(0, 28);
            else
                yard.Shot(stopsTime: scene == Scene.FrozenShot);
        }, type);

        Game.Wait(.5f);
        if (scene == Scene.Box)
            Press(Key.E);
        if (scene == Scene.SlowMotion)
            FireUntil(() => Clock.Scale < 1);
        // Without this check, an interruption that failed to start would let the theories pass
        // without testing anything.
        Assert.True(State == GameState.暂停 || Clock.Scale < 1 || !Hud.UIObj.IsActive);
    }

    void CloseReward()
    {
        if (IsOpen(EnumUIType.PanelGetSomething))
            Game.Click(Game.Panel<PanelGetSomething>().ExitBtn);
    }
}
