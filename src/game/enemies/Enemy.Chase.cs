namespace Cordon.Game;

public partial class Enemy
{
    private const float TurnRate = 3;
    private const float ProbeHeight = 0.1f;
    private const float ProbeLength = 1;
    private const float GroundSearchDepth = 100;

    // Only one of the two is on at a time: a moving enemy steers, and a standing one is steered round.
    public PathAgent? agent;
    public PathObstacle? obstacle;

    public float curMoveSpeed = 0.5f;
    public bool isStopToDoSomething;
    public ClimbType toClimb;

    /// <summary>How near the target it stops to attack.</summary>
    public float findTargetRadius;

    /// <summary>Infinite without a target, so that nothing is ever in reach.</summary>
    public float DistanceToTarget => target.Exists() ? Vector3.Distance(Owner.Position, target.Position) : float.PositiveInfinity;

    /// <summary>Degrees between the way it faces and the way to the target.</summary>
    public float AngleToTarget => target.Exists() ? Maths.Angle(Owner.Forward, (target.Position - Owner.Position).Flat()) : 180;

    public virtual void SetEnemyMoveState(EnemyState state)
    {
        float? speed = SpeedIn(state);
        SetEnemyStop(true);
        if (speed is not null)
            SetEnemyStop(false);
        SetMoveSpeed(speed ?? 0);
    }

    public virtual void SetEnemyStop(bool isStop)
    {
        // The one goes off before the other comes on, or the agent would be pushed out of its own obstacle.
        (Component off, Component on) = isStop ? (agent!, obstacle!) : ((Component)obstacle!, (Component)agent!);
        off.Enabled = false;
        on.Enabled = true;
    }

    public virtual void SetMoveSpeed(float speed)
    {
        curMoveSpeed = speed;
        agent!.Speed = isBeForzen ? 0 : speed;
        agent.Acceleration = speed;
    }

    public virtual void DoMove()
    {
        if (isArriveGoal || isBeForzen || isStopToDoSomething || !agent!.Enabled || !target.Exists())
            return;

        agent.Destination = target.Position;
        if (agent.Corners.Count > 1)
            CheckGetObstacle(agent.Corners[1] - Owner.Position);
    }

    /// <summary>Starts to climb or vault when the path has come to a link.</summary>
    public virtual bool CheckGetObstacle(Vector3 delta)
    {
        if (agent!.Crossing is var (start, end))
        {
            toClimb = GetObstacleType(start, end);
            Face(Owner.Position + end - start);
            if (!isWillDead)
                Enter(EnemyState.翻越);
        }
        return false;
    }

    public ClimbType GetObstacleType(Vector3 start, Vector3 end)
    {
        var layers = ConstData.GroundLayerMask | ConstData.TriggerLayerMask;
        bool found = Physics.CastRay(start + Vector3.UnitY * ProbeHeight, (end - start).Unit(), ProbeLength, layers, out var hit);
        return found && hit.Object.Get<Interactive>() is { } spot ? spot.cType : ClimbType.翻越;
    }

    public virtual void DoClimb(float climbPer)
    {
        if (climbPer >= 1 && !isWillDead)
            Enter(EnemyState.待机);
    }

    public virtual void SetEnemyBeAttract(SceneObject blackHole, Vector3 groundPoint) { }

    /// <summary>The ground below an object, or the object's own position when there is none.</summary>
    public static Vector3 GetDeadEffectCreatPoint(SceneObject tf) =>
        Physics.CastRay(tf.Position, -Vector3.UnitY, GroundSearchDepth, ConstData.GroundLayerMask, out var hit) ? hit.Point : tf.Position;

    public void FaceTarget()
    {
        if (target.Exists())
            Face(target.Position);
    }

    /// <summary>The kind's speed in a state; none for a state in which it stands.</summary>
    protected virtual float? SpeedIn(EnemyState state) => null;

    /// <summary>One frame of a smooth turn towards the target.</summary>
    protected void TurnToTarget()
    {
        var before = Owner.Rotation;
        FaceTarget();
        Owner.Rotation = Rotations.Slerp(before, Owner.Rotation, TurnRate * Clock.Delta);
    }

    /// <summary>Stops within reach of the target and sets off again once idle and out of it. True in the frame of arrival.</summary>
    protected bool UpdateArrival()
    {
        if (DistanceToTarget > findTargetRadius)
        {
            if (IsIdle && target.Exists())
            {
                isArriveGoal = false;
                Enter(stopBeforeState);
            }
            return false;
        }

        if (isArriveGoal)
            return false;

        StopAtTarget();
        FaceTarget();
        return true;
    }

    /// <summary>Moves the body aside without its agent; not at all if that would take it through a wall or over an edge.</summary>
    protected bool TryShift(Vector3 offset)
    {
        bool isClear = WalkMesh.Current?.IsStraightWalk(Owner.Position, Owner.Position + offset) ?? true;
        if (isClear)
            Owner.Position += offset;
        return isClear;
    }

    protected void StopAtTarget()
    {
        isArriveGoal = true;
        if (IsChasing)
            Enter(EnemyState.待机);
    }

    /// <summary>One of two climbs, or one of two vaults.</summary>
    protected int DrawCrossingVariant() => curRollI = Dice.Game.Range(0, 2) + (toClimb == ClimbType.爬 ? 0 : 2);
}
