namespace Cordon.Game;

/// <summary>
/// A handle on one class of the platform's SDK. When the class is missing, calls do nothing and questions get their fallback.
/// </summary>
sealed class JavaClass(string name)
{
    readonly IPlatformClass? platform = Bridge.Find(name);

    public bool IsPresent => platform is not null;

    public void Call(string method, params object?[] arguments) => platform?.Call(method, arguments);

    public T Ask<T>(T fallback, string method, params object?[] arguments) =>
        platform?.Call(method, arguments) is T answer ? answer : fallback;

    /// <summary>As <see cref="Call"/> for what the game can do without: a failure only gives false.</summary>
    public bool TryCall(string method, params object?[] arguments) => Guarded(false, () =>
    {
        Call(method, arguments);
        return true;
    });

    public T TryAsk<T>(T fallback, string method, params object?[] arguments) => Guarded(fallback, () => Ask(fallback, method, arguments));

    T Guarded<T>(T fallback, Func<T> call)
    {
        try
        {
            return call();
        }
        catch (Exception failure) when (Log.Survives(failure, $"{name} failed"))
        {
            return fallback;
        }
    }
}
