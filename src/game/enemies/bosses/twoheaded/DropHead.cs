namespace Cordon.Game;

/// <summary>The step of a skill at which the boss's head comes off, in slow motion, or goes back on.</summary>
public class DropHead : Component
{
    private const float SlowMotionScale = 0.2f;
    private const float SlowMotionRealSeconds = 1;

    /// <summary>False puts the head back.</summary>
    public bool isDropHead;
    public Template EnemyHeadObj = null!;
    public float timeScalTime;
    public bool setTimeScal;

    protected override void OnEnable()
    {
        var boss = Owner.GetAbove<DoubleHeadEnemy>()!;
        boss.ShowChosenHead(!isDropHead);
        if (!isDropHead)
        {
            EndSkill();
            return;
        }

        var head = ResourcePool.Instance.Spawn(EnemyHeadObj, boss.ChosenHead.Position, boss.Owner.Rotation);
        head.Require<DoubleHeadEnemyHead>().SetInit(boss);
        TimeScale.SetNormalTimeScale(SlowMotionScale);
        (setTimeScal, timeScalTime) = (true, SlowMotionRealSeconds);
    }

    protected override void OnUpdate()
    {
        if (setTimeScal && (timeScalTime -= Clock.RealDelta) <= 0)
            EndSkill();
    }

    // However the step ends, the slow motion ends with it.
    protected override void OnDisable()
    {
        if (setTimeScal)
            TimeScale.SetNormalTimeScale(1);
        setTimeScal = false;
    }

    private void EndSkill()
    {
        Owner.SetActive(false);
        Owner.Parent!.SetActive(false);
    }
}
