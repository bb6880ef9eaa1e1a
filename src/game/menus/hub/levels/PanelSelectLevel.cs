/*
 * Builds the map of chapters or of bounties, decides whether a pressed level may be played, and
 * opens the page that describes it. OnEnable wires the buttons and lets OpenMap choose the map
 * from Data.curPanelLevelState. A press goes through ChooseChapter, ChooseBounty or
 * ChooseSpecialLevel, which store the level in Data.curSelectChapterI before they fill the page,
 * because the page and the battle start read it from there. OnUpdate keeps the countdown to the
 * next chapter running and polls the reward box.
 */
namespace Cordon.Game;

/// <summary>The level selection: the map of the story chapters and the map of the bounties.</summary>
public sealed partial class PanelSelectLevel : MenuPanel
{
    /// <summary>Where the lessons show the buttons of the second and third chapter, from the middle of the screen.</summary>
    public static readonly Vector2[] LessonPlaces = [new(-232, -64), new(-13, -20)];

    const int LastUnscrolledChapter = 3;
    const float PathTilt = 11;
    const float NextMarkScale = 3;

    public SceneObject NormalModelPanel = null!;
    public SceneObject awardModelPanel = null!;
    public UiRect[] normalLevelItems = [];
    public UiRect[] awardLevelItems = [];
    public LevelItem[] specialLevelItems = [];
    public Template normalLevelObjPrefab = null!;
    public Template awardLevelObjPrefab = null!;
    public Button specialLevelBtn = null!;
    public Button OnlineBoxBtn = null!;
    public Text playLevelTimeText = null!;
    public DoubleExp ExpCard = null!;
    public DoubleGold GoldCard = null!;
    public SpecialAd Spcontent = null!;

    readonly List<Button> normallevels = [];
    readonly List<Button> awardlevels = [];
    readonly List<MissionlimitCard> limitcards = [];

    static Dictionary<int, LevelSheet> levels => Tables.levelConfigData;

    public void SetLevelId(int levelId) => Data.curSelectChapterI = levelId;

    public bool JudgePlayerLevel(int i) => Data.playerLevel >= levels[i].LevelCondition;

    /// <summary>Whether a chapter may be played now; shows the countdown while it may not.</summary>
    public bool JudgeTime(int i)
    {
        var ticksLeft = ChapterWait.TicksLeft(i);
        // The wait binds just chapters not yet cleared, so replaying an old one is possible while
        // the countdown runs. Asking about such a chapter hides the text, but OnUpdate asks about
        // the next chapter again and brings it back.
        var mustWait = ticksLeft > 0 && Data.savePassChapterI < i;
        if (mustWait)
            Data.ShowTime(ticksLeft, playLevelTimeText);
        playLevelTimeText.Owner.SetActive(mustWait);
        return !mustWait;
    }

    public void CreateLevelItem(bool isNormal)
    {
        NormalModelPanel.SetActive(isNormal);
        awardModelPanel.SetActive(!isNormal);
        if (isNormal)
            CreateChapters();
        else
            CreateBounties();
    }

    /// <summary>Scrolls the last cleared chapter to where the first one stood.</summary>
    public void SetLevelPos(int level)
    {
        // CreateChapters calls this for each chapter in turn, but just the last cleared one moves
        // the map. Up to index 3 the map stays where it is.
        if (level <= LastUnscrolledChapter || level != Data.savePassChapterI)
            return;
        var (slot, first) = (normalLevelItems[level].Owner, normalLevelItems[0].Owner);
        var map = slot.Parent!;
        // The distance is measured inside the map, so it is scaled before it shifts the map
        // itself. With the slot at 900, the first at 100 and a scale of 0.5, the map moves left by
        // 400.
        map.SetLocalPositionX(map.LocalPosition.X - (slot.LocalPosition.X - first.LocalPosition.X) * map.LocalScale.X);
    }

