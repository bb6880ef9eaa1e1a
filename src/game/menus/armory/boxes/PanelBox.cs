/*
 * Takes boxes from choice to reward. OpenBox first buys what is missing, then stores the request
 * in openid, openboxnum and checkOpen and starts the animation. OnUpdate watches the animator, and
 * when the opening has ended DelayOpen rolls the rewards, uses up the boxes and refreshes the
 * choosers. Until then nothing is taken from the stock, so these three fields must stay unchanged
 * between the two steps.
 */
namespace Cordon.Game;

/// <summary>The box screen: choose how many of a kind to open, buy those that are missing, watch them open.</summary>
public sealed class PanelBox : MenuComponent
{
    const int Gold = 2;
    const string OpenState = "Open";
    const float LightDelay = 2.2f;
    const float HelpMoveSeconds = 0.3f;

    // One of each for the green, the red and the gold box.
    public OpenBoxChild[] boxchild = [];
    public Animator[] boxAnims = [];
    public Button openBox1 = null!;
    public Button openBox2 = null!;
    public Button openBox3 = null!;

    /// <summary>The most boxes that can be opened at once.</summary>
    public int max;

    /// <summary>The help button, and the help sheet that grows out of it.</summary>
    public Button RemindBtn = null!;
    public Button RemindImgBtn = null!;
    public SceneObject awardLight = null!;
    public ShopItem BuyTheBox = null!;
    public int OpenScreenAd = 13;
    public TeachStep OpenGoldBoxStep = null!;

    /// <summary>
    /// The help button's place, converted to the space of the help sheet's parent, so the sheet can
    /// start from it and return to it.
    /// </summary>
    Vector3 remindpos;
    int openid;
    int openboxnum;
    bool checkOpen;

    ItemIdEnum curBoxType => KindOf(openid);

    SceneObject Help => RemindImgBtn.Owner;

    public void BoxPanelInit()
    {
        foreach (var (boxId, chooser) in boxchild.Index())
        {
            (chooser.BoxType, chooser.max) = (KindOf(boxId), max);
            chooser.Init();
        }
    }

    /// <param name="boxId">0 green, 1 red, 2 gold.</param>
    public void OpenBox(int boxId, int num)
    {
        // Payment comes first: a refused purchase leaves no request pending and starts no
        // animation.
        if (!BuyMissingBoxes(boxId, num))
            return;

        // OpenBoxChild.OnDown ignores presses while this is false.
        Data.isClickBtn = false;
        (openid, openboxnum, checkOpen) = (boxId, num, true);
        MyTool.SetCoroutine(this, () => awardLight.SetActive(true), LightDelay);
        boxAnims[boxId].Play(OpenState);
    }

    protected override void OnCreate() => remindpos = Help.Parent!.PointToLocal(RemindBtn.Owner.Position);

    protected override void OnEnable()
    {
        EnterPage(EnumUIType.PanelBox);
        // Drops a request left over from an earlier showing.
        checkOpen = false;
        (Help.LocalScale, Help.LocalPosition) = (Vector3.Zero, remindpos);
        Help.SetActive(false);
        BuyTheBox.DiamondSuccessAction = BoxPanelInit;
    }

    protected override void OnDisable() => BuyTheBox.DiamondSuccessAction = null;

    protected override void OnStart()
    {
        foreach (var (boxId, button) in new[] { openBox1, openBox2, openBox3 }.Index())
            button.OnMenuClick(() => OpenChosenBoxes(boxId));
        RemindBtn.OnMenuClick(ShowHelp);
        RemindImgBtn.OnClick(HideHelp);
        // The lesson has to be set up before BoxPanelInit, because each chooser's Init reads both
        // the gold count and IsFixedAtOne.
        if (Data.isNeedGuide && Lessons.IsBoxDue)
            StartLesson();
        BoxPanelInit();
        Data.OpenScreenAdvertisement(OpenScreenAd);
    }

