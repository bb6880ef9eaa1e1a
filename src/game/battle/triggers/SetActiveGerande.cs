namespace Cordon.Game;

/// <summary>Unlocks the grenade button the first time the player ever walks into it.</summary>
public sealed class SetActiveGerande : PlayerTrigger
{
    public bool isOnTrigger;

    protected override void OnPlayerEntered()
    {
        if (isOnTrigger || PlayerPrefsExtend.Instance().isActiveGrenade)
            return;

        isOnTrigger = true;
        SetArmed(false);
        GameEventDispatcher.dispatcherEvent(null, new ActiveGrenade());
    }
}
