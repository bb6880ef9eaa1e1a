namespace Cordon.Game;

/// <summary>A zone that changes the player's walking speed, once.</summary>
public sealed class PlayerSpeedChange : Component, ITriggerListener
{
    /// <summary>Restores the normal speed instead of setting <see cref="speed"/>.</summary>
    public bool isChangeOri;
    public float speed;

    void ITriggerListener.OnOverlapBegin(Collider other)
    {
        if (other.Owner.Layer != ConstData.PlayerLayer)
            return;

        Owner.Require<Collider>().Enabled = false;
        BattleState.Player.SetSpeed(isChangeOri, speed);
    }
}
