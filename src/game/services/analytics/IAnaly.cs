namespace Cordon.Game;

/// <summary>Free-form analytics events of one platform.</summary>
public abstract class IAnaly
{
    public virtual void Init() { }

    public virtual void SendLog(string category, string action, string label) { }

    public virtual void SendStreamEvent(string eventName, string param, bool newUserEvent) { }

    public virtual void SendStreamEventJson(string eventName, string json, bool newUserEvent) { }
}

/// <summary>The editor sends no events.</summary>
public sealed class Analy_Editor : IAnaly;