    protected override void OnUpdate()
    {
        // Picks up stock changes made elsewhere. Init also resets the chosen number, so it is
        // called just for a chooser whose count differs.
        foreach (var chooser in boxchild)
        {
            if (chooser.BoxCount != chooser.BoxesHeld)
                chooser.Init();
        }

        // The state's name is checked too, so an ended idle animation does not count as an opened
        // box.
        if (checkOpen && boxAnims[openid].State is { Name: OpenState, HasEnded: true })
            DelayOpen();
    }

    /// <summary>
    /// Relies on the enum listing green, red and gold one after another, in the order of boxchild
    /// and boxAnims.
    /// </summary>
    static ItemIdEnum KindOf(int boxId) => ItemIdEnum.绿宝箱 + boxId;

    void StartLesson()
    {
        // Only the shown count: the lesson's box is on the house.
        Data.GoldBoxNum = Math.Max(Data.GoldBoxNum, 1);
        boxchild[Gold].IsFixedAtOne = true;
        Data.ContiuneGuide(OpenGoldBoxStep);
    }

    void OpenChosenBoxes(int boxId)
    {
        PlayClick();
        OpenBox(boxId, boxchild[boxId].OpenBoxNum);
    }

    bool BuyMissingBoxes(int boxId, int num)
    {
        // Choosing 5 with 3 held leaves 2 missing, which cost 100 at a price of 50. Choosing no
        // more than are held gives zero or less and costs nothing.
        int missing = num - boxchild[boxId].BoxCount;
        if (missing <= 0)
            return true;

        int cost = boxchild[boxId].Price * missing;
        var purpose = (ItemIdFor)KindOf(boxId);
        if (!Payment.Instance.UseItem(ItemIdEnum.钻石, cost, purpose, EnumUIType.PanelBox, OpenShop, BoxPanelInit, true))
            return false;

        // Bought boxes join the stock, so DelayOpen can use up the full number without telling
        // bought from held.
        Payment.Instance.AddItem(KindOf(boxId), missing);
        return true;
    }

    void DelayOpen()
    {
        // Cleared first, or the next update could open the same boxes again.
        checkOpen = false;
        OpenNBox(openboxnum);
        Payment.Instance.UseItem(curBoxType, openboxnum, (ItemIdFor)curBoxType, EnumUIType.None, null, null, true);
        boxAnims[openid].Play("Idle");
        // Must be lifted before the refresh below, which decides from it whether the controls come
        // back.
        boxchild[Gold].IsFixedAtOne = false;
        BoxPanelInit();
    }

    void OpenNBox(int num)
    {
        // The lesson's box takes one place in the number, so opening a single box then makes no
        // ordinary roll.
        if (Lessons.IsBoxDue)
        {
            Lessons.OpenBox();
            num--;
        }

        Data.CloseGuide();
        var rolls = new BoxRolls(Data, Dice.Game);
        for (int i = 0; i < num; i++)
            rolls.GetBoxReward(curBoxType);
        ShowRewards();
    }

    void ShowHelp()
    {
        Data.isClickBtn = false;
        PlayClick();
        Help.SetActive(true);
        Help.ScaleTo(1, 0.5f).Eased(Ease.OutBack);
        Help.MoveLocalTo(Vector3.Zero, HelpMoveSeconds);
    }

    void HideHelp()
    {
        // Ignores clicks while the sheet is not at full size, which also stops a second click from
        // starting the closing again.
        if (Help.LocalScale != Vector3.One)
            return;

        PlayClick();
        SDKManager.instance.SetGameButton("PanelBoxRemind", "click", "按钮点击");
        Help.MoveLocalTo(remindpos, HelpMoveSeconds);
        Help.ScaleTo(0, HelpMoveSeconds).Then(() =>
        {
            Help.SetActive(false);
            // Clicks return once the sheet has gone; ShowHelp had turned them off.
            Data.isClickBtn = true;
        });
    }
}
