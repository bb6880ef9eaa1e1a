namespace Cordon.Engine;

/// <summary>A class on the platform's side of the <see cref="Bridge"/>.</summary>
public interface IPlatformClass
{
    /// <summary>Answers a call by name; null for a method without a result.</summary>
    object? Call(string method, object?[] arguments);
}
