using System.Collections.Concurrent;

namespace Cordon.Engine;

/// <summary>A named recipe that builds a fresh object tree. The recipe fills in every component before any callback runs.</summary>
public sealed class Template
{
    /// <summary>Those that hold copies made ahead, which a reset drops.</summary>
    static readonly ConcurrentDictionary<Template, bool> Holders = [];

    readonly Action<SceneObject> recipe;
    readonly Lazy<SceneObject> prototype;
    readonly ConcurrentStack<SceneObject> spares = new();

    static Template() => GameLoop.Resetting += () =>
    {
        foreach (var template in Holders.Keys)
            template.spares.Clear();
        Holders.Clear();
    };

    public Template(string name, Action<SceneObject> recipe)
    {
        Name = name;
        this.recipe = recipe;
        prototype = new(Make);
    }

    public string Name { get; }

    /// <summary>One shared copy that never joins the world, for reading the template's components.</summary>
    public SceneObject Prototype => prototype.Value;

    internal bool IsPrototypeMade => prototype.IsValueCreated;

    /// <summary>A new copy, off stage, named after the template: one made ahead if there is one.</summary>
    public SceneObject Build() => spares.TryPop(out var spare) ? spare : Make();

    /// <summary>
    /// Makes copies now, on the calling thread, until there are as many as asked for a later <see cref="Build"/> to take, so that a
    /// worker can take the making off a step that must not stall. Copies that are never taken are not made again.
    /// </summary>
    /// <returns>The copies made by this call.</returns>
    public List<SceneObject> BuildAhead(int copies = 1)
    {
        var made = new List<SceneObject>();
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

    SceneObject Make()
    {
        var since = FrameDiary.Now;
        var root = new SceneObject(Name);
        recipe(root);
        FrameDiary.Note("made", Name, since);
        return root;
    }
}
