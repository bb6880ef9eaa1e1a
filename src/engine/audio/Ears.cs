namespace Cordon.Engine;

/// <summary>Where positional sounds are heard from. The one enabled last counts; with none, they are heard as plain sounds.</summary>
public sealed class Ears : Component
{
    static readonly List<Ears> Running = [];

    static Ears() => GameLoop.Resetting += Running.Clear;

    internal static SceneObject? Current => Running.Count > 0 ? Running[^1].Owner : null;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
