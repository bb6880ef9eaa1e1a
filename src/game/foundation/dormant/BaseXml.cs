namespace Cordon.Game;

/// <summary>The base of records that load themselves from XML and have one instance.</summary>
public class BaseXml<T> where T : class, new()
{
    static BaseXml() => GameLoop.Resetting += () => instance = null!;

    public static string path { get; set; } = "";

    public static T instance { get => field ??= new T(); private set; }

    public virtual void LoadData()
    {
    }
}
