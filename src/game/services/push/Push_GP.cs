/*
 * Turns the game's advert calls into calls by method name on one Java object. Plain queries get
 * their value straight back. Shows and ready checks are answered later: Request and AskIsReady
 * create a receiver object under a unique name, pass that name as the last argument, and hand what
 * arrives there to the game's callback. Both look first whether the Java class is present, before
 * any receiver is made.
 */
namespace Cordon.Game;

/// <summary>The older advert class through the platform's bridge.</summary>
public sealed class Push_GP : IPush
{
    const int TallestBanner = 150;

    readonly JavaClass _mJava = new("com.tessly.gp.sdks.ad.AdSDKApi");

    public override void GetGamePromotionData(bool isOnlyOne, int position, Action<List<GameShowData>?> callback) =>
        callback(Parse(_mJava.Ask("", "GetPushDataJson", isOnlyOne, position)));

    public override void SendGamePromotionLog(int position, int adId) => _mJava.Call("SendGamePromotionLog", position, $"{adId}");

    public override void CallPushEvent(GameShowData data, int position) => _mJava.Call("CallPushEvent", data.id, position);

    public override void SetIsVIP(bool isVIP) => _mJava.Call("SetIsVip", isVIP);

    public override void ShowAdAndVideo(int position, AdResultCallback? callback) =>
        Request("AdCallback_", callback, "ShowWithCallbackName", position);

    /// <summary>
    /// The banner's caller wants only the bool, so the lambda drops the kind, code and time. It is
    /// never null itself, hence the null check on the inner callback.
    /// </summary>
    public override void ShowBanner(int position, string bgColor_argb, bool bottom, Action<bool>? callback) =>
        Request("BannerCallback_", (result, _, _, _) => callback?.Invoke(result), "ShowBanner", position, bgColor_argb, bottom);

    /// <summary>
    /// Caps the reported height: 200 becomes 150, while 90 stays 90.
    /// </summary>
    public override int GetBannerHeight() => Math.Min(_mJava.Ask(0, "getBannerHeight"), TallestBanner);

    /// <summary>
    /// The Java side is asked the opposite question, whether the limit is reached, so its answer is
    /// turned round.
    /// </summary>
    public override bool canPlayToday(int pos, PushType type) => !_mJava.Ask(true, "isLimit", pos, (int)type);

    public override void isVideoReady(Action<bool> callback) => AskIsReady("isVideoReady__", callback, "isVideoReadyT");

    public override void isAdReady(int position, Action<bool> callback) => AskIsReady("isAdReady___", callback, "isAdReadyT", position);

    public override void ShowNative(NativeAdPlace place, Action<bool>? callback) => Request(
        "NativeCallback_", (result, _, _, _) => callback?.Invoke(result), "ShowNative", place.X, place.Y, place.Height,
        place.BgColor, place.Position);

    public override void HideNative() => _mJava.Call("HideNative", false);

    public override void HideBanner() => _mJava.Call("HideBanner");

    public override bool HasBannerShow() => _mJava.Ask(false, "HasBannerShow");

    public override bool canShowMoreGame() => _mJava.Ask(false, "canAppWallShow");

    public override void startMoreGame() => _mJava.Call("showAppWall");

    public override string getVideoPosInfo() => _mJava.TryAsk("", "getVideoPosInfo");

    void Request(string receiverPrefix, AdResultCallback? callback, string method, params object[] arguments)
    {
        // Without the Java class nobody would answer, and a receiver made here would never be
        // destroyed.
        if (!_mJava.IsPresent)
            return;
        // The name is the address of the answer. Being unique, it keeps two requests that are open
        // together from getting each other's results.
        var receiver = Receiver.Create(Receiver.UniqueName(receiverPrefix), new HalvoAdResultCallback());
        // Set before the Java call, so that an answer that comes during the call finds its
        // handler. The receiver serves one answer and then destroys its object.
        receiver.OnResultEvt = (result, kind, code, time) =>
        {
            callback?.Invoke(result, kind, code, (int)time);
            receiver.Owner.Destroy();
        };
        // The receiver's name goes last: ShowWithCallbackName gets the position, then the name.
        _mJava.Call(method, [.. arguments, receiver.Owner.Name]);
    }

    /// <summary>A platform that cannot tell is taken to be ready: the show itself will refuse if it is not.</summary>
    void AskIsReady(string receiverPrefix, Action<bool> callback, string method, params object[] arguments)
    {
        if (!_mJava.IsPresent)
        {
            callback(false);
            return;
        }

        // Only the exact text "1" counts as ready.
        var receiver = OnStringResult.Named(Receiver.UniqueName(receiverPrefix), answer => callback(answer == "1"));
        // A call that fails is answered through the receiver itself, so it takes the same way to
        // the callback as an answer from the platform.
        if (!_mJava.TryCall(method, [.. arguments, receiver.Owner.Name]))
            receiver.OnResult("1");
    }
}
