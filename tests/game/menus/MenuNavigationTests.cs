/*
 * Walks through the menus and checks where each click or Escape leads, what text is shown on the
 * way and what is saved. Most tests start from Title or Hub, click onward and compare Page, the
 * top of the panel stack, with the expected screen. Pop-ups such as the settings or the clip offer
 * do not change Page, so those are checked by IsOpen or by the panel itself. AssertReadable is the
 * shared check on the visible texts.
 */
namespace Cordon.Tests;

public class MenuNavigationTests : MenuTest
{
    /// <summary>
    /// One narrow and one wide screen, each with another language, so that texts are measured in
    /// quite different spaces.
    /// </summary>
    [Theory]
    [InlineData("en", 1024, 768)]
    [InlineData("zh", 2520, 1080)]
    public void EveryPageIsReachedFromTheHubReadsWellAndIsLeftByItsBackButton(string locale, int width, int height)
    {
        (Func<PanelRoleSelect, PanelDown, Button> Way, EnumUIType Page)[] ways =
        [
            ((hub, _) => hub.StoryModel, EnumUIType.PanelSelectLevel),
            ((hub, _) => hub.RewardModel, EnumUIType.PanelSelectLevel),
            ((hub, _) => hub.choiceRole1, EnumUIType.PanelRoleMess),
            ((hub, _) => hub.ShopBtn, EnumUIType.PanelShop),
            ((_, bar) => bar.achieveBtn, EnumUIType.PanelAchieve),
            ((_, bar) => bar.enemyCardBtn, EnumUIType.PanelEnemyCard),
            ((_, bar) => bar.roleBtn, EnumUIType.PanelTalent),
            ((_, bar) => bar.weaponBtn, EnumUIType.PanelGun),
            ((_, bar) => bar.boxBtn, EnumUIType.PanelBox),
        ];
        // Done before the game starts, so the panels are laid out for this size from the
        // beginning.
        Screen.Resize(width, height);
        Hub(cleared: 12, locale);

        foreach (var (way, page) in ways)
        {
            AssertReadable();
            // Hub and bar are looked up anew on each round and the button is picked from them, so
            // no button from an earlier visit is clicked.
            Game.Click(way(Game.Panel<PanelRoleSelect>(), Game.Panel<PanelDown>()));
            Game.Wait(0.6f);
            Assert.Equal(page, Page);
            AssertReadable();
            Back();
            // Going back must leave just the hub above the title. A panel left over from one page
            // would otherwise pile up through the rounds.
            Assert.Equal([EnumUIType.PanelRoleSelect, EnumUIType.PanelMain], UIManager.mInstance.UIPanelStack);
        }
    }

    [Theory]
    [InlineData("en")]
    [InlineData("zh")]
    public void EveryBountyGoalReadsWellOnItsBriefing(string locale)
    {
        var hub = Hub(PanelRoleSelect.BountyChapter, locale);
        Game.Click(hub.RewardModel);
        // This one mission slot is given each goal in turn, and the briefing is filled again from
        // it, so all goals are seen without playing.
        var slot = Data.saveAwardLevelGoalInfo[0];

        foreach (var set in LevelManager.instance.awardLevelInfo)
        {
            slot.awardLevelGoal = set.awardLevelGoal;
            Game.Panel<PanelSelectLevel>().SetAwardLevelMessPage(slot.id);
            Game.Wait(0.6f);
            AssertReadable();
        }
    }

    [Fact]
    public void TheCommunityPromptComesOnceAfterAListedChapter()
    {
        var title = Title(cleared: 2);
        // Title empties this list, so the chapter has to be added after it and before the click
        // that opens the hub.
        Data.FaceBookPos.Add(2);
        Game.Click(title.startBtn);
        var prompt = Game.Panel<PanelFaceBook>();
        Game.Click(prompt.Close);
        // Leaving for the shop and returning shows the hub a second time, when the prompt must
        // stay away.
        Game.Click(Game.Panel<PanelRoleSelect>().ShopBtn);
        Back();

        Assert.Equal((EnumUIType.PanelRoleSelect, false), (Page, IsOpen(EnumUIType.PanelFaceBook)));
    }

