/*
 * Shows the hub and routes its buttons to the other pages. OnEnable sets the reminders, the video
 * button and the bounty button to a starting state; OnUpdate then refreshes the reminders each
 * frame and starts a lesson when one is needed. The video button follows the remaining daily views
 * through SetADActive, which runs on showing, after a reward and on Manager.RefreshADEvent. The
 * lesson chain in the other half of the class shares isTeaching with OnUpdate.
 */
namespace Cordon.Game;

/// <summary>The hub: the ways into the chapters and the bounties, and the day's gifts.</summary>
public sealed partial class PanelRoleSelect : MenuPanel
{
    /// <summary>The chapter whose first clear opens the bounties.</summary>
    public const int BountyChapter = 12;

    const int LastWeeklySignInDay = 7;
    const int VideoDiamonds = 100;

    public Button StoryModel = null!;
    public Button RewardModel = null!;
    public Button choiceRole1 = null!;
    public Button choiceRole2 = null!;
    public Button supplyBtn = null!;
    public Button videoBtn = null!;
    public Button signIn7Btn = null!;
    public Button signIn30Btn = null!;
    public Button ShopBtn = null!;
    public SceneObject SupplyRemind = null!;
    public SceneObject SignIn7dayRemind = null!;
    public SceneObject SignIn30dayRemind = null!;
    public SlideEventTrigger slideEventTriggerRole1 = null!;
    public SlideEventTrigger slideEventTriggerRole2 = null!;
    public int BtnAd = (int)VedioWatchPos.ShopVideo;

    /// <summary>The first hero's model, which stands in the menu scenery.</summary>
    public SceneObject role1 => field ??= Manager.uiSence.Require(nameof(role1));

    /// <summary>
    /// Looked up in the scenery on first use and kept, so swiping does not search on every move.
    /// </summary>
    public SceneObject role2 => field ??= Manager.uiSence.Require(nameof(role2));

    protected override bool LogsPageChanges => true;

    /// <summary>Opens the story chapters.</summary>
    public void SetCommomModel()
    {
        // The story and the bounties open the same page; this state tells them apart, so it is set
        // before the switch.
        Data.curPanelLevelState = PanelLevelState.打开普通模式关卡;
        Data.CloseGuide();
        Panels.SwitchPage(EnumUIType.PanelSelectLevel);
    }

    /// <summary>Opens the bounties.</summary>
    public void SetStoryModel()
    {
        Data.curPanelLevelState = PanelLevelState.打开奖励模式关卡;
        Panels.SwitchPage(EnumUIType.PanelSelectLevel);
        Data.CloseGuide();
    }

    public void ChoiceRole(int roleId)
    {
        // The hero is chosen first because PanelRoleMess reads Data.curPlayerI when it starts, to
        // decide which model stands in front.
        ChooseHero(roleId);
        Panels.SwitchPage(EnumUIType.PanelRoleMess);
    }

    public void OpenSupplyPanel() => Panels.SwitchPage(EnumUIType.PanelSupply);

    public void OpenSignInPanel(SignPanelType kind) => OpenSignIn(kind);

    public void WatchVideo() => Data.OnVideoGiftPackgeClick(BtnAd, SuccedWatchVideoCallback, LostWatchVideoCallback, ADLookNum.MainDiamond);

    public void SuccedWatchVideoCallback()
    {
        GrantDiamonds(VideoDiamonds);
        // The view just watched may have been the last one, so the button is checked again.
        SetADActive();
    }

    public void LostWatchVideoCallback(string detail) => Data.VideoAdFailed(detail);

    public void SetADActive() => videoBtn.Owner.SetActive(Prefs.LoadADLookNum(ADLookNum.MainDiamond));

    public void RemindShows()
    {
        // A truck that waits for a choice or has arrived needs the player at once. One on the road
        // starts without a mark, and SignInRemindShow takes over.
        SupplyRemind.SetActive(Prefs.curSupplyState != SupplyState.运输中);
        SignIn7dayRemind.SetActive(false);
        SignIn30dayRemind.SetActive(false);
    }

    public void SignInRemindShow()
    {
        // After day 7 is claimed the id is 8, the check fails, and the mark stays hidden as
        // RemindShows left it. The thirty-day mark works the same way with 31.
        if (Prefs.Sign7DayID <= LastWeeklySignInDay)
            RemindAfterADay(SignIn7dayRemind, Prefs.lastGetSign7DayTime);
        if (Prefs.Sign30DayID <= PanelMain.LastMonthlySignInDay)
            RemindAfterADay(SignIn30dayRemind, Prefs.lastGetSign30DayTime);
        if (Prefs.curSupplyState == SupplyState.运输中)
            RemindAfterADay(SupplyRemind, Prefs.lastGetSupplyTime);
    }

    public void OnClickMoveXRole1(float pixels) => UIRole.Swipe(role1, pixels);

    public void OnClickMoveXRole2(float pixels) => UIRole.Swipe(role2, pixels);

    protected override void OnEnable()
    {
        Manager.uiSence.SetActive(true);
        // Paired with OnDisable: without the removal there, each showing would add another call
        // and the event would keep a hidden panel alive.
        Manager.RefreshADEvent += SetADActive;
        EnterPage(EnumUIType.PanelRoleSelect);
        RemindShows();
        SetADActive();
        // Passing chapter 12 shows the button; at 11 it is hidden. TeachBounties uses the same
        // constant, so the lesson and its button appear together.
        RewardModel.Owner.SetActive(Data.savePassChapterI >= BountyChapter);
        Data.CheckFB();
    }

    protected override void OnStart()
    {
        // The heroes only turn about the upright axis, so a vertical swipe has no action.
        slideEventTriggerRole1.setMoveAction(OnClickMoveXRole1, null);
        slideEventTriggerRole2.setMoveAction(OnClickMoveXRole2, null);
        Wire(StoryModel, SetCommomModel, UIAudioType.普通按钮点击);
        Wire(RewardModel, SetStoryModel, UIAudioType.普通按钮点击);
        Wire(supplyBtn, OpenSupplyPanel, UIAudioType.普通按钮点击);
        Wire(signIn30Btn, () => OpenSignInPanel(SignPanelType.签到30天), UIAudioType.普通按钮点击);
        Wire(signIn7Btn, () => OpenSignInPanel(SignPanelType.签到7天), UIAudioType.普通按钮点击);
        Wire(videoBtn, WatchVideo, UIAudioType.普通按钮点击);
        Wire(ShopBtn, OpenShop, UIAudioType.进入商店);
    }

    protected override void OnUpdate()
    {
        SignInRemindShow();
        // isTeaching is set by ChooseLesson, so the search does not run every frame.
        if (!isTeaching && Data.isNeedGuide)
            ChooseLesson();
    }

    protected override void OnDisable() => Manager.RefreshADEvent -= SetADActive;
}
