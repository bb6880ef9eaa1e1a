namespace Cordon.Game;

/// <summary>Moves its object by an offset from its first place each time it is shown.</summary>
public sealed class DoMoveControl : Component
{
    public Vector3 addLocalMoveV3;
    public float time = 1;
    public bool isLoop;
    public bool isUnscaled;
    public LoopStyle _looptype = LoopStyle.BackAndForth;
    public Ease ease = Ease.OutQuad;

    Vector3 InitLocalPositionV3;

    protected override void OnCreate() => InitLocalPositionV3 = Owner.LocalPosition;

    protected override void OnEnable() => Owner.MoveLocalTo(InitLocalPositionV3 + addLocalMoveV3, time).From(InitLocalPositionV3)
        .Eased(ease).Unscaled(isUnscaled).Repeated(isLoop ? Tween.Endless : 1, _looptype);

    protected override void OnDisable() => Owner.StopTweens();
}
