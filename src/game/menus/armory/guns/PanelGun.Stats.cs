/*
 * Writes the selected gun's figures to the screen. ShowGunMess is the way in after a new
 * selection, a completed build or a lesson's gift of clips: it refreshes the gun's data, then
 * fills prices, clips and stats from it. ShowClips also decides whether composing or upgrading is
 * offered, and StartBuild calls it by itself once clips have been spent.
 */
namespace Cordon.Game;

// The figures of the gun on show: its stats, what the next level adds, its clips and its prices.
public sealed partial class PanelGun
{
    /// <summary>
    /// The bar at a full share; ShowClips changes the width and keeps the height.
    /// </summary>
    public static readonly Vector2 ClipBarSize = new(250, 8);

    public Text GunName = null!;
    public Text GunLV = null!;
    public Text NextLvText = null!;

    /// <summary>Its parent holds the whole clip counter.</summary>
    public Text gunClipValueText = null!;
    public Image gunClipVolueImg = null!;

    /// <summary>Gold, then diamonds.</summary>
    public Sprite[] priceImgType = [];
    public Text exchangePrice = null!;
    public Text upPrice = null!;
    public Text quickPrice = null!;
    public Image exchangeTypeImg = null!;
    public Image upTypeImg = null!;
    public Image quickTypeImg = null!;

    // Damage, range, magazine and head-shot factor: now, and at the next level.
    public Text property1ValueText = null!;
    public Text property2ValueText = null!;
    public Text property3ValueText = null!;
    public Text property4ValueText = null!;
    public Text Next1ValueText = null!;
    public Text Next2ValueText = null!;
    public Text Next3ValueText = null!;
    public Text Next4ValueText = null!;

    void ShowGunMess(int i)
    {
        var gun = Data.Guns[i];
        // Comes first, so that the prices and rows below are read after the refresh.
        Prefs.RefreshGunData(gun, gun.gunId);
        GunName.Value = gun.DisplayName;
        GunLV.Value = $"{gun.gunLevel}";
        ShowPrice(exchangePrice, exchangeTypeImg, gun.buyType, gun.price);
        ShowPrice(upPrice, upTypeImg, gun.upgradePayType, gun.upgradePayPrice);
        ShowPrice(quickPrice, quickTypeImg, gun.quickPayType, gun.quickPayPrice);
        ShowClips(gun);
        ShowStats(gun.Row, gun.NextRow);
    }

    static void ShowStat(Text current, Text next, float value, float nextValue)
    {
        (current.Value, next.Value) = ($"{value}", $"{nextValue}");
        // The next figure appears when it is an increase: 30 to 36 shows it, 30 to 30 hides it.
        next.Owner.SetActive(nextValue > value);
    }

    void ShowPrice(Text label, Image currency, int payType, float price)
    {
        label.Value = $"{price}";
        // Pay type 1 takes the first picture and 2 the second. A type outside the array gives null
        // instead of throwing.
        currency.Sprite = priceImgType.ElementAtOrDefault(payType - 1);
    }

    void ShowClips(SaveGunProperty gun)
    {
        // The limit for the whole gun is read from its level 1 row. An owned gun that has reached
        // it loses the clip counter and the upgrade button.
        bool isFinished = gun.isHave && gun.gunLevel >= gun.Rows[1].levelLimit;
        // This button needs a gun not owned and the next one an owned gun, so the two are not
        // shown together.
        exchangeBtn.Owner.SetActive(!gun.isHave && gun.HasEnoughClips);
        updateBtn.Owner.SetActive(gun.isHave && !isFinished && gun.HasEnoughClips);
        gunClipValueText.Owner.Parent!.SetActive(!isFinished);
        gunClipValueText.Value = gun.ClipCounter;
        // 30 of 40 clips give 0.75 of 250, cut to 187. The clamp keeps surplus clips from
        // stretching the bar past its full width.
        gunClipVolueImg.Rect.Size = ClipBarSize with { X = (int)(Math.Clamp(gun.ClipShare, 0, 1) * ClipBarSize.X) };
    }

    void ShowStats(GunSheet row, GunSheet next)
    {
        NextLvText.Value = $"{next.level}";
        NextLvText.Owner.SetActive(next.level > row.level);
        ShowStat(property1ValueText, Next1ValueText, row.damage, next.damage);
        ShowStat(property2ValueText, Next2ValueText, row.shootDistance, next.shootDistance);
        ShowStat(property3ValueText, Next3ValueText, row.bulletMaxNum, next.bulletMaxNum);
        ShowStat(property4ValueText, Next4ValueText, row.headDamage, next.headDamage);
    }
}
