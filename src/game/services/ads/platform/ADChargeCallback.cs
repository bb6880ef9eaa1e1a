namespace Cordon.Game;

/// <summary>Takes the backend's request to show a video by itself, which the module declines.</summary>
public sealed class ADChargeCallback : Receiver
{
    public static ADChargeCallback? ins;

    public bool autoDestroy;

    static ADChargeCallback() => GameLoop.Resetting += () => ins = null;

    public static ADChargeCallback newInstance() => ins.Exists() ? ins : ins = Create("AdChargeObj", new ADChargeCallback());

    public override void Receive(string method, string text)
    {
        if (method != "showAd")
            return;
        LogHelper.logI("request showAd");
        LAdsAPI.ShowChargeVideo();
        if (autoDestroy)
            Owner.Destroy();
    }
}
