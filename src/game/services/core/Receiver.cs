namespace Cordon.Game;

/// <summary>Base of the components that the platform sends its messages to, by their object's name. They outlive scenes.</summary>
public abstract class Receiver : Component, IMessageReceiver
{
    public abstract void Receive(string method, string text);

    internal static T Create<T>(string objectName, T receiver) where T : Receiver => SceneObject.Create(objectName).Add(receiver);

    /// <summary>
    /// The prefix and the clock's ticks. A coarse clock gives two requests the same reading, so a taken name is counted on.
    /// </summary>
    internal static string UniqueName(string prefix)
    {
        var ticks = WallClock.Now.Ticks;
        while (World.Find(prefix + ticks) is not null)
            ticks++;
        return prefix + ticks;
    }

    protected override void OnCreate() => Owner.KeepAcrossScenes();
}
