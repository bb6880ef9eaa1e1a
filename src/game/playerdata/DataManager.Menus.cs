namespace Cordon.Game;

public partial class DataManager
{
    /// <summary>The menus ignore their buttons while this is false.</summary>
    public bool isClickBtn;

    /// <summary>A chapter passed for the first time still waits for its mark on the map.</summary>
    public bool isShowPassLogo;

    /// <summary>Makes the gun screen open on the hero's gun rather than on the one last shown.</summary>
    public bool InitGunflag = true;

    // How the next panel of each kind opens.
    public PanelLevelState curPanelLevelState;
    public StorePanelState storePanelState;
    public OpenAwardPanelType awardPanelType;
    public SignPanelType signType;
    public RoleUpdate curRoleIsUp;
    public string SendMessageStr = "";
    public MessageState SendMessageType;

    /// <summary>The chapters after which the community prompt may open.</summary>
    public List<int> FaceBookPos = [];

    /// <summary>What the message pop-up offers besides its text.</summary>
    public enum MessageState
    {
        None,
        GotoAward,
        GotoShop,

        /// <summary>A video that skips a level's wait.</summary>
        AD,
        Download,
    }

    private static PanelTutorial? OpenTutorial => UIManager.mInstance.GetUI<PanelTutorial>(EnumUIType.PanelTutorial);

    /// <summary>Shows the text of the language key <paramref name="str"/>, between two plain texts.</summary>
    public void SetSendMessage(string str, MessageState type = MessageState.None, string pre = "", string next = "")
    {
        SendMessageStr = pre + LanguageManager.Text(str) + next;
        SendMessageType = type;
        UIManager.mInstance.OpenUI(EnumUIType.PanelSendMessage);
    }

    public void OpenGuide(TeachStep teachStep)
    {
        UIManager.mInstance.OpenUI(EnumUIType.PanelTutorial);
        OpenTutorial!.SetStartTeach(teachStep);
    }

    public void ContiuneGuide(TeachStep teachStep) => OpenTutorial?.SetContinueTeach(teachStep);

    public void CloseGuide() => OpenTutorial?.SetEndTeach();

    /// <summary>Shows the level-up pop-up for the hero in use.</summary>
    public void GoLVPanel()
    {
        curRoleIsUp = HeroRow.isLockLevel == 1 ? RoleUpdate.解锁关卡的升级 : RoleUpdate.普通升级;
        UIManager.mInstance.OpenUI(EnumUIType.PanelLV);
    }

    /// <summary>Opens the community prompt when it is due, which is once for each listed chapter.</summary>
    public void CheckFB()
    {
        if (Prefs.GetFaceBookGroupShare() || !(Device.IsEditor || OrvelSDK.isInstallFB()))
        {
            return;
        }

        if (FaceBookPos.Count == 0)
        {
            Log.Info("FaceBookPos.Count = 0");
        }
        else if (FaceBookPos.Contains(savePassChapterI) && !Prefs.IsFBGSharedPos(savePassChapterI))
        {
            Prefs.SetFBGSharedPos(savePassChapterI);
            Prefs.RefreshFaceBookGroupShare();
            UIManager.mInstance.OpenUI(EnumUIType.PanelFaceBook);
        }
    }

    private void GetLoadFBGroupInfo()
    {
        foreach (string piece in OrvelSDK.GetServerParamS("group_display_page", "2_5_7").Split('_'))
        {
            if (int.TryParse(piece, out int chapter))
            {
                FaceBookPos.Add(chapter);
            }
        }
    }
}
