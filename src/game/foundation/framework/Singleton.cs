namespace Cordon.Game;

/// <summary>The base of plain classes that have one instance, made on first use.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    static T? instance;

    static Singleton() => GameLoop.Resetting += () => instance = null;

    protected Singleton()
    {
        if (instance is not null)
            DebugUtil.Debug($"This {typeof(T).Name} Singleton Instance is not null !!!");
        Init();
    }

    public static T mInstance => instance ??= new T();

    public virtual void Init()
    {
    }
}
