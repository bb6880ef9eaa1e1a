/*
 * Hands analytics events to a Java class through a handle that Init creates. Events sent before
 * that are dropped, not queued, so Init must come first.
 */
namespace Cordon.Game;

/// <summary>Sends analytics events through the bridge; silent before <see cref="Init"/>.</summary>
public sealed class Analy_GP : IAnaly
{
    JavaClass? mJava;

    public override void Init() => mJava = new("com.tessly.gp.sdks.analysis.Analystics");

    public override void SendLog(string category, string action, string label) => mJava?.Call("Send", category, action, label);

    /// <summary>
    /// The flag is passed as the number 1 or 0, not as a boolean.
    /// </summary>
    public override void SendStreamEvent(string eventName, string param, bool newUserEvent) =>
        mJava?.Call("sendStreamEvent", eventName, param, newUserEvent ? 1 : 0);

    public override void SendStreamEventJson(string eventName, string json, bool newUserEvent) =>
        mJava?.Call("sendStreamEventJson", eventName, json, newUserEvent ? 1 : 0);
}
