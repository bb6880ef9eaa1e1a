/*
 * Those who grant rewards queue them in Data.rts, and this panel reads that queue when it starts.
 * OnStart picks the mode from Data.awardPanelType: ShowCard presents the first entry in battle,
 * while ShowRow merges entries by picture into cells for the menus. The exit button stays hidden
 * until AllowExit runs. ExitPanel then empties the queue, closes the panel and resumes the battle
 * if there was one.
 */
namespace Cordon.Game;

/// <summary>Shows what has just been granted: a row of cells in the menus, or one card over a paused battle. It grants nothing.</summary>
public sealed class PanelGetSomething : MenuComponent
{
    const float MoveSeconds = 0.3f;
    const int MostCellsInView = 4;

    public static PanelGetSomething? instance;

    public SceneObject UIAwardPanel = null!;
    public SceneObject GamingPanel = null!;

    // The menu cells for ordinary items and for gun clips; the enemy card, which serves both modes; the two battle cards.
    public Template uiawardItemPre = null!;
    public Template gunawardItemPre = null!;
    public Template enemyawardItemPre = null!;
    public Template awardItemPre = null!;
    public Template commentawardItemPre = null!;

    public SceneObject clipItem = null!;
    public Image BlackBg = null!;
    public Button ExitBtn = null!;
    public SceneObject magnifyGlass = null!;
    public ListLayout awardList = null!;
    public float LessAwardSpacing;
    public float MoreAwardSpacing;

    /// <summary>The longest queue that still gets <see cref="LessAwardSpacing"/>.</summary>
    public int NonStackNum;

    bool isInBattle;

    /// <summary>
    /// A static field would outlive a reset of the game loop and keep pointing at the old panel.
    /// </summary>
    static PanelGetSomething() => GameLoop.Resetting += () => instance = null;

    static bool FollowsFirstClear => Data.curPanelLevelState == PanelLevelState.普通模式弹出宝厢;

    public void ExitPanel()
    {
        Play(UIAudioType.返回);
        // The queue is shared, so entries left in it would be shown again by the next opening.
        Data.rts.Clear();
        Panels.CloseUI(EnumUIType.PanelGetSomething);
        // After a first clear, leaving also steps back one panel and moves the state on, so this
        // branch is not taken again for the same clear.
        if (FollowsFirstClear)
        {
            Panels.GoBack();
            Data.curPanelLevelState = PanelLevelState.打开普通模式关卡;
        }

        if (isInBattle)
        {
            BattleState.Resume();
            TimeScale.SetPause(false);
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        Play(UIAudioType.获得奖品);
        ExitBtn.Owner.SetActive(false);
        Owner.MoveToFront();
    }

    protected override void OnStart()
    {
        isInBattle = Data.awardPanelType == OpenAwardPanelType.游戏中;
        UIAwardPanel.SetActive(!isInBattle);
        GamingPanel.SetActive(isInBattle);
        ExitBtn.OnMenuClick(ExitPanel);
        if (isInBattle)
        {
            TimeScale.SetPause(true);
            // Serves as the delay before the card. It has to be unscaled, because the line above
            // has just paused time.
            magnifyGlass.MoveLocalTo(Vector3.Zero, MoveSeconds).Unscaled().Then(ShowCard);
            return;
        }

        ShowRow();
        if (FollowsFirstClear)
            BlackBg.Color = Color.Black.WithAlpha(0.8f);
    }

    // This ends the pause that the HUD took when the box was opened.
    protected override void OnDisable() => TimeScale.SetPause(false);

    static void ApplyWaitingExperience()
    {
        if (Data.addExpNum != 0)
            Data.ExpWithLevelUp(true);
    }

    static void QueueLastChapterDrop()
    {
        // A chapter without a table entry queues nothing, and the row stays empty.
        if (Tables.levelConfigData.TryGetValue(Data.savePassChapterI, out var level))
            Data.SetShowRewardThing((ItemIdEnum)level.BoxDropId, "special", level.DropNum, level.CardId);
    }

    static SceneObject Spawn(Template template, SceneObject parent)
    {
        // Items come from a pool and may carry an earlier position and scale, hence the reset that
        // follows.
        var item = ResourcePool.Instance.Spawn(template, Vector3.Zero, Quaternion.Identity, parent);
        (item.LocalPosition, item.LocalScale) = (Vector3.Zero, Vector3.One);
        return item;
    }

    Template Choose(ItemIdEnum kind, Template forGunClips, Template forItems) => kind switch
    {
        ItemIdEnum.怪物卡 => enemyawardItemPre,
        ItemIdEnum.枪械卡 => forGunClips,
        _ => forItems,
    };

    void ShowCard()
    {
        // Boxes, and a card for a full set, queue no entry.
        if (Data.rts is [var reward, ..])
        {
            var card = Spawn(Choose(reward.ItemType, awardItemPre, commentawardItemPre), clipItem);
            card.Require<GunClipItem>().Show(reward);
            card.ScaleTo(1.35f, MoveSeconds).From(Vector3.Zero).Unscaled();
        }

        // Runs even when no card was made, or the player could not leave the paused screen.
        AllowExit();
        ApplyWaitingExperience();
    }

    void ShowRow()
    {
        awardList.Spacing = Data.rts.Count > NonStackNum ? MoreAwardSpacing : LessAwardSpacing;
        // Has to come before the grouping below, which reads the queue.
        if (Data.rts.Count == 0 && Panels.GetPopUIPanelStack() == EnumUIType.PanelSelectLevel)
            QueueLastChapterDrop();

        // ToList makes AddCell run once per group. Left lazy, Count and Sum would each walk the
        // sequence and spawn the cells again.
        var widths = Data.rts.GroupBy(reward => reward.rewardImg?.Name ?? "").Select(AddCell).ToList();
        SlideRow(widths.Count, widths.Sum());
        MyTool.SetCoroutine(this, AllowExit, 1, isIgnoreTimeScale: true);
        ApplyWaitingExperience();
    }

    /// <summary>One cell for all rewards with the same picture. Returns its width.</summary>
    float AddCell(IEnumerable<RewardThings> alike)
    {
        var first = alike.First();
        if (first.rewardImg is null)
            Log.Info("rewardimg null");

        var cell = Spawn(Choose(first.ItemType, gunawardItemPre, uiawardItemPre), awardList.Owner);
        // The first entry supplies name, picture and gun, and the counts are added: entries of 1,
        // 1 and 3 with one picture give a single cell of 5.
        cell.Require<UIAwardItem>().Show(first, alike.Sum(reward => reward.rewardCount));
        return UiRect.Of(cell).Width;
    }

    void SlideRow(int cells, float moveposx)
    {
        var row = awardList.Owner;
        // Half the row's width less 50. Five cells of 200 give 1000 / 2 - 50 = 450, so the row
        // travels from 450 to -450 in 5 * 0.08 = 0.4 seconds, passing every cell through view. Up
        // to four cells just slide in from 1000 to their resting place.
        float overhang = moveposx / 2 - 50;
        var slide = cells > MostCellsInView
            ? row.MoveLocalXTo(-overhang, cells * 0.08f).From(overhang)
            : row.MoveLocalXTo(row.LocalPosition.X, MoveSeconds).From(1000);
        slide.Linear().Unscaled();
    }

    void AllowExit()
    {
        Data.isClickBtn = true;
        ExitBtn.Owner.SetActive(true);
    }
}
