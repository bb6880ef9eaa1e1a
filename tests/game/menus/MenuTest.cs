using Cordon.Tools;

namespace Cordon.Tests;

/// <summary>A game on its title screen, and the clicks that lead from there to the other screens.</summary>
public abstract class MenuTest : GameTest
{
    protected static PlayerPrefsExtend Prefs => PlayerPrefsExtend.Instance();
    protected static EnumUIType Page => UIManager.mInstance.GetPopUIPanelStack();

    protected static LevelSheet Row(int level) => ConfigData.Instance().levelConfigData[level];

    /// <summary>Starts with the given chapter cleared, a hero fit for any other, and no lessons or prompts.</summary>
    protected PanelMain Title(int cleared, string locale = "en")
    {
        Game = GameSession.Start(new() { Locale = locale });
        (Data.savePassChapterI, Data.playerLevel, Data.isNeedGuide) = (cleared, 30, false);
        Data.FaceBookPos.Clear();
        return Game.Panel<PanelMain>();
    }

    protected PanelRoleSelect Hub(int cleared, string locale = "en")
    {
        var title = Title(cleared, locale);
        Game.Click(title.startBtn);
        return Game.Panel<PanelRoleSelect>();
    }

    protected PanelSelectLevel Chapters(int cleared)
    {
        var hub = Hub(cleared);
        Game.Click(hub.StoryModel);
        return Game.Panel<PanelSelectLevel>();
    }

    protected PanelSelectLevel Bounties()
    {
        var hub = Hub(PanelRoleSelect.BountyChapter);
        Game.Click(hub.RewardModel);
        return Game.Panel<PanelSelectLevel>();
    }

    protected T FromBottomBar<T>(Func<PanelDown, Button> way) where T : Component
    {
        Game.Click(way(Game.Panel<PanelDown>()));
        return Game.Panel<T>();
    }

    protected void Back() => Game.Click(Game.Panel<PanelTop>().ExitBtn);

    /// <summary>A chapter's button, wherever a lesson may have lifted it.</summary>
    protected static LevelInfo ChapterButton(int chapter) =>
        UIManager.mInstance.mParent.GetAllBelow<LevelInfo>().Single(item => item.Id == chapter);

    protected void DismissMessage(string key)
    {
        var box = Game.Panel<PanelSendMessage>();
        Assert.Equal(LanguageManager.Text(key), box.sendmessageText.Value);
        Game.Click(box.OkBtn);
    }
}
