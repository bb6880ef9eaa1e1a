namespace Cordon.Game;

/// <summary>The final boss's lunge: it takes aim while its clip is held, then rushes at where the player stood.</summary>
public class UltimateBossSkillCatch : Component
{
    private const float CatchDistance = 2;
    private const float CatchAngle = 60;
    private const float MissDistance = 1;

    /// <summary>Holds the boss's clip for <see cref="interruptTime"/> seconds first, as a warning.</summary>
    public bool isNeedInterrupt;
    public float interruptTime;

    /// <summary>The aim is fixed, on <see cref="startCatchPlayerPos"/>, and the rush is under way.</summary>
    public bool isCanCatch;
    public Vector3 startCatchPlayerPos;

    private UltimateBoss curBoss = null!;

    public void CatchSuccess()
    {
        curBoss.isInvincible = true;
        EndWith(AnimatorNames.SkillSuccess);
    }

    public void CatchFailed() => EndWith(AnimatorNames.SkillFailed);

    protected override void OnCreate() => curBoss = Owner.GetAbove<UltimateBoss>()!;

    protected override void OnEnable()
    {
        isCanCatch = false;
        if (isNeedInterrupt)
            curBoss.SetInterrupt(interruptTime, true);
    }

    protected override void OnUpdate()
    {
        // A flinch or a death that came while the clip was held has not hidden this step yet.
        if (curBoss.curState != EnemyState.技能)
            return;

        if (isCanCatch)
            Rush();
        else if (curBoss.BeInterruptTime)
            curBoss.FaceTarget();
        else
            FixAim();
    }

    private void FixAim()
    {
        var from = curBoss.Owner.Position;
        startCatchPlayerPos = Maths.Approach(from, curBoss.target!.Position, curBoss.GetCurSkillMaxCatchDistance());
        isCanCatch = true;
    }

    private void Rush()
    {
        var body = curBoss.Owner;
        body.Position = Maths.Lerp(body.Position, startCatchPlayerPos, curBoss.GetCurSkillMoveSpeed() * Clock.Delta);
        curBoss.Face(startCatchPlayerPos);
        if (BattleState.Player.healthController.isInvincible)
            CatchFailed();
        else if (curBoss.DistanceToTarget <= CatchDistance && curBoss.AngleToTarget <= CatchAngle)
            CatchSuccess();
        else if (Vector3.Distance(body.Position, startCatchPlayerPos) <= MissDistance)
            CatchFailed();
    }

    private void EndWith(string[] clips)
    {
        curBoss.Animator.Play(clips[curBoss.GetCurSkillI()]);
        Owner.SetActive(false);
        Owner.Parent!.SetActive(false);
    }
}
