/*
 * Opening the panel runs the whole payout: InitWinPanel reads the level's rewards, applies the
 * doubling cards and shows the figures, then SavePassData picks one of four cases. Each case ends
 * in SetSaveAward, which grants experience, gold and perhaps diamonds, saves, and starts the
 * animation. ExitWinPanel later sets the state that the level page will find and leaves through
 * BattleExit. The reward fields are shared with the half that displays them, so they must be
 * filled first.
 */
namespace Cordon.Game;

/// <summary>The victory screen. Everything is paid and saved as it opens; its animation only shows what was won.</summary>
public sealed partial class PanelWin : MenuPanel
{
    const int CardFactor = 2;

    /// <summary>The first clears after which gold boxes hold better things, in order.</summary>
    static readonly int[] GoldBoxStepChapters = [7, 17];

    public List<AdItem> ads = [];

    LevelSheet windata = null!;
    int levelGold;
    int diamondNum;
    int expNum;
    int dropGoldNum;
    /// <summary>
    /// Set when the level lies within the saved progress; it suppresses the box effect and changes
    /// the way back.
    /// </summary>
    bool isRestartPlay;
    int greenbox;
    int redbox;
    int goldbox;

    static AwardLevelGoal[] Goals => LevelManager.instance.curAwardLevelInfo.awardLevelGoal;

    bool IsBounty => windata.LevelType == (int)ChapterType.赏金模式;

    protected override void OnEnable()
    {
        BattleExit.LogResult(isWin: true);
        Panels.CloseUI(EnumUIType.GamePanel);
        Data.isClickBtn = true;
        Wire(ExitBtn, ExitWinPanel, UIAudioType.返回);
        Play(UIAudioType.胜利);
        InitWinPanel();
    }

    protected override void OnStart()
    {
        if (AdItem.PositionFor(ads, Data.curSelectChapterI, last => Data.savePassChapterI >= last.level) is { } position)
            Data.OpenScreenAdvertisement(position);
    }

    void InitWinPanel()
    {
        windata = Tables.levelConfigData[Data.curSelectChapterI];
        (levelGold, diamondNum, expNum) = (windata.awardGold, windata.awradDiamond, windata.awardExp);
        if (IsBounty)
        {
            // A bounty pays by the tier reached, which replaces all three amounts of the level's
            // row.
            var tier = Data.GetAwardEnemyInfo();
            (levelGold, diamondNum, expNum) = (tier.Gold, tier.Diamond, tier.Exp);
            Data.AwardLevelWinFinish();
        }
        // Only the level's own gold is doubled, not the drops: 200 with a card and 35 dropped pay
        // 435.
        levelGold *= Data.DoubleGoldCardNum > 0 ? CardFactor : 1;
        expNum *= Data.DoubleExpCardNum > 0 ? CardFactor : 1;
        dropGoldNum = Data.dropGoldNum;
        ShowFigures();
        SavePassData();
    }

    /// <summary>
    /// Bounties and special levels are sorted out before the progress is compared, so they never
    /// advance savePassChapterI. For the rest, with 7 saved, winning 8 is a first clear and winning
    /// 7 a replay.
    /// </summary>
    void SavePassData()
    {
        if (IsBounty)
        {
            SaveBounty();
        }
        else if (windata.LevelType == (int)ChapterType.修女关卡)
        {
            Prefs.SetSpecialLevelID(Data.curSepcialLevelID);
            SetSaveAward(grantDiamonds: false);
        }
        else if (Data.savePassChapterI < Data.curSelectChapterI)
        {
            SaveFirstClear();
        }
        else
        {
            isRestartPlay = true;
            SetSaveAward(grantDiamonds: false);
        }
    }

    void SaveBounty()
    {
        // Any goal met earns the red box and all of them the gold one as well. Passing counts as
        // one star, so with two goals, meeting one gives two stars and a red box, and meeting both
        // gives three stars and both boxes.
        var met = Goals.Count(goal => goal.isFinish);
        (redbox, goldbox) = (met > 0 ? 1 : 0, met == Goals.Length ? 1 : 0);
        Data.AddBoxData(0, redbox, goldbox, showflag: false);
        Prefs.saveAwardLevelStarCount += 1 + met;
        Prefs.SaveAwardLevelStarCount();
        ShowGoals();
        SetSaveAward(grantDiamonds: true);
    }

    void SaveFirstClear()
    {
        // Raised first, because the reward row and the gold box step below are both looked up by
        // the new value.
        Data.savePassChapterI++;
        Data.isShowPassLogo = true;
        Prefs.lastPassNormalLevelTime = TickStamp.Now;
        GiveNormalAward(Tables.levelConfigData[Data.savePassChapterI]);
        SetSaveAward(grantDiamonds: true);
        // Chapter 7 has index 0 and sets step 1, chapter 17 sets step 2; other chapters leave the
        // step as it is.
        if (Array.IndexOf(GoldBoxStepChapters, Data.savePassChapterI) is >= 0 and var step)
            Data.openGoldBoxStep = step + 1;
        Prefs.SaveOpenGoldBoxCntInfo();
    }

    void GiveNormalAward(LevelSheet row)
    {
        Data.GetRewardThings((ItemIdEnum)row.BoxDropId, row.DropNum, row.CardId);
        (greenbox, redbox, goldbox) = (BoxesOf(ItemIdEnum.绿宝箱), BoxesOf(ItemIdEnum.红宝箱), BoxesOf(ItemIdEnum.金宝箱));
        Data.AddBoxData(greenbox, redbox, goldbox, showflag: false);

        // A row names a single kind of box, so at most one of the three counts is above zero.
        int BoxesOf(ItemIdEnum kind) => row.BoxType == (int)kind ? row.BoxNum : 0;
    }

    void SetSaveAward(bool grantDiamonds)
    {
        // Added, since a level's drop or an achievement may have left experience waiting.
        Data.addExpNum += expNum;
        // The level-up is applied silently here; FinishAnimation opens its pop-up from the
        // returned flag.
        var hasLevelled = Data.ExpWithLevelUp(show: false);
        // Drops are paid in each case, replays included; only diamonds depend on the caller.
        ItemManager.Instance.AddItem(ItemIdEnum.金币, levelGold + dropGoldNum);
        if (grantDiamonds)
            ItemManager.Instance.AddItem(ItemIdEnum.钻石, diamondNum);
        Prefs.SavePassChapterInfo();
        Animate(showsDiamonds: grantDiamonds && diamondNum > 0, hasLevelled);
    }

    void ExitWinPanel()
    {
        // A bounty or a first clear tells the level page to present its box. A replay instead
        // takes the top page off the stack, so that ReopenPage opens the one beneath it.
        if (Data.curPanelLevelState == PanelLevelState.打开奖励模式关卡)
            Data.curPanelLevelState = PanelLevelState.奖励模式弹出宝箱;
        else if (Data.curPanelLevelState == PanelLevelState.打开普通模式关卡 && isRestartPlay)
            Panels.DeletPopUIPanelStack();
        else if (Data.curPanelLevelState == PanelLevelState.打开普通模式关卡)
            Data.curPanelLevelState = PanelLevelState.普通模式弹出宝厢;
        BattleExit.Leave(EnumUIType.PanelWin, ReturnToMenus);
    }

    void ReturnToMenus()
    {
        // The first battle starts from the title screen, so there is no map on the stack to go back to.
        if (Data.savePassChapterI == 0)
        {
            Panels.OpenUI(EnumUIType.PanelSelectLevel);
            return;
        }
        if (IsBounty)
            BattleExit.OfferRefreshedClips();
        BattleExit.ReopenPage();
    }
}
