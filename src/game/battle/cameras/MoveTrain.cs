namespace Cordon.Game;

/// <summary>Jolts the player's camera at a steady beat, as a train does over the joints of its track.</summary>
public sealed class MoveTrain : Component
{
    /// <summary>Seconds between jolts.</summary>
    public float shakeTmConfig;
    public float shakeStrength;
    public float shakeDuration;
    public float shakeTm;

    protected override void OnStart() => shakeTm = shakeTmConfig;

    protected override void OnUpdate()
    {
        shakeTm -= Clock.Delta;
        if (shakeTm > 0)
            return;

        shakeTm = shakeTmConfig;
        BattleState.Player.healthController.ExplosionDamage(shakeStrength, shakeDuration);
    }
}
