using System.Collections.Concurrent;

namespace Cordon.Engine;

/// <summary>The way to the platform's services: calls by class and method name, answered by messages to named scene objects.</summary>
public static class Bridge
{
    static readonly Dictionary<string, IPlatformClass> Classes = [];
    static readonly ConcurrentQueue<(string Receiver, string Method, string Text)> Messages = new();

    static Bridge() => GameLoop.Resetting += () =>
    {
        Classes.Clear();
        Messages.Clear();
    };

    public static void Register(string className, IPlatformClass implementation) => Classes[className] = implementation;

    /// <summary>Null when the platform has no such class.</summary>
    public static IPlatformClass? Find(string className) => Classes.GetValueOrDefault(className);

    /// <summary>Queues a message, from any thread. It arrives in order at the start of a later step, whatever the time scale.</summary>
    public static void Send(string receiver, string method, string text) => Messages.Enqueue((receiver, method, text));

    internal static void DeliverMessages()
    {
        for (var left = Messages.Count; left > 0 && Messages.TryDequeue(out var message); left--)
            Deliver(message.Receiver, message.Method, message.Text);
    }

    static void Deliver(string receiverName, string method, string text)
    {
        if (World.Find(receiverName) is not { } target)
        {
            Log.Warning($"No object \"{receiverName}\" takes the message {method}.");
            return;
        }

        foreach (var component in target.Components.ToArray())
            component.Run(receiver => (receiver as IMessageReceiver)?.Receive(method, text));
    }
}
