/*
 * Show copies the reward into the card and sets its name and picture. Only a gun clip goes on to
 * ShowGun, which adds the clip counter, the bar and the stars.
 */
namespace Cordon.Game;

/// <summary>The one large card that the reward pop-up shows in battle.</summary>
public sealed class GunClipItem : RewardDisplay
{
    public Image gunClipImg = null!;
    public Text scheduleNum = null!;

    /// <summary>A gun's clip bar. Its parent is the bar's frame.</summary>
    public Image scheduleImg = null!;

    public ItemIdEnum ItemType { get; private set; }

    public int clipNum { get; private set; }

    public int gunId { get; private set; }

    public void Show(RewardThings reward)
    {
        (ItemType, clipNum, gunId) = (reward.ItemType, reward.rewardCount, reward.ClipId);
        bool isGunClip = ItemType == ItemIdEnum.枪械卡;
        ShowName(reward);
        gunClipImg.Sprite = reward.rewardImg;
        gunClipImg.Enabled = reward.rewardImg is not null;
        gunClipImg.Owner.LocalScale = new(ItemType == ItemIdEnum.空的 ? 0.5f : 1);
        scheduleNum.Owner.SetActive(isGunClip);
        // Switches the frame rather than the bar, so that both vanish together for other rewards.
        scheduleImg.Owner.Parent!.SetActive(isGunClip);
        if (isGunClip)
            ShowGun(Data.Guns[gunId]);
    }

    void ShowGun(SaveGunProperty gun)
    {
        scheduleNum.Value = gun.ClipCounter;
        scheduleImg.Fill = gun.ClipShare;
        // A grade of 4 shows its stars but nothing moves; from 5 the name pulses as well. Unscaled
        // keeps the pulse going while battle time is paused.
        if (ShowGrade(gunId, flashesFrom: 5))
            name.Owner.ScaleTo(1.2f, FlashSeconds).Forever(LoopStyle.BackAndForth).Unscaled();
    }
}
