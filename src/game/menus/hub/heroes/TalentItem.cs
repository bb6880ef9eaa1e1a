/*
 * Shows a talent's level, lock and details, and sells its next level. Init copies the level from
 * the hero's save record into curTalentLevel, and the pips, the offer and the stage check all read
 * that copy. A press on curBtn sends the details to PanelTalent, whose OK button calls back into
 * AddTalentSkill. That picks where the new level is recorded and hands over to Buy, which takes
 * the payment, updates the record and has the panel refresh the tree.
 */
namespace Cordon.Game;

/// <summary>One level of a talent: its price, in one of the <see cref="PayTypes"/>, and the language key of its description.</summary>
public sealed record TalentMess(int payType, int price, string talentMess);

/// <summary>One talent in a hero's tree. Its level lives in the hero's save record.</summary>
public sealed class TalentItem : MenuPanel
{
    const int FirstPurpose = 2000;
    const int PurposesPerHero = 100;

    public int id;
    public int talentStage;
    public int roleLevelMinLimit;
    public int roleLevelMaxLimit;

    /// <summary>The top level.</summary>
    public int canAddNum;

    public HeroSkill curHeroSkill;
    public Button curBtn = null!;

    /// <summary>One pip a level; the first child of each is its lit look.</summary>
    public SceneObject[] finishLogo = [];

    public SceneObject LockImg = null!;
    public TalentMess[] talentMessList = [];

    public int curTalentLevel { get; private set; }
    public bool isFinish => curTalentLevel >= canAddNum;

    static SavePlayer Hero => Data.Hero;

    bool IsForSale => !isFinish && Hero.curTalentStage == talentStage;
    HeroSkillLevel? SavedEntry => Array.Find(Hero.heroSkill, entry => entry.heroSkillType == curHeroSkill);

    public void Init()
    {
        LockImg.SetActive(Hero.curTalentStage < talentStage);
        curTalentLevel = curHeroSkill switch
        {
            HeroSkill.疾跑技能 => Hero.isHaveRunSkill ? 1 : 0,
            HeroSkill.大头技能 => Hero.isHaveBigHeadSkill ? 1 : 0,
            _ => SavedEntry?.skillLevel ?? 0,
        };
        ShowFinishAddTalent();
    }

    public void ShowTalentMEss()
    {
        // An entry describes the step up from its index, so level 0 shows entry 0. At the top
        // level the index is held back: with canAddNum 3, level 3 shows entry 2, without an offer.
        var level = talentMessList[Math.Min(curTalentLevel, canAddNum - 1)];
        PanelTalent.self.ShowDetails(this, level.talentMess, IsForSale ? level : null);
    }

    public void ShowFinishAddTalent()
    {
        for (var i = 0; i < finishLogo.Length; i++)
            finishLogo[i].Children[0].SetActive(i < curTalentLevel);
    }

    public void AddTalentSkill()
    {
        if (Hero.canAddTalentCount <= 0)
            Data.SetSendMessage("Talent-Point-Lack", DataManager.MessageState.GotoAward);
        else if (curHeroSkill == HeroSkill.大头技能)
            SetRoleBigHeadSkill();
        else if (curHeroSkill == HeroSkill.疾跑技能)
            SetRoleRunSkill();
        else if (SavedEntry is { } entry)
            Buy(() => entry.skillLevel = curTalentLevel);
    }

    public void SetRoleRunSkill() => Buy(() => Hero.isHaveRunSkill = true);

    public void SetRoleBigHeadSkill() => Buy(() => Hero.isHaveBigHeadSkill = true);

    public bool JudgeIsCanBuyAndUpAndQuick(int payType, float price)
    {
        // Gives a payment number per hero and talent: hero 1 with id 7 yields 2000 + 100 + 7 =
        // 2107. Ids must stay below 100, or two heroes' numbers would overlap.
        var purpose = FirstPurpose + Data.curPlayerI * PurposesPerHero + id;
        return PayTypes.CurrencyOf(payType) is { } money
            && Payment.Instance.UseItem(money, (int)price, purpose, EnumUIType.PanelTalent, MoneyLack, null, ReOpen: true);
    }

    public void MoneyLack() => OpenShop();

    protected override void OnStart() => Wire(curBtn, ShowTalentMEss, UIAudioType.普通按钮点击);

    void Buy(Action record)
    {
        if (!IsForSale || Hero.level < roleLevelMinLimit)
            return;
        var level = talentMessList[curTalentLevel];
        if (!JudgeIsCanBuyAndUpAndQuick(level.payType, level.price))
            return;
        // The level rises first because record may write curTalentLevel into the save. The record
        // must be written before SetTalentStage, whose refresh runs Init and reads the level back
        // from it.
        curTalentLevel++;
        Hero.canAddTalentCount--;
        record();
        PanelTalent.self.SetTalentStage();
        ShowTalentMEss();
        Data.SaveRoleData();
    }
}
