/*
 * While enabled, the button redraws both offers whenever Manager.RefreshGunClipEvent fires, and
 * updates the countdown every frame. Clicking it only opens the panel, where the buying is done.
 */
namespace Cordon.Game;

/// <summary>The hub's button to the gun-clip offers. It shows both, and the time until they are redrawn.</summary>
public sealed class RoleGunClipBtn : MenuComponent
{
    public Image Gun1Img = null!;
    public Image Gun2Img = null!;
    public Text Gun1Num = null!;
    public Text Gun2Num = null!;
    public Text CDTimeTxt = null!;
    public Button ThisBtton = null!;

    protected override void OnEnable()
    {
        Manager.RefreshGunClipEvent += Refresh;
        ThisBtton.OnMenuClick(OpenOffers);
        Refresh();
    }

    /// <summary>
    /// Pairs with the subscription in OnEnable, so that a hidden button is not redrawn and
    /// reopening does not subscribe twice.
    /// </summary>
    protected override void OnDisable() => Manager.RefreshGunClipEvent -= Refresh;

    protected override void OnUpdate() => Data.ShowTime(Manager.OnlineGunCdTime, CDTimeTxt);

    static void OpenOffers()
    {
        PlayClick();
        Panels.OpenUI(EnumUIType.PanelOnlineGunClip);
    }

    static void ShowOffer(int slot, Image picture, Text count)
    {
        // The slot holds only a table key, which leads to the gun and count. Refresh asks for
        // slots 0 and 1, so the list needs at least two entries.
        var offer = Tables.OnlineGunConfig[Prefs.onlineGunClipId[slot].GunJokpotID];
        picture.Sprite = ImageManager.instance.ReturnImageSprite(offer.GunID).curGunIcon;
        count.Value = $"X{offer.GunNum}";
    }

    void Refresh()
    {
        ShowOffer(0, Gun1Img, Gun1Num);
        ShowOffer(1, Gun2Img, Gun2Num);
    }
}
