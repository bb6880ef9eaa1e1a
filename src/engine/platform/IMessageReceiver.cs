namespace Cordon.Engine;

/// <summary>A component that takes the platform's messages to its object.</summary>
public interface IMessageReceiver
{
    void Receive(string method, string text);
}
