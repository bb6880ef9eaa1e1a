/*
 * Plays the guided lessons as an obedient player would and checks that they end, can be
 * interrupted, and leave the menus as they were. Resume saves a cleared chapter and restarts the
 * game, which brings up the lessons belonging to it. Follow then clicks whatever is asked for
 * until AreLessonsDone holds or its clicks run out. The remaining tests cover the bounty lesson
 * and a single hand-made step.
 */
namespace Cordon.Tests;

/// <summary>A player who only ever clicks where the finger points, or the one button of a pop-up.</summary>
public class LessonTests : MenuTest
{
    /// <summary>
    /// Bounds each call of Follow, so lessons that go in circles fail the test instead of hanging
    /// it.
    /// </summary>
    const int MostClicks = 30;

    /// <summary>
    /// Chosen by the cleared chapter, since each set of lessons keeps its own flags. For a chapter
    /// without a set, such as 0, this is true from the start, and Follow then ends as soon as no
    /// pop-up or finger is open.
    /// </summary>
    static bool AreLessonsDone => Data.savePassChapterI switch
    {
        1 => Prefs.isTeachFirstOpenBox && Prefs.isTeachComposeGun && Prefs.isTeachEquipGun,
        4 => Prefs.isTeachSecondOpenBox && Prefs.isTeachUpGunlevel,
        6 => Prefs.isTeachThirdOpenBox && Prefs.isTeachComposeSecondGun && Prefs.isTeachEquipSecondGun,
        _ => true,
    };

    [Fact]
    public void TheFingerLeadsThroughEveryLessonAndThenLetsGo()
    {
        Game = StartOnDisk();
        foreach (var cleared in (int[])[0, 1, 4, 6])
        {
            Resume(cleared);
            Assert.True(IsOpen(EnumUIType.PanelTutorial));
            Assert.True(Follow(MostClicks), $"The lessons after chapter {cleared} did not end.");
            // After chapters 0 and 1 the finger leads on into the next battle, so chapter 1 or 2
            // must be loading by now.
            if (cleared <= 1)
                Assert.Equal((true, cleared + 1), (IsOpen(EnumUIType.PanelLoading), Data.curSelectChapterI));
        }
    }

    [Fact]
    public void TheBountyLessonComesOnceAndLeavesNoButtonBehind()
    {
        var hub = Hub(PanelRoleSelect.BountyChapter);
        Data.isNeedGuide = true;
        Game.Panel<PanelTutorial>();
        Game.Click(hub.RewardModel);
        // The lesson replaces or removes the button it pointed at, so the old one must be gone
        // before going back to look for leftovers.
        Assert.True(hub.RewardModel.Owner.IsDestroyed);

        Back();
        Game.Wait(0.5f);
        Assert.Equal((EnumUIType.PanelRoleSelect, false), (Page, IsOpen(EnumUIType.PanelTutorial)));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(6)]
    public void QuittingAtAnyStepLeavesAWayOn(int cleared)
    {
        // Quits one click later on each round. The test passes at the first round whose clicks
        // suffice to finish, because each shorter stop has then been tried.
        for (var clicks = 1; clicks < MostClicks; clicks++)
        {
            // A data folder for each round keeps the progress of the last attempt out of this one.
            Game = Tools.GameSession.Start(new() { DataFolder = Path.Combine(DataFolder, $"{clicks}") });
            // Lessons build on each other: for chapter 6, those of chapters 1 and 4 are completed
            // first.
            foreach (var earlier in ((int[])[1, 4]).Where(chapter => chapter < cleared))
            {
                Resume(earlier);
                Follow(MostClicks);
            }
            Resume(cleared);
            if (Follow(clicks))
                return;
            // Restarting here is the quitting. The second Follow gets the full number of clicks to
            // find its way from the saved state.
            Resume(cleared);
            Assert.True(Follow(MostClicks), $"No way on after quitting at click {clicks}.");
        }
        Assert.Fail("The lessons never ended.");
    }

    [Fact]
    public void APausingStepStopsTimeUntilItEndsAndItsTargetGoesBackInPlace()
    {
        var target = Hub(cleared: 3).supplyBtn;
        var (parent, index, place) = (target.Owner.Parent!, target.Owner.SiblingIndex, target.Owner.LocalPosition);
        Data.OpenGuide(new TeachStep
        {
            TeachTF = target.Rect,
            OriginalParentTF = UiRect.Of(parent),
            OriginalTopTF = UiRect.Of(parent.Children[index - 1]),
            isPause = true,
        });
        Assert.Equal(0, Clock.Scale);

        Data.CloseGuide();
        Assert.Equal((1, parent, index), (Clock.Scale, target.Owner.Parent, target.Owner.SiblingIndex));
        // A small tolerance, because moving to another parent and back can round the position.
        Assert.True(Vector3.Distance(place, target.Owner.LocalPosition) < 0.01f);
    }

    void Resume(int cleared)
    {
        // The chapter must be saved before the restart, as the new run reads it back from disk.
        Data.savePassChapterI = cleared;
        Prefs.SavePassChapterInfo();
        Game.Restart();
        Game.Click(Game.Panel<PanelMain>().startBtn);
        Game.Panel<PanelRoleSelect>();
        Game.Step();
    }

    /// <summary>True when the lessons came to their end within so many clicks.</summary>
    bool Follow(int clicks)
    {
        // A pass that merely waits, goes back or finds the lessons done costs a click too. Lessons
        // that need 3 clicks therefore return false for 3 and true for 4 at the earliest. Pop-ups
        // are handled before the finger, since both can be open together.
        for (; clicks > 0; clicks--)
        {
            Game.Wait(0.7f);
            if (IsOpen(EnumUIType.PanelGetSomething))
                Game.Click(Game.Panel<PanelGetSomething>().ExitBtn);
            else if (IsOpen(EnumUIType.PanelLV))
                Game.Click(Game.Panel<PanelLV>().IKnowBtn);
            else if (IsOpen(EnumUIType.PanelTutorial))
                Game.Click(PanelTutorial.self.curTeachStage!.TeachTF);
            else if (AreLessonsDone)
                return true;
            else if (!Game.WaitFor(() => IsOpen(EnumUIType.PanelGetSomething) || IsOpen(EnumUIType.PanelTutorial), 6))
                Back();
        }
        return false;
    }
}
