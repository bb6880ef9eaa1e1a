/*
 * Passes on overlaps only when the other collider's owner carries the player tag, to
 * OnPlayerEntered, which a subclass must supply, and OnPlayerLeft, which it may override.
 */
namespace Cordon.Game;

/// <summary>A trigger volume that takes notice of the player only.</summary>
public abstract class PlayerTrigger : Component, ITriggerListener
{
    public const string PlayerTag = "Player";

    void ITriggerListener.OnOverlapBegin(Collider other)
    {
        if (other.Owner.Tag == PlayerTag)
            OnPlayerEntered();
    }

    void ITriggerListener.OnOverlapEnd(Collider other)
    {
        if (other.Owner.Tag == PlayerTag)
            OnPlayerLeft();
    }

    protected abstract void OnPlayerEntered();

    protected virtual void OnPlayerLeft()
    {
    }

    /// <summary>
    /// Disarming switches off the collider alone; the object itself stays active.
    /// </summary>
    protected void SetArmed(bool isArmed) => Owner.Require<Collider>().Enabled = isArmed;
}
