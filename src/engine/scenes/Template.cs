namespace Cordon.Engine;

/// <summary>A named recipe that builds a fresh object tree. The recipe fills in every component before any callback runs.</summary>
public sealed class Template
{
    readonly Action<SceneObject> recipe;
    readonly Lazy<SceneObject> prototype;

    public Template(string name, Action<SceneObject> recipe)
    {
        Name = name;
        this.recipe = recipe;
        prototype = new(Build);
    }

    public string Name { get; }

    /// <summary>One shared copy that never joins the world, for reading the template's components.</summary>
    public SceneObject Prototype => prototype.Value;

    /// <summary>A new copy, off stage, named after the template.</summary>
    public SceneObject Build()
    {
        var root = new SceneObject(Name);
        recipe(root);
        return root;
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
}