    public void MissionLimitInit()
    {
        var template = Assets.Require<Template>("Prefab/UI/MissionLimitCard");
        var slots = Math.Min(normalLevelItems.Length, Data.ChapterMaxNum);
        // Rows beyond the slots or the chapter count have no button to cover. A limit of 1 or less
        // gets no card, nor does one the player meets already: at level 5, a limit of 6 gets a
        // card and a limit of 5 does not.
        foreach (var row in levels.Values.Where(row => row.id < slots && row.LevelCondition > Math.Max(1, Data.playerLevel)))
        {
            var card = template.Instantiate(normalLevelItems[row.id].Owner).Require<MissionlimitCard>();
            card.CardData = row;
            limitcards.Add(card);
        }
    }

    public void MissionLimitRefresh()
    {
        // Cards are hidden, not destroyed, once the player's level reaches the limit.
        foreach (var card in limitcards)
            card.Owner.SetActive(Data.playerLevel < card.CardData!.LevelCondition);
    }

    public void ReFresh() => MissionLimitRefresh();

    protected override void OnCreate() => MissionLimitInit();

    protected override void OnEnable()
    {
        Manager.uiSence.SetActive(false);
        EnterPage(EnumUIType.PanelSelectLevel);
        Wire(specialLevelBtn, ChooseSpecialLevel);
        // The box button is wired outside the click gate, since OpenMap shuts that gate when a box
        // is waiting.
        WireUngated(openBoxBtn, OpenBoxAward);
        WireInfoPages();
        OpenMap();
        OnlineBoxBtn.Owner.SetActive(Prefs.LoadADLookNum(ADLookNum.OnlineBox));
        ExpCard.Owner.SetActive(Data.DoubleExpCardNum > 0);
        GoldCard.Owner.SetActive(Data.DoubleGoldCardNum > 0);
        MissionLimitRefresh();
        // This must follow OpenMap, because the lesson points at a button that CreateChapters puts
        // into normallevels.
        if (Data.isNeedGuide && Data.savePassChapterI < LessonPlaces.Length && Data.curPanelLevelState == PanelLevelState.打开普通模式关卡)
            TeachNextChapter();
    }

    protected override void OnUpdate()
    {
        // The result of JudgeTime is not needed here; it is called for the countdown it shows.
        // When no chapter is left, the text is hidden directly.
        if (ChapterWait.NextChapter is { } next)
            JudgeTime(next);
        else
            playLevelTimeText.Owner.SetActive(false);
        WatchRewardBox();
    }

    static Button SpawnButton(Template template, UiRect slot)
    {
        var item = Manager.UIPool.SetSpawn(template, Vector3.Zero, Quaternion.Identity, slot.Owner);
        (item.LocalPosition, item.LocalScale) = (Vector3.Zero, Vector3.One);
        return item.Require<Button>();
    }

    void OpenMap()
    {
        switch (Data.curPanelLevelState)
        {
            case PanelLevelState.普通模式弹出宝厢:
                Data.isClickBtn = false;
                CreateLevelItem(isNormal: true);
                ShowRewards();
                break;
            case PanelLevelState.奖励模式弹出宝箱:
                // The goals are set up before the map is built, since CreateBounties reads them.
                // The state then falls back to the plain bounty map, so the next opening does not
                // repeat this.
                Data.InitAwardLevelGoalData(1, Data.curSelectLevelID);
                CreateLevelItem(isNormal: false);
                Data.curPanelLevelState = PanelLevelState.打开奖励模式关卡;
                break;
            default:
                CreateLevelItem(isNormal: Data.curPanelLevelState == PanelLevelState.打开普通模式关卡);
                break;
        }
    }

    void CreateChapters()
    {
        foreach (var chapter in Enumerable.Range(0, Data.ChapterMaxNum))
        {
            var button = SpawnButton(normalLevelObjPrefab, normalLevelItems[chapter]);

            // Under the level-limit card, which was made first.
            button.Owner.SiblingIndex = 0;
            // The path's strokes lean to alternate sides: -11 for chapter 0, 11 for chapter 1, and
            // so on.
            var tilt = new Vector3(0, 0, chapter % 2 == 0 ? -PathTilt : PathTilt);
            button.Owner.Require<LevelInfo>().Init(isNormal: true, chapter, Data.savePassChapterI >= chapter, tilt);
            normallevels.Add(button);
            Wire(button, () => ChooseChapter(chapter));
            SetLevelPos(chapter);
        }
        if (ChapterWait.NextChapter is { } next)
            LevelInfo.CreateMark(normalLevelItems[next].Owner, NextMarkScale);
    }

