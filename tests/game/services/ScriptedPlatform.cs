namespace Cordon.Tests;

/// <summary>A platform class that records its calls and answers as a test tells it, or else as the class it wraps.</summary>
sealed class ScriptedPlatform(IPlatformClass? inner = null) : IPlatformClass
{
    public Dictionary<string, Func<object?[], object?>> Answers { get; } = [];

    public List<(string Method, object?[] Arguments)> Calls { get; } = [];

    public int Count(string method) => Calls.Count(call => call.Method == method);

    public object? Call(string method, object?[] arguments)
    {
        Calls.Add((method, arguments));
        return Answers.TryGetValue(method, out var answer) ? answer(arguments) : inner?.Call(method, arguments);
    }
}
