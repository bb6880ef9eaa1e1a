using System.Collections.Concurrent;

namespace Cordon.Engine;

/// <summary>A named recipe that builds a fresh object tree. The recipe fills in every component before any callback runs.</summary>
public sealed class Template
{
    /// <summary>Those that hold copies made ahead, which a reset drops.</summary>
    static readonly ConcurrentDictionary<Template, bool> Holders = [];

    /// <summary>Those that go with the scenes that want them, once made.</summary>
    static readonly ConcurrentDictionary<Template, bool> OfScenes = [];

    readonly Action<SceneObject> recipe;
    readonly ConcurrentStack<SceneObject> spares = new();
    Lazy<SceneObject> prototype;
    int wantedFor;

    static Template()
    {
        GameLoop.Resetting += () =>
        {
            foreach (var template in Holders.Keys)
                template.spares.Clear();
            Holders.Clear();
        };
        SceneLoader.Arrived += LetGoOfOldScenes;
    }

    public Template(string name, Action<SceneObject> recipe)
    {
        Name = name;
        this.recipe = recipe;
        prototype = new(Make);
    }

    public string Name { get; }

    /// <summary>
    /// Whether its prototype and spare copies are let go of when a scene arrives that has not wanted it while it was built: the
    /// template of a kind of enemy holds its bodies and clips, which a level that has no such enemy does not need.
    /// </summary>
    public bool GoesWithScene
    {
        get;
        init
        {
            field = value;
            if (value)
                OfScenes[this] = true;
        }
    }

    /// <summary>One shared copy that never joins the world, for reading the template's components.</summary>
    public SceneObject Prototype => Wanted(prototype).Value;

    internal bool IsPrototypeMade => prototype.IsValueCreated;

    /// <summary>A new copy, off stage, named after the template: one made ahead if there is one.</summary>
    public SceneObject Build() => Wanted(spares).TryPop(out var spare) ? spare : Make();

    /// <summary>
    /// Makes copies now, on the calling thread, until there are as many as asked for a later <see cref="Build"/> to take, so that a
    /// worker can take the making off a step that must not stall. Copies that are never taken are not made again.
    /// </summary>
    /// <returns>The copies made by this call.</returns>
    public List<SceneObject> BuildAhead(int copies = 1)
    {
        var made = new List<SceneObject>();
        Wanted(this);
        while (spares.Count + made.Count < copies)
            made.Add(Make());
        spares.PushRange([.. made]);
        Holders[this] = true;
        return made;
    }

    /// <summary>A new copy that keeps the recipe's local placement: under the parent, or as a root of the world.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => parent?.AddChild(Build()) ?? World.Add(Build());

    /// <summary>A new copy that is at the given world placement before its create steps run.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = Build();
        if (parent is null)
        {
            copy.SetPlacement(position, rotation);
            return World.Add(copy);
        }

        copy.SetPlacement(parent.PointToLocal(position), Quaternion.Conjugate(parent.Rotation) * rotation);
        return parent.AddChild(copy);
    }

    public override string ToString() => Name;

    T Wanted<T>(T what)
    {
        wantedFor = SceneLoader.Builds;
        return what;
    }

    static void LetGoOfOldScenes(int arriving)
    {
        foreach (var template in OfScenes.Keys)
        {
            if (template.wantedFor >= arriving || !template.IsPrototypeMade && template.spares.IsEmpty)
                continue;
            template.prototype = new(template.Make);
            template.spares.Clear();
        }
    }

    SceneObject Make()
    {
        var since = FrameDiary.Now;
        var root = new SceneObject(Name);
        recipe(root);
        FrameDiary.Note("made", Name, since);
        return root;
    }
}
