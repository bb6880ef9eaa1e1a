/*
 * Runs the gun screen around two values: curGunLan, the slot, and curClickGun, the gun on show.
 * SelectGun sets the slot and passes a gun to SetGunInit, which marks it in the list and has
 * ShowGunMode change picture and figures. OnStart builds the list before anything selects from it,
 * and OnUpdate drives the build clock. When money runs short, MoneyLack leaves slot and gun in
 * Data, where the next OnStart finds them.
 */
namespace Cordon.Game;

/// <summary>The gun screen: the two slots, the gun on show, and equipping it. Stats, builds and lessons have files of their own.</summary>
public sealed partial class PanelGun : MenuComponent
{
    const string ListItemPath = "Prefab/UI/GunBtnsChild";
    const int SecondSlotChapter = 6;

    /// <summary>One layout slot for each listed gun, by gun id.</summary>
    public SceneObject[] GunBtnsParent = [];
    public float ShowGunFullPercent = 0.7f;
    public int OpenScreenAd = 12;

    public ShowGunImg[] ColoredGunShows = [];

    /// <summary>Where a gun's picture enters, rests and leaves, from right to left.</summary>
    public SceneObject pos1 = null!;
    public SceneObject pos2 = null!;
    public SceneObject pos3 = null!;

    public Button gun1Btn = null!;
    public Button gun2Btn = null!;
    public Button equipBtn = null!;
    public SceneObject equiped = null!;
    public Button RemindBtn = null!;
    public Text gunIconName = null!;
    public Image gunClipIcon = null!;
    public SceneObject[] stars = [];

    public readonly List<Button> GunBtns = [];
    public readonly List<GunBtnsChild> MainGunBtnsList = [];

    /// <summary>
    /// Matches no gun id, so the first selection is drawn even when it is gun 0.
    /// </summary>
    int oldGunId = -1;
    Image SelectGunShowImg = null!;

    /// <summary>The slot whose tab is shown.</summary>
    public int curGunLan { get; private set; }

    public int curClickGun { get; private set; }

    public SaveGunProperty selectgun => Data.Guns[curClickGun];

    public void SelectGun(int index)
    {
        curGunLan = index;
        MarkTab(gun1Btn, index == 0);
        MarkTab(gun2Btn, index == 1);
        // Normally the slot's equipped gun is chosen. After MoneyLack the flag is false, so the
        // gun stored there is kept for this one call, and the next line restores the normal way.
        if (Data.InitGunflag)
            Data.curSelectGun = Data.Hero.gunId[index];
        Data.InitGunflag = true;
        DifferentiateMainGun(index);
        SetGunInit(Data.curSelectGun);
        TeachAfterChoosingSlot();
    }

    public void SetGunInit(int id)
    {
        curClickGun = id;
        // The index is the gun id here: items are added in the order of Data.Guns, and sorting
        // does not reorder this list.
        for (int i = 0; i < MainGunBtnsList.Count; i++)
            MainGunBtnsList[i].ChoiceThisGun(i == id);
        ShowGunMode(id);
        gunClipIcon.Sprite = selectgun.Pictures.curGunIcon;
        gunIconName.Value = selectgun.DisplayName;
        ShowStars(stars, selectgun.gunStarNum);
        TeachAfterChoosingGun();
    }

    public void EquipGun()
    {
        if (!Manager.RequireBundlesForGun(curClickGun))
            return;

        // Clears the mark on all guns of this slot's class, main guns for slot 0 and the rest for
        // slot 1, so the chosen gun becomes the one in use there.
        foreach (var gun in Data.Guns.Where(gun => gun.isGunMain == (curGunLan == 0)))
            gun.isUse = false;
        selectgun.isUse = true;
        Data.Hero.gunId[curGunLan] = curClickGun;
        // Must follow the change of isUse, from which it chooses between the equip button and the
        // equipped mark.
        ShowGunIsHave(curClickGun);
        TeachAfterEquipping();
        Data.SaveRoleData();
    }

    /// <summary>Goes to the shop, and has this screen come back on the same tab and gun.</summary>
    public void MoneyLack()
    {
        OpenShop();
        (Data.curSelectGunType, Data.curSelectGun, Data.InitGunflag) = (curGunLan, curClickGun, false);
    }

    public void SortGunBtns()
    {
        // With the tutorial open, items are neither refreshed nor moved, so the one a lesson
        // points at keeps its place.
        if (Panels.IsOpen(EnumUIType.PanelTutorial))
            return;

        // Refreshes GunPrecent, which the sort compares.
        MainGunBtnsList.ForEach(item => item.Init());
        // The layout slots are moved, not the items in MainGunBtnsList, so lookups by gun id still
        // work after sorting.
        foreach (var item in GunListOrder.Sorted(MainGunBtnsList))
            GunBtnsParent[item.GunData.gunId].MoveToFront();
    }

