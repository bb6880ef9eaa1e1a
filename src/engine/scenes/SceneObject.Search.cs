namespace Cordon.Engine;

// Finding children and components. "Get" may give null; "Require" names the object when the thing is missing.
public sealed partial class SceneObject
{
    /// <summary>The first component that is a <typeparamref name="T"/>, which may be an interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>Looks on this object and then up the tree.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>Looks on this object and then down the tree, depth first.</summary>
    public T? GetBelow<T>(bool includeHidden = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
        {
            if ((includeHidden || child.IsActive) && child.GetBelow<T>(includeHidden) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>All such components of this object and its descendants, in tree order.</summary>
    public List<T> GetAllBelow<T>(bool includeHidden = false) where T : class
    {
        var found = new List<T>();
        CollectBelow(found, includeHidden);
        return found;
    }

    /// <summary>As <see cref="GetAllBelow"/>, appending to a list that the caller reuses.</summary>
    public void CollectBelow<T>(List<T> found, bool includeHidden = false) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
        {
            if (includeHidden || child.IsActive)
                child.CollectBelow(found, includeHidden);
        }
    }

    /// <summary>A child by name, or a descendant by a path such as "Body/Head"; hidden ones too.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (first.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    public SceneObject Require(string path) => Find(path) ?? throw new InvalidOperationException($"{Path} has no child \"{path}\".");

    /// <summary>This object or the first descendant of that name, at any depth; hidden ones too.</summary>
    public SceneObject? FindBelow(string wanted) => FindBelow(wanted, static (item, name) => item.Name == name);

    /// <summary>This object and all its descendants, parents first.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    internal SceneObject? FindBelow(string text, Func<SceneObject, string, bool> matches)
    {
        if (matches(this, text))
            return this;
        foreach (var child in children)
        {
            if (child.FindBelow(text, matches) is { } found)
                return found;
        }
        return null;
    }
}
