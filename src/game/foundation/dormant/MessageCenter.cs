/*
 * Keeps a list of handlers for each message name and calls them at once, in the order in which
 * they were added. Both SendMessage forms and Message.Send end in DoMessageDispatcher; a message
 * without listeners is dropped.
 */
namespace Cordon.Game;

/// <summary>Delivers messages by name. Unlike the event bus it defers nothing: a handler changes the list being walked.</summary>
public sealed class MessageCenter : Singleton<MessageCenter>
{
    Dictionary<string, List<MessageEvent>> dicMessageEvents = null!;

    public override void Init() => dicMessageEvents = [];

    public void AddListener(string messageName, MessageEvent messageEvent)
    {
        if (!dicMessageEvents.TryGetValue(messageName, out var handlers))
            dicMessageEvents[messageName] = handlers = [];
        // A handler added twice is still called once, and one removal is enough.
        if (!handlers.Contains(messageEvent))
            handlers.Add(messageEvent);
    }

    public void RemoveListener(string messageName, MessageEvent messageEvent)
    {
        // Drops the name along with its last handler, so no empty lists pile up.
        if (dicMessageEvents.TryGetValue(messageName, out var handlers) && handlers.Remove(messageEvent) && handlers.Count == 0)
            dicMessageEvents.Remove(messageName);
    }

    public void RemoveAllListener() => dicMessageEvents.Clear();

    public void SendMessage(Message message) => DoMessageDispatcher(message);

    public void SendMessage(string name, object? sender, object? content = null, params object[] parameters) =>
        DoMessageDispatcher(new Message(name, sender, content, parameters));

    public void DoMessageDispatcher(Message message)
    {
        if (!dicMessageEvents.TryGetValue(message.Name, out var handlers))
            return;

        // Walks by index against the live count, because foreach would throw when a handler
        // changes the list. A handler added meanwhile is still reached.
        for (int i = 0; i < handlers.Count; i++)
            handlers[i]?.Invoke(message);
    }
}
