namespace Cordon.Game;

/// <summary>Takes the one answer to a request of the advert module.</summary>
public sealed class ADStringCallback : OnStringResult
{
    public static ADStringCallback newInstance(string tag, Action<string> callback) =>
        Create(NameFor(tag), new ADStringCallback { callback = callback });

    public override void OnResult(string text)
    {
        base.OnResult(text);
        LogHelper.logI("ADStringCallback OnResult: {0}", text);
    }
}
