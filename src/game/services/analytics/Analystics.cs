/*
 * Forwards each call to the implementation that OrvelControl chooses. Platform is read anew each
 * time, so after a game reset the calls reach a new implementation, which needs Init again.
 */
namespace Cordon.Game;

/// <summary>The analytics part of the SDK layer.</summary>
public sealed class Analystics
{
    static IAnaly Platform => OrvelControl.getAnalyImpl();

    public void Init() => Platform.Init();

    public void SendLog(string category, string action, string label) => Platform.SendLog(category, action, label);

    public void SendStreamEvent(string eventName, string param, bool newUserEvent) =>
        Platform.SendStreamEvent(eventName, param, newUserEvent);

    public void SendStreamEventJson(string eventName, string json, bool newUserEvent) =>
        Platform.SendStreamEventJson(eventName, json, newUserEvent);
}
