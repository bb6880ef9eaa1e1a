/*
 * Tags each line Log passes on, letting the host sort them.
 */
namespace Cordon.Engine;

public enum LogKind
{
    Info,
    Warning,
    Error,
    /// <summary>
    /// Given by Log.Survives, even when the fault is fatal.
    /// </summary>
    Exception,
}
