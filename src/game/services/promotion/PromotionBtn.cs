/*
 * Asks PromotionManager for an entry at each enabling, shows its picture and reports the display;
 * a click acts on that same entry. With nothing ready it switches its object off, and other code
 * must switch it on for another try.
 */
namespace Cordon.Game;

/// <summary>Shows a promotion entry each time it is switched on, or hides itself when there is none.</summary>
public sealed class PromotionBtn : Component
{
    public PromotionPos pos;
    public PromotionType btnType;
    public bool hasDetail;

    PromotionManager? mgr;
    PromotionDataVO? data;

    protected override void OnCreate() => Owner.Require<Button>().Clicked += OnBtnClick;

    protected override void OnEnable()
    {
        mgr = PromotionManager.instance;
        data = mgr?.GetPromontion(btnType, hasDetail);
        Log.Info($"内推按钮 pos:{pos} type:{btnType} hasDetail:{hasDetail} data:{data}");
        if (data is null)
        {
            Owner.SetActive(false);
            return;
        }

        Owner.Require<TextureImage>().Texture = data.PictureFor(btnType);
        OrvelSDK.SendGamePromotionLog((int)pos, data.gameData.id);
    }

    /// <summary>
    /// Data is never null on a visible button, and having data implies a manager.
    /// </summary>
    void OnBtnClick()
    {
        if (hasDetail)
            PromotionDetailUI.OpenUI(pos, data!);
        else
            mgr!.OpenUrl(pos, data!.gameData);
    }
}
