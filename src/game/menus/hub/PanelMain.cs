/*
 * Leads from the title screen into the game, the settings, sharing and the monthly sign-in.
 * SetStart sends a player without a passed chapter straight to the first story, and others to the
 * hub after a camera move. OnEnable resets the scenery, camera and reminder, and OnUpdate then
 * brings the reminder back when a day has passed.
 */
namespace Cordon.Game;

/// <summary>The title screen.</summary>
public sealed class PanelMain : MenuPanel
{
    public const int LastMonthlySignInDay = 30;

    const int ShareDiamonds = 200;
    const float CameraSeconds = 1;

    public Text Uid = null!;
    public Button startBtn = null!;
    public Button Options = null!;
    public Button FaceBook = null!;
    public Button BackBtn = null!;
    public Button signIn30Btn = null!;
    public SceneObject SignIn30dayRemind = null!;

    static UICameraMoveControl MenuCamera => Manager.uiSence.Require("UISenceCamera").Require<UICameraMoveControl>();

    public void SetStart()
    {
        // Below 0 no chapter has been passed; 0 already means the first one, since chapters count
        // from 0.
        if (Data.savePassChapterI < 0)
        {
            StartFirstChapter();
            return;
        }
        Play(UIAudioType.跳转界面按钮);
        // OpenHub sets it back after the camera's second, so the two methods belong together.
        Data.isClickBtn = false;
        MenuCamera.SetMoveOverPos();
        MyTool.SetCoroutine(this, OpenHub, CameraSeconds);
    }

    public void SetQuitGame()
    {
        Play(UIAudioType.普通按钮点击);
        OrvelSDK.ExitGame();
    }

    /// <summary>Pays for the first share only, however often the platform answers.</summary>
    public void FaceBookShare()
    {
        // The saved flag, not the hidden button, is what stops a second payment.
        if (Prefs.GetFaceBookShare())
            return;
        GrantDiamonds(ShareDiamonds);
        Prefs.SaveFaceBook();
        FaceBook.Owner.SetActive(false);
    }

    public void OnClickActivity()
    {
        if (!OrvelSDK.getActivityPage())
            Data.SetSendMessage("ActivityNotOpen");
    }

    /// <summary>For developers: jumps to the chapter set on the boot scene, without lessons.</summary>
    public void TestBtnClick()
    {
        Data.savePassChapterI = InitData.self.level;
        // Keeps the hub's OnUpdate from choosing a lesson.
        Data.isNeedGuide = false;
        Prefs.isActiveGrenade = Prefs.isTeachEquipSecondGun = true;
    }

    protected override void OnEnable()
    {
        Panels.PushUIPanelStack(EnumUIType.PanelMain);
        Manager.uiSence.SetActive(true);
        MenuCamera.SetMoveStartPos();
        SignIn30dayRemind.SetActive(false);
        FaceBook.Owner.SetActive(!Prefs.GetFaceBookShare());
        BackBtn.Owner.SetActive(true);
    }

    protected override void OnStart()
    {
        Wire(startBtn, SetStart);
        Wire(BackBtn, SetQuitGame);
        Wire(Options, () => Panels.OpenUI(EnumUIType.PanelSet));
        Wire(FaceBook, () => SDKManager.instance.FaceBookShare(OnShareAnswer));
        Wire(signIn30Btn, () => OpenSignIn(SignPanelType.签到30天), UIAudioType.普通按钮点击);
        // Without a signed-in user the label stays empty.
        Uid.Value = OrvelSDK.user?.getUid() ?? "";
    }

    protected override void OnUpdate()
    {
        if (Input.WentDown(Key.Escape))
            OrvelSDK.ExitGame();
        // Claiming day 30 moves the id to 31; the check then fails and the reminder stays hidden
        // as OnEnable left it.
        if (Prefs.Sign30DayID <= LastMonthlySignInDay)
            RemindAfterADay(SignIn30dayRemind, Prefs.lastGetSign30DayTime);
    }

    static void StartFirstChapter()
    {
        // The scenery is a separate object from the panel, so closing the panel would leave it
        // showing.
        Manager.uiSence.SetActive(false);
        Panels.CloseUI(EnumUIType.PanelMain);
        Data.curSelectChapterI = 0;
        Panels.OpenUI(EnumUIType.PanelStory);
    }

    static void OpenHub()
    {
        Panels.CloseUI(EnumUIType.PanelMain);
        Data.isClickBtn = true;
        Panels.OpenUI(EnumUIType.PanelRoleSelect);
    }

    void OnShareAnswer(bool isShared)
    {
        if (isShared)
            FaceBookShare();
        else
            Data.SetSendMessage("Network-Error");
    }
}