    protected override void OnEnable()
    {
        EnterPage(EnumUIType.PanelGun);
        ShowGun.Owner.SetActive(false);
    }

    protected override void OnStart()
    {
        InitBtns();
        Data.OpenScreenAdvertisement(OpenScreenAd);
        WireButtons();
        // A false flag means MoneyLack stored a tab to return to; otherwise the first slot opens.
        SelectGun(Data.InitGunflag ? 0 : Data.curSelectGunType);
        TeachAtOpening();
        // Runs after the lesson, which may have added clips and so changed the order.
        SortGunBtns();
    }

    protected override void OnUpdate() => ShowUseClipMadeGun();

    /// <summary>
    /// Saves gun changes made outside a button click, such as a build that completed on its own.
    /// </summary>
    protected override void OnDisable() => Data.SaveGunsData();

    static void MarkTab(Button tab, bool isChosen)
    {
        tab.Owner.LocalScale = new(isChosen ? 1.2f : 1);
        tab.Image.Alpha = isChosen ? 0.9f : 0.1f;
    }

    void InitBtns()
    {
        // The last record is the fist, which is not for choosing.
        foreach (var gun in Data.Guns[..^1])
        {
            var item = Assets.Require<Template>(ListItemPath).Instantiate(GunBtnsParent[gun.gunId]).Require<GunBtnsChild>();
            (item.GunData, item.ShowGunFullPercent) = (gun, ShowGunFullPercent);
            // Init looks its gun up through GunData, so that must be set before.
            item.Init();
            GunBtns.Add(item.GunBtn);
            MainGunBtnsList.Add(item);
        }

        foreach (var display in ColoredGunShows)
            (display.pos1, display.pos2, display.pos3) = (pos1.LocalPosition, pos2.LocalPosition, pos3.LocalPosition);
    }

    void WireButtons()
    {
        // Each pass has its own id, so every button keeps the gun it was wired for.
        foreach (var (id, button) in GunBtns.Index())
            Wire(button, () => SetGunInit(id));
        Wire(gun1Btn, () => SelectGun(0));
        Wire(gun2Btn, SelectSecondSlot);
        Wire(equipBtn, EquipGun);
        Wire(updateBtn, UpdateGun, clicks: false);
        Wire(exchangeBtn, ExchangeGun);
        Wire(quickMadeBtn, QuickMadeGun);
        Wire(RemindBtn, () => Panels.SwitchPage(EnumUIType.PanelBox));
    }

    static void Wire(Button button, Action action, bool clicks = true) => button.OnMenuClick(() =>
    {
        if (clicks)
            PlayClick();
        action();
        // Saving after the action stores the clips and build state it has just changed.
        Data.SaveGunsData();
    });

    void SelectSecondSlot()
    {
        if (Data.savePassChapterI >= SecondSlotChapter)
            SelectGun(1);
        else
            Data.SetSendMessage("14-1-wait");
    }

    void DifferentiateMainGun(int index)
    {
        // GunMain is 1 for guns of the first slot and 2 for the second, hence index + 1. Each
        // entry of GunBtnsParent needs a gun of the same id.
        for (int id = 0; id < GunBtnsParent.Length; id++)
            GunBtnsParent[id].SetActive(Data.Guns[id].Rows[1].GunMain == index + 1);
    }

    void ShowGunMode(int id)
    {
        // Choosing the shown gun again does not replay the slide or redraw its figures.
        if (id == oldGunId)
            return;

        oldGunId = id;
        ShowGunIsHave(id);
        // Hiding comes before showing, so that the call does not hide the new picture as well.
        HideGunImg();
        ActiveGunImg(id);
        ShowGunMess(id);
    }

    void ShowGunIsHave(int i)
    {
        var gun = Data.Guns[i];
        // The list has no item for the last gun record, so a missing one is passed over.
        MainGunBtnsList.ElementAtOrDefault(i)?.Init();
        // A gun that is not owned shows neither the button nor the mark.
        equipBtn.Owner.SetActive(gun is { isHave: true, isUse: false });
        equiped.SetActive(gun is { isHave: true, isUse: true });
    }

    void HideGunImg()
    {
        foreach (var display in ColoredGunShows.Where(display => display.Owner.IsActiveInScene))
            display.HideGun();
    }

    void ActiveGunImg(int id)
    {
        // A display still sliding out counts as active, so another one is taken. If all are
        // active, the first is reused and told directly to show the gun, since activating it again
        // would have no effect.
        var display = Array.Find(ColoredGunShows, display => !display.Owner.IsActiveInScene) ?? ColoredGunShows[0];
        // Set before activation, so the display has its gun when it is enabled.
        display.GunID = id;
        if (display.Owner.IsActiveInScene)
            display.ShowGun(true);
        else
            display.Owner.SetActive(true);
        // The completion effects in ExchangeSuccess and UpdateSuccess work on this picture.
        SelectGunShowImg = display.GunImg;
    }
}
