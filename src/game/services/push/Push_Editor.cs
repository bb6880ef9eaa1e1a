/*
 * Gives a fixed yes to the advert queries and requests it overrides, without asking any platform;
 * the callbacks run before the method returns, so a caller must be ready for its answer by then.
 */
namespace Cordon.Game;

/// <summary>In the editor every advert is ready, and succeeds at once.</summary>
public sealed class Push_Editor : IPush
{
    public override void ShowAdAndVideo(int position, AdResultCallback? callback) =>
        callback?.Invoke(true, Push.KindAt(position), AdPlayResultCode.成功, 0);

    public override bool canPlayToday(int pos, PushType type) => true;

    public override void isVideoReady(Action<bool> callback) => callback(true);

    public override void isAdReady(int position, Action<bool> callback) => callback(true);

    public override bool canShowMoreGame() => true;
}
