/*
 * Starts all its tweens together when shown; the leaving ones wait 1.5 seconds and end at 2.
 */
namespace Cordon.Game;

/// <summary>Spins a found thing's picture up to size, bumps it, and lets it float away.</summary>
public sealed class WoodenCreatThingDO : Component
{
    const float LeavesAfter = 1.5f;
    const float LeavingSeconds = 0.5f;

    public Vector3 rotatePath;
    public Vector3 scalePathStart;
    public Vector3 scalePathEnd;
    public float doRotateTime;
    public float doScaleTime;
    public float moveY;

    protected override void OnEnable()
    {
        Owner.ScaleTo(scalePathStart, doScaleTime);
        // The bump follows three spins, so it comes before the leaving only if doRotateTime is
        // under half a second.
        Owner.SpinLocalTo(rotatePath, doRotateTime).Linear().Repeated(3)
            .Then(() => Owner.ScaleTo(scalePathEnd, 0.05f).Repeated(2, LoopStyle.BackAndForth));
        // moveY is the local height to reach, not a distance.
        Owner.MoveLocalYTo(moveY, LeavingSeconds).After(LeavesAfter);
        Owner.Require<Image>().FadeTo(0, LeavingSeconds).After(LeavesAfter);
    }
}
