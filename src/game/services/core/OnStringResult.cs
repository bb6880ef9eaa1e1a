/*
 * Waits as a named object for the platform's answer, hands the text to the callback and then
 * removes itself unless autoDestroy is off. createCallback makes a unique name for each request,
 * while Named uses the one it is given.
 */
namespace Cordon.Game;

/// <summary>Takes the one answer to a request.</summary>
public class OnStringResult : Receiver
{
    public const string METHOD = "OnResult";

    public Action<string>? callback;
    public bool autoDestroy = true;

    public static OnStringResult createCallback(string tag, Action<string> callback) => Named(NameFor(tag), callback);

    public override void Receive(string method, string text)
    {
        if (method == METHOD)
            OnResult(text);
    }

    public virtual void OnResult(string text)
    {
        // Runs before the removal, so a callback that throws leaves the receiver in place.
        callback?.Invoke(text);
        if (!autoDestroy)
            return;
        // On the SDKLinkUI object only this receiver goes, because destroying its owner would take
        // the whole object along.
        if (Owner.Name.Contains(SDKLinkUI.ObjectName, StringComparison.Ordinal))
            Remove();
        else
            Owner.Destroy();
    }

    internal static OnStringResult Named(string objectName, Action<string> callback) =>
        Create(objectName, new OnStringResult { callback = callback });

    private protected static string NameFor(string tag) => UniqueName(tag + "_Result_Callback_");
}
