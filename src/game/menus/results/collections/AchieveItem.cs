/*
 * Draws one achievement row and pays out its stages in order. The creator sets ItemData and
 * curStage, then calls SetAchieveInit, which fills the texts and leaves the lock, the button and
 * the place in the list to SetInit. GetAward pays the present stage, moves on, draws the row again
 * and saves. A stage's own isFinish means claimed, while the row's isFinish means ready to claim.
 */
namespace Cordon.Game;

/// <summary>One achievement at its present stage. Each stage is counted from the claim of the one before.</summary>
public sealed class AchieveItem : MenuPanel
{
    public Text achieveNameText = null!;
    public Text achieveNumText = null!;
    public Text awardNumText = null!;
    public Image achieveScheduleImg = null!;
    public Image lockImg = null!;
    public SceneObject curStage1 = null!;
    public SceneObject curStage2 = null!;
    public SceneObject curStage3 = null!;
    public Image AwardImg = null!;
    public Button GetBtn = null!;

    public Achieve ItemData { get; set; } = null!;
    public int curStage { get; set; }

    /// <summary>Whether the present stage can be claimed.</summary>
    public bool isFinish => curStage < Achieve.StageCount && ItemData.curAchieveNum >= Stage.target;

    AchieveStage Stage => ItemData.achieveStages[curStage];

    public void SetAchieveInit()
    {
        // Must come before Stage is read, since claiming the last stage moves curStage past the
        // end. It also ensures that the loop below stops at an unclaimed stage.
        if (ItemData.achieveStages[^1].isFinish)
        {
            Owner.SetActive(false);
            return;
        }
        while (Stage.isFinish)
            curStage++;
        achieveNameText.Value = LanguageManager.Text(ItemData.achieveName);
        achieveNumText.Value = $"{Math.Min(ItemData.curAchieveNum, Stage.target)}/{Stage.target}";
        achieveScheduleImg.Fill = (float)ItemData.curAchieveNum / Stage.target;
        awardNumText.Value = $"X{Stage.awardNum}";
        AwardImg.Sprite = ImageManager.instance.ReturnImageSprite((ItemIdEnum)Stage.awardtype).curSprite;
        SetInit();
    }

    public void SetInit()
    {
        lockImg.Owner.SetActive(!isFinish);
        GetBtn.Interactable = isFinish;
        if (isFinish)
            Owner.SiblingIndex = 0;
        SetAcitve(curStage > 0, curStage > 1, curStage > 2);
    }

    public void SetAcitve(bool first, bool second, bool third)
    {
        curStage1.SetActive(first);
        curStage2.SetActive(second);
        curStage3.SetActive(third);
    }

    public void GetAward()
    {
        if (!isFinish)
            return;
        Play(UIAudioType.普通按钮点击);
        // Held in a local because Stage follows curStage, which moves on below. With 7 cards and a
        // target of 5, 2 are carried over; other kinds restart at 0.
        var claimed = Stage;
        Data.GetRewardThings((ItemIdEnum)claimed.awardtype, claimed.awardNum);
        claimed.isFinish = true;

        // Cards are finite, so those beyond the target count towards the next stage.
        ItemData.curAchieveNum = ItemData.achieveTp == Achievetype.获得怪物卡数量 ? ItemData.curAchieveNum - claimed.target : 0;
        curStage++;
        SetAchieveInit();
        Prefs.SaveAchieve();
    }

    protected override void OnCreate() => WireUngated(GetBtn, GetAward);
}
