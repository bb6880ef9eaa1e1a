/*
 * Plays campaign chapters from prepared saves to check that a fight can be lost by doing nothing
 * and that the last chapter depends on the player's guns. The first test lets a scripted fighter
 * act until the fight is under way, then rests it and waits for the battle to end. The second
 * leaves the whole chapter to the autopilot with a newcomer's profile and looks only at the
 * result.
 */
using Cordon.Tools;

namespace Cordon.Tests;

public sealed class CampaignTests : GameTest
{
    const int LastChapter = 31;

    [Theory]
    [InlineData(4, null)]
    [InlineData(7, ChapterTaskType.防守任务)]
    [InlineData(16, null)]
    public void APlayerWhoStandsIdleInTheFightLoses(int chapter, ChapterTaskType? during)
    {
        var game = GameSession.Start(new() { BeforeBoot = () => PreparedSave.For(chapter) });
        game.EnterLevel(chapter);
        var fighter = new Fighter(seed: 1);
        game.Until(() =>
        {
            // The fighter acts on each poll. An uncaptured mouse is taken to mean that a pop-up is
            // waiting, and it is attended to so that the fight can go on.
            fighter.Act();
            if (!Input.IsMouseCaptured)
                new Menus(game).AttendToPopUp();
            return during is null ? IsTheFightOn(chapter) : LevelManager.instance.curLevelInfo.CurrentGoal?.chapterTaskType == during;
        }, seconds: 300);

        fighter.Rest();
        GameManager.instance.isAutomaticShoot = false;
        // Remembered so that the final check proves the loss came at this same goal, without the
        // idle player having finished it.
        var goal = LevelManager.instance.curLevelInfo.curFinishId;
        game.Until(() => BattleState.IsOver, seconds: 180);

        Assert.Equal((GameState.失败, goal), (GameManager.instance.curGameState, LevelManager.instance.curLevelInfo.curFinishId));
    }

    /// <summary>
    /// An expert can beat the last boss with anything, given time; a person needs the guns that the campaign gives by then: with
    /// them the newcomer wins, with the first gun it loses.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ANewcomerWinsTheLastChapterOnlyWithItsGuns(bool withFittingGun)
    {
        var game = GameSession.Start(new()
        {
            BeforeBoot = () =>
            {
                PreparedSave.For(LastChapter);
                if (!withFittingGun)
                    PreparedSave.GiveGun(ConfigData.Instance().gunConfigData[1][1]);
            },
        });
        Assert.Equal(withFittingGun, new Autopilot(game, player: PlayerProfile.Newcomer).Play(LastChapter).IsWon);
    }

    /// <summary>
    /// A boss chapter counts as fighting once a boss is alive, any other once at least four living
    /// enemies are awake; three are not enough.
    /// </summary>
    static bool IsTheFightOn(int chapter) => LevelManager.instance.levelInfors[chapter].curType == ChapterType.Boss关卡
        ? Marks.LivingEnemies.Any(enemy => enemy.isBoss)
        : Marks.LivingEnemies.Count(enemy => enemy.isBeWake) >= 4;
}
