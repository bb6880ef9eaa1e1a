namespace Cordon.Engine;

/// <summary>The engine's console. It only passes lines on: the host decides where they are written.</summary>
public static class Log
{
    public static event Action<LogKind, string>? Written;

    /// <summary>
    /// In the game a failing component is logged and the frame goes on. Tests and tools set this to fail the run instead.
    /// </summary>
    public static bool FaultsAreFatal { get; set; }

    public static void Info(string message) => Written?.Invoke(LogKind.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogKind.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogKind.Error, message);

    /// <summary>
    /// Logs a fault and tells whether the frame may go on. Meant as a filter, which keeps a fatal fault's stack whole:
    /// <c>catch (Exception fault) when (Log.Survives(fault, owner)) { }</c>.
    /// </summary>
    public static bool Survives(Exception fault, SceneObject? where) => Survives(fault, where?.Path ?? "(no object)");

    /// <summary>
    /// Logs a fault that belongs to no object, such as the SDK layer's, and tells whether the frame may go on; <paramref name="where"/>
    /// says what failed.
    /// </summary>
    public static bool Survives(Exception fault, string where)
    {
        Written?.Invoke(LogKind.Exception, $"{where}: {fault}");
        return !FaultsAreFatal;
    }
}
