/*
 * Translates a message name into a result code and its text into the advert's kind and a value,
 * then raises OnResultEvt. Unknown names and malformed texts raise nothing.
 */
namespace Cordon.Game;

/// <summary>
/// Takes the result of a request to the older advert class. The text is the advert's kind, and for two messages a value after "_".
/// </summary>
public sealed class HalvoAdResultCallback : Receiver
{
    public Action<bool, PushType, AdPlayResultCode, float>? OnResultEvt;

    public string toString() => "[HalvoAdResultCallback]";

    public override void Receive(string method, string text)
    {
        if (CodeOf(method) is not { } code)
            return;

        var hasValue = method is "OnCD" or "OnOrvelWallReward";
        Log.Error(hasValue ? $"{method}:{text}" : method == "OnVIPSkip" ? "OnSuccess" : method);

        // "OnCD" with "1_30" gives Video, code CD and value 30, with a result of false. Other
        // messages get the value 0. Without exactly two pieces, a text with a value is ignored.
        var pieces = hasValue ? text.Split('_') : [text, "0"];
        if (pieces is [var first, var second] && int.TryParse(first, out var kind) && float.TryParse(second, out var value))
            OnResultEvt?.Invoke(code is AdPlayResultCode.成功 or AdPlayResultCode.VIP跳过, (PushType)kind, code, value);
    }

    static AdPlayResultCode? CodeOf(string method) => method switch
    {
        "OnSuccess" or "OnOrvelWallReward" => AdPlayResultCode.成功,
        "OnVIPSkip" => AdPlayResultCode.VIP跳过,
        "OnFail" => AdPlayResultCode.未知,
        "OnSkip" => AdPlayResultCode.跳过,
        "OnNoData" => AdPlayResultCode.无数据,
        "OnPlaying" => AdPlayResultCode.其他广告播放中,
        "OnLimit" => AdPlayResultCode.上限,
        "OnCD" => AdPlayResultCode.CD,
        _ => null,
    };
}
