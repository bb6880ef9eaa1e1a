/*
 * Keeps the arguments of the latest banner request for as long as a banner is wanted.
 * LAdsAPI.ShowBanner stores them through Remember before it tries to show. A banner unit that
 * loads later makes LoaderManager call ShowAgain, which repeats the request through that same
 * method.
 */
namespace Cordon.Game;

/// <summary>Remembers the last banner request, to show it again when a banner unit has loaded.</summary>
public static class BannerController
{
    public static bool isBannerShowRequest;
    public static bool autoShowWhenLoaded = true;
    public static AdDetail? mCurrentBannerItem;
    public static WorkerTimer? mTimer;

    static int mCurrentPosition;
    static string bgColor = "";
    static bool bottom;
    static Action<bool>? mCallback;

    static BannerController() => GameLoop.Resetting += () =>
    {
        Forget();
        (autoShowWhenLoaded, mCurrentBannerItem, mCallback) = (true, null, null);
    };

    public static void doCheckReplace(AdDetail unit) => mCurrentBannerItem = unit;

    internal static void Remember(int position, string colour, bool isAtBottom, Action<bool>? callback) =>
        (isBannerShowRequest, mCurrentPosition, bgColor, bottom, mCallback) = (true, position, colour, isAtBottom, callback);

    /// <summary>
    /// Position, colour and callback stay stored; with the request flag down, ShowAgain ignores
    /// them until the next Remember.
    /// </summary>
    internal static void Forget()
    {
        mTimer?.Dispose();
        (isBannerShowRequest, mTimer) = (false, null);
    }

    internal static void ShowAgain()
    {
        if (isBannerShowRequest && autoShowWhenLoaded)
            LAdsAPI.ShowBanner(mCurrentPosition, bgColor, bottom, mCallback);
    }
}
