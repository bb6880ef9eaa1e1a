/*
 * Shows the text and type that callers leave in DataManager; Refresh lays the box out for them and
 * OnUpdate then runs it. Depending on the type, the box counts down a chapter's wait, follows a
 * download or offers the bounties. A watched video comes back through ClearFreeze and a failed one
 * through WatchFailed, and both replace the message and refresh the open box.
 */
using static Cordon.Game.DataManager;

namespace Cordon.Game;

/// <summary>The message box. It may also offer the bounties, offer a video that ends a wait, or follow a download.</summary>
public sealed class PanelSendMessage : MenuPanel
{
    const int FirstChapterWithBountyOffer = 6;
    const float AboveScreenY = 1000;
    const float DropSeconds = 0.3f;

    public Button OkBtn = null!;
    public Button GoAwardBtn = null!;
    public Button AdBtn = null!;
    public SceneObject messtran = null!;
    public Text sendmessageText = null!;
    public Text TimeTxt = null!;
    public Text AdFreezeTxt = null!;

    /// <summary>Whether the box closes by itself after <see cref="life"/> seconds.</summary>
    public bool isTimeCut;

    public float life;
    public List<AdItem> Adlist = [];

    float curLife;
    /// <summary>
    /// Starts at a value that no progress gives, so that even 0% is written.
    /// </summary>
    int shownPercent = -1;

    /// <summary>The chapter whose wait the box is about, if it is about one.</summary>
    static int? WaitingChapter => Data.SendMessageType == MessageState.AD ? ChapterWait.NextChapter : null;

    public void ShowMess() => sendmessageText.Value = Data.SendMessageStr;

    public void Refresh()
    {
        AdFreezeTxt.Value = LanguageManager.Text("SendMessBtn-AD");
        curLife = life;
        ShowMess();
        // Ends a drop still under way, since Refresh also runs while the box is open.
        messtran.StopTweens();
        messtran.MoveLocalYTo(0, DropSeconds).From(AboveScreenY).Unscaled();
        TimeTxt.Owner.SetActive(WaitingChapter is not null);
        AdBtn.Owner.SetActive(WaitingChapter is not null);
        GoAwardBtn.Owner.SetActive(Data.SendMessageType == MessageState.GotoAward && Data.savePassChapterI >= FirstChapterWithBountyOffer);
    }

    public void ClearFreeze()
    {
        if (ChapterWait.NextChapter is { } chapter)
            ChapterWait.Skip(chapter);
        Data.SetSendMessage("Cross-FrezzeTime");
        Refresh();
    }

    public void WatchFailed(string detail)
    {
        // Keeps the AD type, so the countdown and the video button remain for another try while a
        // chapter is waiting.
        Data.SetSendMessage("4-1-video", MessageState.AD, next: detail);
        Refresh();
    }

    protected override void OnCreate()
    {
        WireUngated(OkBtn, Close, UIAudioType.普通按钮点击);
        WireUngated(GoAwardBtn, GoToBounties, UIAudioType.普通按钮点击);
        WireUngated(AdBtn, WatchVideo, UIAudioType.普通按钮点击);
    }

    protected override void OnEnable() => Refresh();

    /// <summary>
    /// Clears the type, so that the next message does not inherit this one's buttons.
    /// </summary>
    protected override void OnDisable() => Data.SendMessageType = MessageState.None;

    protected override void OnUpdate()
    {
        // The time is taken off only if isTimeCut is set; until it runs out, the branches below
        // still get their turn.
        if (isTimeCut && (curLife -= Clock.RealDelta) < 0)
            Close();
        else if (Data.SendMessageType == MessageState.Download)
            FollowDownload(Manager.loadingAssetProcess);
        else if (WaitingChapter is { } chapter)
            Data.ShowTime(ChapterWait.TicksLeft(chapter), TimeTxt);
    }

    static void Close() => Panels.CloseUI(EnumUIType.PanelSendMessage);

    static void GoToBounties()
    {
        Close();
        // With the box gone, this takes the page beneath off the stack and closes it before the
        // level page opens in bounty mode.
        Panels.CloseUI(Panels.DeletPopUIPanelStack());
        Data.curPanelLevelState = PanelLevelState.打开奖励模式关卡;
        Panels.OpenUI(EnumUIType.PanelSelectLevel);
    }

    void WatchVideo()
    {
        // With entries for levels 3 and 5, chapter 5 finds its own and chapter 8 falls back to the
        // last, but chapter 4 finds none and the click does nothing.
        if (WaitingChapter is { } chapter && AdItem.PositionFor(Adlist, chapter, last => last.level < chapter) is { } position)
            Data.OnVideoGiftPackgeClick(position, ClearFreeze, WatchFailed);
    }

    void FollowDownload(float progress)
    {
        // Truncated, so 0.427 gives 42; the text is rewritten only when the whole percentage
        // changes.
        var percent = (int)(progress * 100);
        if (progress >= 1)
            Close();
        else if (percent != shownPercent)
            sendmessageText.Value = $"{LanguageManager.Text("Download-Process")} : {percent}%";
        shownPercent = percent;
    }
}
