/*
 * Reaches each screen from the title of a new session, by clicking the game's own buttons or by
 * opening a panel directly. Take starts the session, writes progress into DataManager, runs the
 * screen's Reach and lets the result settle. The helpers build on one another: Hub leaves the
 * title, BottomBar and Lesson go through Hub, and MapButton goes on from a hub button to a level
 * on the map. The photographer is not used here, so each shot yields one picture.
 */
namespace Cordon.Tools;

/// <summary>The screens round the battle, in both languages, from a save in the middle of the story.</summary>
sealed class MenuShots : IShotList
{
    /// <summary>
    /// Serves both as the saved progress and as the level picked for the briefing; the win screen
    /// uses the next one, 13.
    /// </summary>
    const int ClearedChapter = 12;

    static readonly (string Name, Action<GameSession> Reach)[] Screens =
    [
        ("title", _ => { }),
        ("settings", game => game.Click(game.Panel<PanelMain>().Options)),
        ("story", game => Show(game, EnumUIType.PanelStory, seconds: 4)),
        ("hub", game => Hub(game)),
        ("heroes", game => game.Click(Hub(game).choiceRole2)),
        ("talents", game =>
        {
            game.Click(BottomBar(game).roleBtn);
            game.Click(game.Panel<PanelTalent>().manTalentItems[1].curBtn);
        }),
        ("achievements", game => game.Click(BottomBar(game).achieveBtn)),
        ("cards", game => game.Click(BottomBar(game).enemyCardBtn)),
        ("chapters", game => game.Click(Hub(game).StoryModel)),
        ("briefing", game => game.Click(MapButton(game, Hub(game).StoryModel, item => item.Id == ClearedChapter))),
        ("bounties", game => game.Click(Hub(game).RewardModel)),
        ("bounty-briefing", game => game.Click(MapButton(game, Hub(game).RewardModel, _ => true))),
        ("lesson-hub", game => Lesson(game)),
        ("lesson-map", game => game.Click(Lesson(game).StoryModel)),
        ("message", _ => Data.SetSendMessage("5-1-time", DataManager.MessageState.AD)),
        ("level-up", _ =>
        {
            (Data.OldLv, Data.curRoleIsUp) = (Data.Hero.level - 1, RoleUpdate.解锁关卡的升级);
            // OldLv is set one below the hero's level beforehand, so the panel has a rise to show.
            UIManager.mInstance.OpenUI(EnumUIType.PanelLV);
        }),
        ("win", game => Win(game, ClearedChapter + 1)),
        ("win-bounty", game =>
        {
            game.Click(MapButton(game, Hub(game).RewardModel, _ => true));
            LevelManager.instance.curAwardLevelInfo.awardLevelGoal[0].isFinish = true;
            // The level is read after the click, so Win keeps the one then selected instead of a
            // fixed one.
            Win(game, Data.curSelectChapterI);
        }),
        ("pause", _ =>
        {
            var hud = Assets.Require<Template>("NewUI/GamePanel").Build().Require<GamePanel>();
            // Open panels are closed before the pause panel is put under the UI's parent, so it is
            // seen alone and without a battle.
            UIManager.mInstance.CloseUIAll();
            UIManager.mInstance.mParent.AddChild(hud.pausePanel).SetActive(true);
        }),
        ("relive", game => Show(game, EnumUIType.PanelRelive)),
        ("lost", game => Show(game, EnumUIType.PanelLost)),
    ];

    public IEnumerable<Shot> Shots => from screen in Screens
                                      from locale in (string[])["en", "zh"]
                                      select new Shot($"menus/{screen.Name}-{locale}", _ => Take(locale, screen.Reach));

    static DataManager Data => DataManager.Instance;

    static void Take(string locale, Action<GameSession> reach)
    {
        var game = GameSession.Start(new() { Locale = locale });
        (Data.savePassChapterI, Data.isNeedGuide) = (ClearedChapter, false);
        (Data.achieves[4].curAchieveNum, Data.achieves[0].curAchieveNum) = (999, 12);
        Data.GetRewardThings(ItemIdEnum.金币, 12480);
        Data.GetRewardThings(ItemIdEnum.怪物卡, 3, cardId: 0);
        Data.GetRewardThings(ItemIdEnum.怪物卡, 1, cardId: 1);
        Data.GetRewardThings(ItemIdEnum.双倍金币, 1);
        Data.addExpNum = 2000;
        Data.ExpWithLevelUp(show: false);
        reach(game);
        // Gives the pointer the same place in every picture, wherever the clicks left it.
        InputFeed.PointAt(Vector2.Zero);
        game.Wait(1.2f);
    }

    static PanelRoleSelect Hub(GameSession game)
    {
        game.Click(game.Panel<PanelMain>().startBtn);
        return game.Panel<PanelRoleSelect>();
    }

    static PanelDown BottomBar(GameSession game)
    {
        Hub(game);
        return game.Panel<PanelDown>();
    }

    /// <summary>
    /// Overrides the progress that Take wrote, and does so before the hub opens, so that the hub is
    /// entered with the guide still needed.
    /// </summary>
    static PanelRoleSelect Lesson(GameSession game)
    {
        (Data.savePassChapterI, Data.isNeedGuide) = (0, true);
        return Hub(game);
    }

    /// <summary>
    /// The button passed as way opens the map. For the briefing the clicks run: start, StoryModel,
    /// then the level with Id 12. The predicate has to match a level, as Find otherwise gives null;
    /// of several matches the first is used.
    /// </summary>
    static LevelInfo MapButton(GameSession game, Button way, Predicate<LevelInfo> isWanted)
    {
        game.Click(way);
        return game.Panel<PanelSelectLevel>().Owner.GetAllBelow<LevelInfo>().Find(isWanted)!;
    }

    static void Win(GameSession game, int level)
    {
        (Data.curSelectChapterI, Data.NormalKillNum, Data.HeadKillNum, Data.dropGoldNum) = (level, 47, 19, 230);
        Show(game, EnumUIType.PanelWin, seconds: 6);
        // A level-up panel that came up during the six seconds would otherwise cover the result.
        UIManager.mInstance.CloseUI(EnumUIType.PanelLV);
    }

    static void Show(GameSession game, EnumUIType panel, float seconds = 0)
    {
        UIManager.mInstance.CloseUIAll();
        UIManager.mInstance.OpenUI(panel);
        game.Wait(seconds);
    }
}
