namespace Cordon.Game;

/// <summary>Moves its object to a goal each time it is shown, or from the goal to where it stood.</summary>
public sealed class DoMove : Component
{
    public Vector3 GoalV3;
    public float Time = 1;
    public bool IsLoop;
    public LoopStyle loopType;
    public Ease easeType = Ease.OutQuad;
    public bool isUnscaled;
    public bool isDelay;
    public float dalayTime;
    public bool isfrom;

    /// <summary>Moves only along the first axis on which the destination is not 0.</summary>
    public bool isOneDirection;

    Vector3 InitV3;

    Vector3 Start => isfrom ? GoalV3 : InitV3;

    protected override void OnCreate() => InitV3 = Owner.LocalPosition;

    protected override void OnEnable()
    {
        if (isfrom)
            Owner.LocalPosition = Start;

        MoveTo(isfrom ? InitV3 : GoalV3).Eased(easeType).Unscaled(isUnscaled).After(isDelay ? dalayTime : 0)
            .Repeated(IsLoop ? Tween.Endless : 1, loopType);
    }

    protected override void OnDisable()
    {
        Owner.StopTweens();
        Owner.LocalPosition = Start;
    }

    Tween MoveTo(Vector3 end) => end switch
    {
        _ when !isOneDirection => Owner.MoveLocalTo(end, Time),
        { X: not 0 } => Owner.MoveLocalXTo(end.X, Time),
        { Y: not 0 } => Owner.MoveLocalYTo(end.Y, Time),
        _ => Owner.MoveLocalZTo(end.Z, Time),
    };
}
