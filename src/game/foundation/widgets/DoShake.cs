/*
 * Counts scaled time while shown and starts a shake whenever Delay is reached, so the first comes
 * after one full Delay.
 */
namespace Cordon.Game;

/// <summary>Gives its object a rotation shake every <see cref="Delay"/> seconds.</summary>
public sealed class DoShake : Component
{
    public float Delay;
    public float duration;
    public Vector3 strength;
    public int vibrato = 10;
    public Ease EaseType = Ease.Linear;

    Quaternion rest;
    float timer;

    /// <summary>
    /// The resting rotation is read at each show, so a turn made while hidden is kept.
    /// </summary>
    protected override void OnEnable() => (rest, timer) = (Owner.Rotation, 0);

    protected override void OnUpdate()
    {
        timer += Clock.Delta;
        if (timer < Delay)
            return;

        timer = 0;
        Owner.ShakeRotation(strength, duration, vibrato).Eased(EaseType);
    }

    protected override void OnDisable()
    {
        Owner.StopTweens();
        Owner.Rotation = rest;
    }
}
