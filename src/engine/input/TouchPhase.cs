/*
 * Names the stages of a touch; the default value is Began.
 */
namespace Cordon.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}
