namespace Cordon.Engine;

/// <summary>An animator's state at one moment.</summary>
/// <param name="Name">Null only in the default value.</param>
/// <param name="Progress">Normalised time: 0 at the start, 1 at the clip's end, and on beyond 1, on loops too.</param>
/// <param name="Length">The clip's seconds.</param>
public readonly record struct StateInfo(string? Name, float Progress, float Length)
{
    public bool HasEnded => Progress >= 1;

    public bool Is(string name) => Name == name;
}
