namespace Cordon.Engine;

/// <summary>
/// Replaces the scene. A scene is a <see cref="Template"/> whose children become roots of the world: all their create steps
/// run in script order, before any start step.
/// </summary>
public static class SceneLoader
{
    const string Folder = "Scenes/";

    static SceneLoad? pending;

    static SceneLoader() => GameLoop.Resetting += () => (pending, CurrentName) = (null, "");

    /// <summary>Raised between the old scene's removal and the new one's arrival.</summary>
    public static event Action? Unloaded;

    public static string CurrentName { get; private set; } = "";

    /// <summary>
    /// The window builds scenes on a worker, to stay responsive. Without it a load takes exactly one step, so runs repeat.
    /// </summary>
    public static bool BuildsInBackground { get; set; }

    public static void Register(string name, Action<SceneObject> recipe) => Assets.Add(Folder, new Template(name, recipe));

    public static Template? Find(string name) => Assets.Load<Template>(Folder + name);

    public static void Load(string name) => Activate(Require(name).Build());

    /// <summary>Starts a load, which takes the place of any that is still under way.</summary>
    public static SceneLoad BeginLoad(string name)
    {
        var scene = Require(name);
        pending?.Finish();
        return pending = new SceneLoad(BuildsInBackground ? Task.Run(scene.Build) : Task.FromResult(scene.Build()));
    }

    internal static void Poll()
    {
        if (pending is not { Building.IsCompleted: true } load)
            return;
        pending = null;
        try
        {
            Activate(load.Building.GetAwaiter().GetResult());
        }
        catch (Exception fault) when (Log.Survives(fault, "The scene being loaded")) { }
        load.Finish();
    }

    static Template Require(string name) => Find(name) ?? throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));

    static void Activate(SceneObject scene)
    {
        World.DestroyScene();
        Unloaded?.Invoke();
        CurrentName = scene.Name;

        var roots = scene.Children.ToArray();
        foreach (var root in roots)
            root.SetParent(null);
        World.AddTogether(roots);
        SpareMemory.Request();
    }
}
