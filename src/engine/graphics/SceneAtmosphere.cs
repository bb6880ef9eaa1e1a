namespace Cordon.Engine;

/// <summary>Makes an atmosphere the current one while its object is switched on.</summary>
public sealed class SceneAtmosphere : Component
{
    static SceneAtmosphere() => GameLoop.Resetting += () => Showing = null;

    /// <summary>Holds a copy, so that switching the fog in one battle does not carry over to the next.</summary>
    public Atmosphere Atmosphere { get; set => field = value with { }; } = new();

    internal static SceneAtmosphere? Showing { get; private set; }

    protected override void OnEnable() => Showing = this;

    protected override void OnDisable()
    {
        if (Showing == this)
            Showing = null;
    }
}
