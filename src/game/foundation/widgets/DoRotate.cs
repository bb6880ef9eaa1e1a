/*
 * Spins the object from its first local angles by RotateV3, and puts those angles back when it is
 * hidden.
 */
namespace Cordon.Game;

/// <summary>Turns its object through some angles each time it is shown.</summary>
public sealed class DoRotate : Component
{
    public Vector3 RotateV3;
    public float time = 1;
    public bool IsLoop;
    public LoopStyle _looptype;
    public bool isUnscaled;
    public Ease ease = Ease.Linear;

    Vector3 InitV3;

    protected override void OnCreate() => InitV3 = Owner.LocalEuler;

    /// <summary>
    /// The goal builds on the stored angles, so repeated shows do not add up: 30 plus 90 is 120
    /// each time.
    /// </summary>
    protected override void OnEnable() =>
        Owner.SpinLocalTo(InitV3 + RotateV3, time).Eased(ease).Unscaled(isUnscaled).Repeated(IsLoop ? Tween.Endless : 1, _looptype);

    protected override void OnDisable()
    {
        Owner.StopTweens();
        Owner.LocalEuler = InitV3;
    }
}
