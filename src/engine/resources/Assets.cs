using System.Collections.Concurrent;

namespace Cordon.Engine;

/// <summary>The game's resources by path. Content registers them once for the process; each is made when first loaded.</summary>
public static class Assets
{
    static readonly ConcurrentDictionary<string, Lazy<object>> ByPath = new();

    public static IEnumerable<string> Paths => ByPath.Keys.Order(StringComparer.Ordinal);

    /// <summary>Registers a resource, in place of any that has the path already.</summary>
    public static void Add(string path, Func<object> make) => ByPath[path] = new(make);

    /// <summary>Registers templates under a folder such as "Prefab/Enemy/", each by its own name.</summary>
    public static void Add(string folder, params IEnumerable<Template> templates)
    {
        foreach (var template in templates)
            Add(folder + template.Name, () => template);
    }

    /// <summary>Null when nothing of that type is at the path. A text resource is a string.</summary>
    public static T? Load<T>(string path) where T : class => ByPath.TryGetValue(path, out var asset) ? asset.Value as T : null;

    /// <summary>For a resource that the game cannot go on without.</summary>
    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at \"{path}\".");
}
