namespace Cordon.Content.Kit;

/// <summary>Finds content by its base class, so that adding a level or a setting is adding one file.</summary>
static class Discovery
{
    public static IEnumerable<T> InstancesOf<T>() => typeof(Discovery).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
