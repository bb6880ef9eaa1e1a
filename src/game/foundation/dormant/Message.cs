using System.Collections;

namespace Cordon.Game;

/// <summary>A named message with a bag of values, for the <see cref="MessageCenter"/>.</summary>
public sealed class Message : IEnumerable<KeyValuePair<string, object?>>
{
    Dictionary<string, object?>? dicDatas;

    /// <param name="parameters">The entries of each one that is a map from string to object go into the bag.</param>
    public Message(string name, object? sender, object? content = null, params object[] parameters)
    {
        (Name, Sender, Content) = (name, sender, content);
        foreach (var (key, value) in parameters.OfType<IDictionary<string, object?>>().SelectMany(map => map))
            this[key] = value;
    }

    public Message(Message message) : this(message.Name, message.Sender, message.Content)
    {
        foreach (var (key, value) in message)
            this[key] = value;
    }

    public string Name { get; }

    public object? Sender { get; }

    public object? Content { get; set; }

    public object? this[string key]
    {
        get => dicDatas?.GetValueOrDefault(key);
        set => (dicDatas ??= [])[key] = value;
    }

    public void Add(string key, object? value) => this[key] = value;

    public void Remove(string key) => dicDatas?.Remove(key);

    public void Send() => MessageCenter.mInstance.DoMessageDispatcher(this);

    public IEnumerator<KeyValuePair<string, object?>> GetEnumerator() => (dicDatas ?? []).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
