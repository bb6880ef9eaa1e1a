/*
 * Holds modules that BaseModule.Load registers, or that callers register themselves. Removing one
 * also releases it. The first module under a key stays, and later ones are ignored.
 */
namespace Cordon.Game;

/// <summary>The loaded modules, by their full type name unless registered under another key.</summary>
public sealed class ModuleManager : Singleton<ModuleManager>
{
    Dictionary<string, BaseModule> dicModules = null!;

    public override void Init() => dicModules = [];

    public BaseModule? Get(string key) => dicModules.GetValueOrDefault(key);

    public T? Get<T>() where T : BaseModule => Get(KeyOf(typeof(T))) as T;

    public void Register(BaseModule module) => Register(KeyOf(module.GetType()), module);

    public void Register(string key, BaseModule module) => dicModules.TryAdd(key, module);

    public void UnRegister(BaseModule module) => UnRegister(KeyOf(module.GetType()));

    public void UnRegister(string key)
    {
        // An automatically registered module calls UnRegister back from its Release. It is
        // Disabled by then, so the nested call ends there, and the second Remove finds nothing.
        Get(key)?.Release();
        dicModules.Remove(key);
    }

    public void UnRegisterAll()
    {
        // Works on a copy of the keys, since UnRegister changes the dictionary.
        foreach (string key in dicModules.Keys.ToArray())
            UnRegister(key);
        dicModules.Clear();
    }

    static string KeyOf(Type type) => type.FullName!;
}
