/*
 * Loads promotion entries and keeps them across scenes for the buttons. LoadData takes the feed,
 * or testData in the editor; LoadDataCallback trims and wraps the entries and starts DownloadAll,
 * which fetches their pictures one after another. GetPromontion offers an entry only after its
 * isDone is set, so buttons enabled earlier find nothing.
 */
namespace Cordon.Game;

/// <summary>Fetches up to two promotion entries with their pictures, and hands a ready one to each button.</summary>
public sealed class PromotionManager : Component
{
    const int MostEntries = 2;
    const int Attempts = 3;

    /// <summary>A failed download may still give a picture: a placeholder no wider than this.</summary>
    const int PlaceholderWidth = 32;

    public static PromotionManager? instance;

    public PromotionDataVO[] data = [];
    /// <summary>
    /// Turns true with the first finished entry, not the last.
    /// </summary>
    public bool isLoadDate;

    /// <summary>Stands in for the feed in the editor.</summary>
    public List<GameShowData> testData = [];

    static PromotionManager() => GameLoop.Resetting += () => instance = null;

    public void LoadData()
    {
        if (Device.IsEditor)
            LoadDataCallback(testData);
        else
            OrvelSDK.GetGamePromotionData(false, 1, LoadDataCallback);
    }

    /// <summary>
    /// Null or an empty list leaves the earlier entries in place.
    /// </summary>
    public void LoadDataCallback(List<GameShowData>? entries)
    {
        if (entries is not { Count: > 0 })
            return;
        // Drops random entries from the caller's own list: five entries lose three. In the editor
        // that list is testData itself.
        while (entries.Count > MostEntries)
            entries.RemoveAt(Dice.Looks.Range(0, entries.Count));
        data = [.. entries.Select(entry => new PromotionDataVO(entry))];
        StartRoutine(DownloadAll(data));
    }

    public PromotionDataVO? GetPromontion(PromotionType type, bool hasDetail)
    {
        // A button with a detail view also needs the large picture, or the panel would open
        // without one.
        var ready = Array.FindAll(data,
            entry => entry.isDone && entry.PictureFor(type) is not null && (!hasDetail || entry.imgTexture is not null));
        return ready.Length == 0 ? null : Dice.Looks.Pick(ready);
    }

    public void OpenUrl(PromotionPos position, GameShowData? vo) => vo?.clickEvt((int)position);

    public void LogTestData()
    {
        if (data.Length == 0)
            Log.Info("数据为空");
        foreach (var (i, entry) in data.Index())
        {
            Log.Info($"{i} Icon：[{entry.iconTexture}] -- [{entry.gameData.icon}]");
            Log.Info($"{i} Banner：[{entry.bannerTexture}] -- [{entry.gameData.banner}]");
            Log.Info($"{i} Img：[{entry.imgTexture}] -- [{entry.gameData.img}]");
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        Owner.KeepAcrossScenes();
    }

    /// <summary>
    /// Makes up to three tries, with no pause between them. A picture 32 wide counts as failed, 33
    /// is kept. If all tries fail, keep is not called and the entry's picture stays null.
    /// </summary>
    static IEnumerator<Wait> Download(string address, Action<Texture> keep)
    {
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var download = Downloads.Picture(address);
            // Completion includes failure, so success is checked below before the result is used.
            while (!download.IsCompleted)
                yield return Wait.Frame;
            if (download is { IsCompletedSuccessfully: true, Result: { Width: > PlaceholderWidth } picture })
            {
                keep(picture);
                yield break;
            }
        }
    }

    IEnumerator<Wait> DownloadAll(PromotionDataVO[] entries)
    {
        foreach (var entry in entries)
        {
            var game = entry.gameData;
            yield return Wait.For(StartRoutine(Download(game.icon, picture => entry.iconTexture = picture)));
            yield return Wait.For(StartRoutine(Download(game.banner, picture => entry.bannerTexture = picture)));
            yield return Wait.For(StartRoutine(Download(game.img, picture => entry.imgTexture = picture)));
            // Set even if no picture arrived; GetPromontion's null checks sort such entries out.
            entry.isDone = isLoadDate = true;
            Log.Info($"内推加载完成:{game.downloadUrl} icon:{entry.iconTexture} banner:{entry.bannerTexture} img:{entry.imgTexture}");
        }
    }
}
