namespace Cordon.Game;

/// <summary>Takes the one answer to a share: 1 means that it went out.</summary>
public sealed class OnShareResult : Receiver
{
    public Action<bool>? callback;

    public override void Receive(string method, string text)
    {
        if (method != OnStringResult.METHOD)
            return;
        callback?.Invoke(JsonExtension.ToInt(text, 0) == 1);
        Owner.Destroy();
    }
}
