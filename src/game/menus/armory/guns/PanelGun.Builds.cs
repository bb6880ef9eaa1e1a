/*
 * Runs builds from payment to completion. ExchangeGun and UpdateGun check the gun's state and
 * clips, pay, and call StartBuild, which takes the clips and stores the start time.
 * ShowUseClipMadeGun runs on each update and calls CompleteBuild when the time is up, while
 * QuickMadeGun pays to get there at once. The gun's madeState and isHave together decide whether
 * completion grants the gun or raises its level.
 */
namespace Cordon.Game;

// Composing and upgrading. Both are paid at once and then run on a clock; a build completes only while its gun is on show.
public sealed partial class PanelGun
{
    public Button exchangeBtn = null!;
    public Button updateBtn = null!;
    public Button quickMadeBtn = null!;

    /// <summary>The overlay of a running build.</summary>
    public SceneObject gunMaskImg = null!;
    public Text madeTimeText = null!;
    public GunShowEffect ShowGun = null!;
    public UpdateGunShow GunShowPanel = null!;

    /// <summary>Ticks left of the build on show.</summary>
    public long madeTime { get; private set; }

    public void ExchangeGun()
    {
        // Checked before paying, so a gun whose bundles are not ready costs nothing.
        if (!Manager.RequireBundlesForGun(curClickGun))
            return;

        var gun = selectgun;
        if (!gun.isHave && !gun.IsBuilding && gun.HasEnoughClips && JudgeIsCanBuyAndUpAndQuick(gun.buyType, gun.price, ItemIdFor.枪械合成))
            StartBuild(GunMadeState.正在制造);
        // Tested after the attempt, so it holds for a build just started as well as for a gun
        // already owned, and the lesson can go on in both cases.
        if (gun.isHave || gun.IsBuilding)
            TeachAfterComposing();
    }

    public void UpdateGun()
    {
        var gun = selectgun;
        if (!gun.isHave || gun.IsBuilding || gun.IsAtLastRow)
            return;

        if (!gun.HasEnoughClips)
            Data.SetSendMessage("24-1-up", DataManager.MessageState.GotoAward);
        else if (JudgeIsCanBuyAndUpAndQuick(gun.upgradePayType, gun.upgradePayPrice, ItemIdFor.枪械升级))
            StartBuild(GunMadeState.正在升级);
    }

    public void QuickMadeGun()
    {
        var gun = selectgun;
        if (gun.IsBuilding && JudgeIsCanBuyAndUpAndQuick(gun.quickPayType, gun.quickPayPrice, ItemIdFor.枪械快速升级合成))
            CompleteBuild();
    }

    /// <summary>
    /// Hero 1, progress 6 and gun 3 give 11,060,300, plus the deed's number. Progress, gun and deed
    /// have to stay below 100 for their digits not to run together.
    /// </summary>
    bool JudgeIsCanBuyAndUpAndQuick(int payType, float price, ItemIdFor itemfor)
    {
        if (PayTypes.CurrencyOf(payType) is not { } currency)
            return false;

        // The log takes one number, so hero, progress, gun and deed are packed into its digits.
        int purpose = 10_000_000 + Data.curPlayerI * 1_000_000 + Data.savePassChapterI * 10_000 + curClickGun * 100 + (int)itemfor;
        // The cast drops any fraction of the price.
        return Payment.Instance.UseItem(currency, (int)price, purpose, EnumUIType.PanelGun, MoneyLack, null, true);
    }

    void StartBuild(GunMadeState state)
    {
        var gun = selectgun;
        // Callers must have checked HasEnoughClips, or the count would fall below zero.
        gun.gunClipNum -= gun.ClipsNeeded;
        (gun.madeState, gun.madeTimeStr) = (state, TickStamp.Now);
        ShowClips(gun);
        SortGunBtns();
    }

    void ShowUseClipMadeGun()
    {
        var gun = selectgun;
        gunMaskImg.SetActive(gun.IsBuilding);
        if (!gun.IsBuilding)
            return;

        // Hidden again on each update, since ShowClips can show them while the build runs.
        exchangeBtn.Owner.SetActive(false);
        updateBtn.Owner.SetActive(false);
        // Worked out anew from the stored start time, not counted down, so leaving this gun and
        // coming back does not restart the build.
        madeTime = Data.TimeCalculagraph(gun.madeTimeStr, TimeSpan.TicksPerMinute, gun.NextRow.madeTime);
        Data.ShowTime(madeTime, madeTimeText, TiemUnit.分);
        if (madeTime <= 0)
            CompleteBuild();
    }

    void CompleteBuild()
    {
        // Has to be read before the next line resets madeState.
        bool isUpgrade = selectgun is { isHave: true, madeState: GunMadeState.正在升级 };
        selectgun.madeState = GunMadeState.未制造;
        gunMaskImg.SetActive(false);
        if (isUpgrade)
            UpdateSuccess();
        else
            ExchangeSuccess();
        SortGunBtns();
    }

    void ExchangeSuccess()
    {
        ShowGun.Show(SelectGunShowImg);
        selectgun.isHave = true;
        ShowGunIsHave(curClickGun);
        ShowGunMess(curClickGun);
        Data.SaveGunsData();
    }

    void UpdateSuccess()
    {
        // Kept in a local because the picture's callback needs this row after gunLevel has
        // changed.
        var reached = selectgun.NextRow;
        selectgun.gunLevel = reached.level;
        ShowGunIsHave(curClickGun);
        // Stays hidden during the animation; ShowGunMess in the callback decides whether a further
        // upgrade is on offer.
        updateBtn.Owner.SetActive(false);
        Play(UIAudioType.升级);

        var picture = SelectGunShowImg.Owner;
        picture.ScaleTo(2, 0.5f).Repeated(2, LoopStyle.BackAndForth).Then(() =>
        {
            picture.ScaleTo(1, 0.1f);
            GunShowPanel.Show(reached);
            ShowGunMess(curClickGun);
        });
        TeachAfterUpgrading();
    }
}
