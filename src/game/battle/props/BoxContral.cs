namespace Cordon.Game;

/// <summary>A treasure box in a level. It remembers, by chapter and box id, whether its reward has been taken.</summary>
public sealed class BoxContral : PlayerTrigger
{
    public const string OpenState = "Open";
    public const int TutorialGun = 1;

    const int TutorialChapter = 0;
    const int TutorialBox = 2;
    const float TutorialGunDelay = 0.5f;

    public Animator anim = null!;
    public BoxState boxBoxState;
    public ItemIdEnum itemType;
    public int cardId;
    public int count;
    /// <summary>It can be opened again, empty, after its reward was taken.</summary>
    public bool isReOpen;
    public int specialBoxId;
    public bool isAlreadGetAward;

    bool isPlayerNear;

    static DataManager Data => DataManager.Instance;

    static bool IsHudFree => UIManager.mInstance.GetUI<GamePanel>(EnumUIType.GamePanel) is
    { loadingParent.Owner.IsActive: false, openDoorBtn.IsActive: false, clossDoorBtn.IsActive: false };

    bool IsSpent => isAlreadGetAward && !isReOpen;

    public void SetInit(ItemIdEnum item, int card, int itemCount, bool canReopen, int boxId)
    {
        (itemType, cardId, count, isReOpen, specialBoxId) = (item, card, itemCount, canReopen, boxId);
        isAlreadGetAward = IsTaken(Data.curSelectChapterI, boxId);
        if (IsSpent)
            OpenBox(false);
    }

    public void OpenBox(bool isByHand)
    {
        SetArmed(false);
        anim.Play(OpenState);
        boxBoxState = BoxState.开;
    }

    /// <summary>Grants the reward and shows it, once the lid is up.</summary>
    public void ShowRewardThimg()
    {
        if (IsSpent)
            return;

        Proptrigger.Count(PropType.宝箱);
        SoundManager.self.SetPlayAudio(UIAudioType.获得奖品);
        GrantReward();
        Data.awardPanelType = OpenAwardPanelType.游戏中;
        UIManager.mInstance.OpenUI(EnumUIType.PanelGetSomething);
        if (IsTaken(TutorialChapter, TutorialBox) && !Data.Guns[TutorialGun].isHave)
            MyTool.SetCoroutine(this, GrantTutorialGun, TutorialGunDelay, false);
    }

    protected override void OnEnable() => SetArmed(true);

    // A door nearby shares the HUD's button, and may have taken it over since the player came.
    protected override void OnUpdate()
    {
        if (isPlayerNear && Owner.Require<Collider>().Enabled && IsHudFree)
            OfferToOpen(true);
    }

    protected override void OnPlayerEntered() => OfferToOpen(true);

    protected override void OnPlayerLeft() => OfferToOpen(false);

    static string SaveKey(int chapter, int boxId) => $"SpecialBoxCount{chapter}_{boxId}";

    static bool IsTaken(int chapter, int boxId) => KeyValueStore.GetInt(SaveKey(chapter, boxId)) == 1;

    void OfferToOpen(bool isOffered)
    {
        isPlayerNear = isOffered;
        GameEventDispatcher.dispatcherEvent(null, new ShowOpenDoorBtnEvent(isOffered, false, null, this));
    }

    void GrantReward()
    {
        // The pop-up shows only the first queued entry, which must not be something claimed earlier in the menus.
        Data.rts.Clear();
        KeyValueStore.SetInt(SaveKey(Data.curSelectChapterI, specialBoxId), 1);
        Data.GetRewardThings(isAlreadGetAward ? ItemIdEnum.空的 : itemType, count, cardId);
    }

    static void GrantTutorialGun()
    {
        var gun = Data.Guns[TutorialGun];
        gun.isHave = gun.isUse = true;
        gun.gunClipNum = 0;
        Data.Hero.gunId[0] = TutorialGun;
        Data.SaveGunsData();
        Data.SaveRoleData();
        GameSceneManager.Instance.SwitchGun(TutorialGun, true, true);
    }
}

/// <summary>Whether a box's lid is moving.</summary>
public enum BoxState
{
    /// <summary>Still.</summary>
    静止,
    /// <summary>Opening.</summary>
    开,
}
