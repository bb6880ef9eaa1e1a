namespace Cordon.Engine;

/// <summary>
/// Replaces the scene. A scene is a <see cref="Template"/> whose children become roots of the world: all their create steps
/// run in script order, before any start step.
/// </summary>
public static class SceneLoader
{
    const string Folder = "Scenes/";

    static SceneLoad? pending;
    static SceneLoad? unseen;
    static (string Name, Task<SceneObject> Building)? ahead;

    static SceneLoader() => GameLoop.Resetting += () => (pending, unseen, ahead, CurrentName) = (null, null, null, "");

    /// <summary>Raised between the old scene's removal and the new one's arrival.</summary>
    public static event Action? Unloaded;

    public static string CurrentName { get; private set; } = "";

    /// <summary>
    /// The window builds scenes on a worker, to stay responsive. Without it a load takes exactly one step, so runs repeat.
    /// </summary>
    public static bool BuildsInBackground { get; set; }

    /// <summary>
    /// A window draws every frame. A scene built in the background then counts as loaded only once it has been drawn: whatever
    /// covers the change stays up while the card takes the new scene's meshes and textures, and the frame that uncovers it is
    /// an ordinary one.
    /// </summary>
    public static bool AwaitsPicture { get; set; }

    /// <summary>A scene is being made or brought in, as under the loading screen.</summary>
    public static bool IsUnderWay => ahead is not null || pending is not null || unseen is not null;

    /// <summary>
    /// Raised on the worker that has built a scene in the background, before the scene arrives, so that the game can make there
    /// what the scene would otherwise make in its first step.
    /// </summary>
    public static event Action<SceneObject>? Built;

    /// <summary>
    /// Raised on the same worker after <see cref="Built"/>, last before the scene arrives, once all that is made ahead has been
    /// made: for a window to take the scene and those things to the card while the loading screen still covers the change.
    /// </summary>
    public static event Action<SceneObject>? Arriving;

    public static void Register(string name, Action<SceneObject> recipe) => Assets.Add(Folder, new Template(name, recipe));

    public static Template? Find(string name) => Assets.Load<Template>(Folder + name);

    public static void Load(string name) => Activate(Require(name).Build());

    /// <summary>
    /// Starts building the scene on a worker while the old one plays on, for the next <see cref="BeginLoad"/> of the same name to
    /// find ready. Nothing changes in the world until then.
    /// </summary>
    public static void BuildAhead(string name)
    {
        if (BuildsInBackground && ahead?.Name != name)
            ahead = (name, InBackground(Require(name)));
    }

    /// <summary>Starts a load, which takes the place of any that is still under way.</summary>
    public static SceneLoad BeginLoad(string name)
    {
        var scene = Require(name);
        pending?.Finish();
        unseen?.Finish();
        unseen = null;
        var building = ahead is (var aheadName, var built) && aheadName == name ? built
            : BuildsInBackground ? InBackground(scene) : Task.FromResult(scene.Build());
        ahead = null;
        return pending = new SceneLoad(building);
    }

    /// <summary>Told by the window after each picture.</summary>
    public static void NotePicture()
    {
        unseen?.Finish();
        unseen = null;
    }

    internal static void Poll()
    {
        if (pending is not { Building.IsCompleted: true } load)
            return;
        // One made ahead for a scene that never came has had its day.
        (pending, ahead) = (null, null);
        try
        {
            Activate(load.Building.GetAwaiter().GetResult());
        }
        catch (Exception fault) when (Log.Survives(fault, "The scene being loaded")) { }
        if (BuildsInBackground && AwaitsPicture)
            unseen = load;
        else
            load.Finish();
    }

    // On a thread of its own, which cannot queue behind workers that are busy with something else.
    static Task<SceneObject> InBackground(Template scene) => Task.Factory.StartNew(() =>
    {
        var built = scene.Build();
        Renderer.Expect(built);
        try
        {
            Built?.Invoke(built);
        }
        // What is made ahead is only a saving: without it the scene makes the same things itself.
        catch (Exception fault) when (Log.Survives(fault, $"Making ahead for the scene {scene.Name}")) { }
        try
        {
            Arriving?.Invoke(built);
        }
        catch (Exception fault) when (Log.Survives(fault, $"Drawing ahead the scene {scene.Name}")) { }
        return built;
    }, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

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
