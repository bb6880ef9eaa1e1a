namespace Cordon.Game;

/// <summary>The two-headed boss's lunge: while this is on, the boss rushes along the line on which the player stood.</summary>
public class DoubleHeadEnemySkillcatch : Component
{
    private const float CatchDistance = 2;
    private const float EndDistance = 1;
    private const float WallProbeHeight = 0.2f;

    public Vector3 EndPos;

    private DoubleHeadEnemy curBoss = null!;

    public void CatchSuccess(bool isSuccess)
    {
        if (isSuccess && curBoss.GetIsCanAttackPlayer())
            BattleState.Player.healthController.ReceiveAttack(new AttackParam { damage = curBoss.GetDamage() });
        curBoss.Animator.Play(AnimatorNames.SkillEnd[curBoss.curSkillI]);
        Owner.SetActive(false);
    }

    protected override void OnCreate() => curBoss = Owner.GetAbove<DoubleHeadEnemy>()!;

    protected override void OnEnable()
    {
        var start = curBoss.Owner.Position;
        var direction = (curBoss.target!.Position - start).Unit();
        float length = curBoss.curBossConfig.skill0CatchMaxDistance;
        var shins = start + Vector3.UnitY * WallProbeHeight;
        bool isBlocked = Physics.CastRay(shins, direction, length, ConstData.GroundLayerMask, out var wall);
        EndPos = start + direction * (isBlocked ? wall.Distance : length);
    }

    protected override void OnUpdate()
    {
        // A head drop or a killing hit earlier in this frame has asked for a clip that the lunge's end must not replace.
        if (curBoss.curState != EnemyState.技能)
            return;

        var (body, row) = (curBoss.Owner, curBoss.curBossConfig);
        body.Position = Maths.Lerp(body.Position, EndPos, row.skill0CatchSpeed * Clock.Delta);
        if (curBoss.DistanceToTarget <= CatchDistance && curBoss.AngleToTarget <= row.skill0Angle)
            CatchSuccess(true);
        else if (Vector3.Distance(body.Position, EndPos) <= EndDistance)
            CatchSuccess(false);
    }
}