    [Fact]
    public void EscapeClosesWhatIsOnTopAndQuitsOnlyFromTheBareTitle()
    {
        Chapters(cleared: 3);
        Game.Click(ChapterButton(0));
        // The first Escape closes just the briefing, so the map is still the page. The next two
        // leave the map and then the hub.
        foreach (var page in (EnumUIType[])[EnumUIType.PanelSelectLevel, EnumUIType.PanelRoleSelect, EnumUIType.PanelMain])
        {
            Escape();
            Assert.Equal(page, Page);
        }
        Game.Click(Game.Panel<PanelMain>().Options);
        Escape();
        // Escape over the settings closes them and must not raise the question about quitting as
        // well.
        Assert.False(IsOpen(EnumUIType.PanelSet) || World.FindComponent<LocalSdk.Modal>() is not null);

        Escape();
        Game.Click(World.FindComponent<LocalSdk.Modal>()!.Owner.FindBelow("Accept")!);
        Assert.True(GameLoop.IsQuitRequested);

        // The waits let a panel finish opening before the key and finish closing after it.
        void Escape()
        {
            Game.Wait(0.6f);
            Game.Tap(Key.Escape);
            Game.Wait(0.6f);
        }
    }

    [Fact]
    public void AWaitingClipOfferTakesTheFirstBackPressOnTheHub()
    {
        Hub(cleared: 3);
        GameManager.instance.RefreshGunClipFlag = true;
        Back();
        // The press brings up the waiting offer, and the hub stays the page beneath it. With the
        // offer closed, the next press leaves as usual.
        Assert.Equal(EnumUIType.PanelRoleSelect, Page);

        Game.Click(Game.Panel<PanelOnlineGunClip>().Close);
        Back();
        Assert.Equal(EnumUIType.PanelMain, Page);
    }

    [Fact]
    public void AFreshGameTellsTheStoryAndStartsTheFirstChapterByItself()
    {
        // Below 0 no chapter is cleared, not even the opening one, so the start button leads to
        // the story and not to the hub.
        var title = Title(cleared: -1);
        Game.Click(title.startBtn);
        var story = Game.Panel<PanelStory>();
        // Halfway through the text the exit button is still hidden.
        Game.Wait(story.StoryTxtTime / 2);
        Assert.False(story.ExitBtn.Owner.IsActive);

        Game.Wait(story.StoryTxtTime / 2 + 0.1f);
        Assert.EndsWith(LanguageManager.Text("Story-0-3") + "\n", story.StoryTipTxt.Value);
        // Nothing is clicked here: the battle has to load by itself within the time the finished
        // text stays, plus one second.
        Game.Panel<PanelLoading>(story.StayTime + 1);
    }

    [Fact]
    public void AShareIsPaidOnceHoweverOftenItIsAnswered()
    {
        var title = Title(cleared: 0);
        var before = Data.DiamondNum;
        // Two answers to the same share pay 200 once, and the button disappears.
        title.FaceBookShare();
        title.FaceBookShare();
        Assert.Equal((before + 200, false), (Data.DiamondNum, title.FaceBook.Owner.IsActive));
    }

    [Fact]
    public void TheSettingsChangeTheLanguageAtOnceAndSaveTheVolumeAsTheyClose()
    {
        var title = Title(cleared: 0);
        Game.Click(title.Options);
        var settings = Game.Panel<PanelSet>();
        Game.Click(settings.Chinese);
        // A single click on this slider must leave both volumes at about 0.5. The fallback of 1
        // used below makes a value that was not saved fail.
        Game.Click(settings.bgVoiceSlider);
        Game.Click(settings.ExitBtn);

        // Read from the title screen that was open all along, so its texts must change without a
        // restart.
        Assert.Equal("开始游戏", title.startBtn.Owner.GetBelow<Text>()!.Value);
        Assert.Equal(0.5f, KeyValueStore.GetFloat("voiceCurSlider", 1), 0.01f);
        Assert.Equal(0.5f, KeyValueStore.GetFloat("effectsoundvoice", 1), 0.01f);
        Assert.True(Data.isClickBtn);
    }

    /// <summary>
    /// Fails with the paths of the offending texts, which tell where to look: first those that do
    /// not fit their space, then those showing the mark for a missing translation.
    /// </summary>
    static void AssertReadable()
    {
        Assert.Empty(UiProbe.OverflowingTexts().Select(text => text.Owner.Path));
        Assert.Empty(UiProbe.VisibleTexts().Where(text => text.Value.Contains(LanguageManager.MissingText)).Select(text =>
            text.Owner.Path));
    }
}
