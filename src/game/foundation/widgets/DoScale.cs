/*
 * Tweens the object's local scale at each show, and on hiding stops the tween and restores the
 * scale read at creation. Without that reset, a pulse cut short would leave its size behind for
 * the next show.
 */
namespace Cordon.Game;

/// <summary>Scales its object each time it is shown: once, or as a pulse.</summary>
public sealed class DoScale : Component
{
    public Vector3 ScaleV3 = new(1.15f);
    public float Time = 1;
    /// <summary>
    /// Used only when IsLoop is set; otherwise the tween runs once.
    /// </summary>
    public int loopTime = Tween.Endless;
    public bool IsLoop;
    public LoopStyle _LoopType;
    public bool isUnscaled;
    public bool isEase;
    public Ease myEase = Ease.Linear;
    public bool isfrom;

    Vector3 InitV3;

    protected override void OnCreate() => InitV3 = Owner.LocalScale;

    protected override void OnEnable()
    {
        var tween = Owner.ScaleTo(ScaleV3, Time);
        tween.Unscaled(isUnscaled).Repeated(IsLoop ? loopTime : 1, _LoopType);
        if (isEase)
            tween.Eased(myEase);
        if (isfrom)
            tween.Backwards();
    }

    protected override void OnDisable()
    {
        Owner.StopTweens();
        Owner.LocalScale = InitV3;
    }
}
