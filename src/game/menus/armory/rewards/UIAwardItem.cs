/*
 * Show draws the cell from one reward, but takes the count from total, which the panel has summed
 * over all rewards with the same picture.
 */
namespace Cordon.Game;

/// <summary>One cell of the reward pop-up's row.</summary>
public sealed class UIAwardItem : RewardDisplay
{
    public Image awardImg = null!;
    public Text awardNum = null!;

    public ItemIdEnum at { get; private set; }

    public int num { get; private set; }

    public int GunId { get; private set; }

    public void Show(RewardThings reward, int total)
    {
        (at, num, GunId) = (reward.ItemType, total, reward.ClipId);
        ShowName(reward);
        name.Owner.SetActive(at is ItemIdEnum.怪物卡 or ItemIdEnum.枪械卡);
        awardImg.Sprite = reward.rewardImg;
        awardImg.Enabled = reward.rewardImg is not null;
        awardNum.Value = $"X{num}";
        // A single item shows no count.
        awardNum.Owner.SetActive(num > 1);
        // ShowGrade looks the id up among the guns, so other kinds must not reach it.
        if (at == ItemIdEnum.枪械卡)
            ShowGrade(GunId, flashesFrom: 4);
    }
}