    void CreateBounties()
    {
        // Slots and anchors are paired by position, and the shorter list sets how many bounties
        // appear. The anchor picks the place on the map, while slot.id names the bounty.
        foreach (var (slot, anchor) in Data.saveAwardLevelGoalInfo.Zip(LevelManager.instance.AwardLevelPos))
        {
            var button = SpawnButton(awardLevelObjPrefab, awardLevelItems[anchor]);
            var item = button.Owner.Require<LevelInfo>();
            item.Init(isNormal: false, slot.id, isPassLevel: false, Vector3.Zero);
            awardlevels.Add(button);
            Wire(button, () => ChooseBounty(slot.id, item), UIAudioType.普通按钮点击);
        }
    }

    void TeachNextChapter()
    {
        var next = Data.savePassChapterI + 1;
        // With chapter 0 cleared, this points at index 1 and uses the first lesson place; with
        // chapter 1 cleared, at index 2 and the second place.
        var (button, slot) = (normallevels[next].Rect, normalLevelItems[next]);
        var step = new TeachStep { TeachTF = button, OriginalParentTF = slot, OriginalTopTF = slot, explainString = "Teach-Chapter" };
        Data.OpenGuide(step.PinnedAt(new Vector2(0.5f), LessonPlaces[Data.savePassChapterI == 0 ? 0 : 1]));
    }

    void ChooseChapter(int chapter)
    {
        // Cleared chapters and the one right after them respond: with index 2 cleared last,
        // indexes 0 to 3 do. Others are passed over without a message.
        if (chapter > Data.savePassChapterI + 1 || !Manager.RequireBundlesForBattle(chapter))
            return;
        if (!JudgePlayerLevel(chapter))
        {
            Data.SetSendMessage("5-2-levelLow", DataManager.MessageState.GotoAward);
        }
        else if (!JudgeTime(chapter))
        {
            Data.SetSendMessage("5-1-time", DataManager.MessageState.AD);
        }
        else
        {
            // The sound is played here and not by Wire, so that a refused press does not make it.
            Play(UIAudioType.普通按钮点击);
            Data.curSelectLevelID = chapter;
            SetLevelId(chapter);
            SetnormalLevelMessPage(chapter);
        }
    }

    void ChooseBounty(int slotId, LevelInfo item)
    {
        // The slot's id and the level it leads to are different numbers. The first goes to
        // curSelectLevelID and finds the goals, the second goes to SetLevelId and is the level
        // that gets loaded.
        var levelId = Data.awardLevelItems[slotId].awardLevelId;
        if (item.CoolDownLeft > 0)
        {
            Data.SetSendMessage("Time-Is-Cd");
        }
        else if (Manager.RequireBundlesForBattle(levelId))
        {
            Data.curSelectLevelID = slotId;
            SetLevelId(levelId);
            SetAwardLevelMessPage(slotId);
        }
    }

    void ChooseSpecialLevel()
    {
        // While special levels are closed, the press just opens Spcontent and no level is chosen.
        if (!InitData.self.isOpenSpecial)
        {
            Spcontent.Owner.SetActive(true);
            return;
        }
        Data.curSepcialLevelID = Prefs.LoadSpecialLevelID();
        var levelId = specialLevelItems[Data.curSepcialLevelID].specialLevelId;
        // The scenery is built in, but one of the hero's guns may not be.
        if (!Manager.RequireBundlesForBattle(levelId))
            return;
        // A special level uses the chapters' page, so its id must have a row in levels, and the
        // page's play button starts it.
        SetLevelId(levelId);
        SetnormalLevelMessPage(levelId);
    }
}
