/*
 * Keeps one registered panel that OpenUI fills with an entry; without a panel the call does
 * nothing. A click on open passes the stored entry and position to PromotionManager.
 */
namespace Cordon.Game;

/// <summary>The large picture of a promotion entry. Its template shows and hides it.</summary>
public sealed class PromotionDetailUI : Component
{
    public static PromotionDetailUI? instance;

    public TextureImage img = null!;

    PromotionPos pos;
    PromotionDataVO? data;

    static PromotionDetailUI() => GameLoop.Resetting += () => instance = null;

    public event Action? DataSet;

    public static void OpenUI(PromotionPos position, PromotionDataVO entry) => instance?.SetData(position, entry);

    public void SetData(PromotionPos position, PromotionDataVO entry)
    {
        (pos, data, img.Texture) = (position, entry, entry.imgTexture);
        // Raised last, so handlers already find the new picture in place.
        DataSet?.Invoke();
    }

    public void OnClickOpen() => PromotionManager.instance?.OpenUrl(pos, data?.gameData);

    public void OnClickClose() => Close();

    public void Close() { }

    protected override void OnCreate() => instance = this;
}
