namespace Cordon.Game;

/// <summary>Shakes the player's view like an explosion whenever its object is shown.</summary>
public sealed class CameraShake : Component
{
    public float shakeStrength;
    public float shakeDuration;

    protected override void OnEnable() =>
        GameSceneManager.Instance?.curMoveController?.healthController.ExplosionDamage(shakeStrength, shakeDuration);
}
