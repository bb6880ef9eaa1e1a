namespace Cordon.Engine;

/// <summary>
/// A component that hears when its object's trigger, or its object's collider and some trigger, begin or cease to overlap.
/// </summary>
public interface ITriggerListener
{
    void OnOverlapBegin(Collider other);

    /// <summary>Not called when the overlap ends because either side was switched off.</summary>
    void OnOverlapEnd(Collider other)
    {
    }
}
