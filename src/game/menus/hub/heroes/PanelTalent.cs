namespace Cordon.Game;

/// <summary>The talent page: a tree in stages for each hero, and the details of the chosen talent.</summary>
public sealed class PanelTalent : MenuPanel
{
    public static PanelTalent self = null!;

    public SceneObject manTalentPanel = null!;
    public SceneObject womenTalentPanel = null!;
    public List<TalentItem> manTalentItems = [];
    public List<TalentItem> womenTalentItems = [];
    public Button manBtn = null!;
    public Button womenBtn = null!;
    public Button OKBtn = null!;
    public Button? manRunSkillTalent;
    public Button? womenManRunSkillTalent;
    public Text talentMess = null!;
    public Text price = null!;
    public Image payType = null!;

    /// <summary>The pictures of the pay types, gold first.</summary>
    public Sprite[] payTypeImg = [];

    public Image talentImg = null!;
    public Text talentCount = null!;

    static PanelTalent() => GameLoop.Resetting += () => self = null!;

    /// <summary>The id of the item whose details are showing.</summary>
    public int? curTalentId { get; private set; }

    public List<TalentItem> tempTalentItems => Data.curPlayerI == 0 ? manTalentItems : womenTalentItems;

    /// <summary>Opens the next stage once every talent of the present one is at its top level.</summary>
    public void SetTalentStage()
    {
        if (tempTalentItems.TrueForAll(item => item.talentStage != Data.Hero.curTalentStage || item.isFinish))
            Data.Hero.curTalentStage++;
        RefreshTree();
    }

    /// <summary>Fills the detail area; <paramref name="offer"/> is the level for sale, if there is one.</summary>
    public void ShowDetails(TalentItem item, string descriptionKey, TalentMess? offer)
    {
        curTalentId = item.id;
        talentMess.Value = LanguageManager.Text(descriptionKey);
        talentImg.Sprite = item.curBtn.Image.Sprite;
        ShowOffer(offer);
    }

    protected override void OnCreate()
    {
        self = this;
        Wire(manBtn, SwitchToFirstHero, UIAudioType.普通按钮点击);
        Wire(womenBtn, () => Data.SetSendMessage("14-1-wait"), UIAudioType.普通按钮点击);
        Wire(OKBtn, () => tempTalentItems[curTalentId!.Value].AddTalentSkill(), UIAudioType.普通按钮点击);
    }

    protected override void OnEnable()
    {
        EnterPage(EnumUIType.PanelTalent);
        ShowTree();
    }

    // The items must read the new hero's levels, or a purchase would overwrite one of them with 1.
    void SwitchToFirstHero()
    {
        ChooseHero(0);
        ShowTree();
    }

    void ShowTree()
    {
        manTalentPanel.SetActive(Data.curPlayerI == 0);
        womenTalentPanel.SetActive(Data.curPlayerI != 0);
        curTalentId = null;
        ShowOffer(null);
        RefreshTree();
    }

    void RefreshTree()
    {
        talentCount.Value = $"{Data.Hero.canAddTalentCount}";
        tempTalentItems.ForEach(item => item.Init());
    }

    void ShowOffer(TalentMess? offer)
    {
        OKBtn.Owner.SetActive(offer is not null);
        price.Owner.SetActive(offer is not null);
        if (offer is null)
            return;
        price.Value = $"{offer.price}";
        payType.Sprite = payTypeImg[offer.payType - 1];
    }
}
