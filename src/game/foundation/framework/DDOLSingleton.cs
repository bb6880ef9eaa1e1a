namespace Cordon.Game;

/// <summary>The base of components that have one instance, made on first use, which survives scene changes.</summary>
public abstract class DDOLSingleton<T> : Component where T : DDOLSingleton<T>, new()
{
    const string HostName = "DDOLGameObject";

    static T? instance;

    static DDOLSingleton() => GameLoop.Resetting += () => instance = null;

    public static T mInstance => instance.Exists() ? instance : instance = (World.Find(HostName) ?? CreateHost()).Add<T>();

    static SceneObject CreateHost()
    {
        var host = SceneObject.Create(HostName);
        host.KeepAcrossScenes();
        return host;
    }
}
