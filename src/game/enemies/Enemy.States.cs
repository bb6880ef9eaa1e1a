/*
 * Carries a requested state through to movement, animation or death. Enter asks the kind for a
 * variant, and ChangerEnemyState makes the change: CheckCanChange may refuse it, otherwise
 * curState is set, the enemy is stopped or set moving, and Animate drives the animator.
 * Destruction bypasses the animator and ends in SetDead. The attack and skill indexes must be set
 * before the change, because Animate reads them from their fields.
 */
namespace Cordon.Game;

public partial class Enemy
{
    public EnemyState curState;

    /// <summary>The state in which it chases: walking or running.</summary>
    public EnemyState stopBeforeState;

    // The variants chosen last.
    public int curAttackI;
    public int curSkillI;
    /// <summary>
    /// DrawCrossingVariant gives 0 or 1 for a climb and 2 or 3 for a vault.
    /// </summary>
    public int curRollI;
    public int curComeStateI;

    /// <summary>By climb variant; an empty entry switches nothing on.</summary>
    public NormalSkill?[] rollSkills = [];

    public bool IsIdle => curState == EnemyState.待机;

    protected bool IsChasing => curState == stopBeforeState;

    /// <summary>
    /// Destruction is final, and death leads only to it. A hurt enemy has to pass through idle
    /// before it can chase again; a request to walk is dropped until then.
    /// </summary>
    public bool CheckCanChange(EnemyState state) => curState switch
    {
        EnemyState.销毁 => false,
        EnemyState.死亡 => state == EnemyState.销毁,
        EnemyState.受伤 => state is EnemyState.待机 or EnemyState.受伤 or EnemyState.死亡 or EnemyState.销毁 or EnemyState.自爆,
        _ => true,
    };

    /// <summary>Changes to a state with a variant of its animation, unless the present state refuses to end that way.</summary>
    public void ChangerEnemyState(EnemyState state, int curStateI)
    {
        if (!CheckCanChange(state))
            return;

        curState = state;
        SetEnemyMoveState(state);
        if (state is EnemyState.死亡 or EnemyState.销毁)
            shadowTf?.SetActive(false);

        if (state == EnemyState.销毁)
            YeildDead(false);
        else
            Animate(state, curStateI);
    }

    /// <summary>Changes to a state with the variant that this kind picks for it.</summary>
    public void Enter(EnemyState state) => ChangerEnemyState(state, GetAnimationPlayI(state));

    /// <summary>
    /// Enter calls this before the change is checked, so a draw stored here stays even if the
    /// change is refused.
    /// </summary>
    public virtual int GetAnimationPlayI(EnemyState state) => 0;

    /// <summary>
    /// OnUpdate reads animaInfo before Think, so just after a change it can still describe the
    /// previous clip.
    /// </summary>
    public override bool isNameWithCurStateStype() => curState switch
    {
        EnemyState.攻击 => animaInfo.Is(AnimatorNames.Attack[curAttackI]),
        EnemyState.技能 => animaInfo.Is(AnimatorNames.Skill[curSkillI]),
        EnemyState.受伤 => animaInfo.Is(AnimatorNames.Hurt[(int)curHurtType]),
        EnemyState.翻越 => animaInfo.Is(AnimatorNames.Roll[curRollI]),
        _ => false,
    };

    /// <summary>
    /// Null when the index is outside the array or the entry is empty.
    /// </summary>
    public NormalSkill? GetCurAttack() => Attacks.ElementAtOrDefault(curAttackI);

    public NormalSkill? GetCurSkill() => Skills.ElementAtOrDefault(curSkillI);

    public NormalSkill? GetCurRollSkill() => rollSkills.ElementAtOrDefault(curRollI);

    public int GetCurSkillI() => curSkillI;

    public void HideAllAttack() => Hide(Attacks);

    public virtual void HideAllSkill() => Hide(Skills);

    protected static void Hide(NormalSkill?[] skills)
    {
        foreach (var skill in skills)
            skill?.Owner.SetActive(false);
    }

    private void Animate(EnemyState state, int variant)
    {
        // These may interrupt themselves, so they are played by name and start afresh.
        string? played = state switch
        {
            EnemyState.受伤 => AnimatorNames.Hurt[variant],
            EnemyState.技能 => AnimatorNames.Skill[curSkillI],
            EnemyState.接头 => AnimatorNames.DropHead,
            _ => null,
        };
        if (played is not null)
            Animator.Play(played);
        else if (VariantOf(state, variant) is var (integer, value))
            Animator.SetInteger(integer, value);
        // Also set after a clip played by name, so that the animator's number follows curState.
        Animator.SetInteger(AnimatorNames.StateI, (int)state);
    }

    /// <summary>
    /// Attack, entrance and wake-up ignore the passed variant: with curAttackI at 1, an attack
    /// requested with variant 2 still sends 1.
    /// </summary>
    private (string Integer, int Value)? VariantOf(EnemyState state, int variant) => state switch
    {
        EnemyState.待机 => (AnimatorNames.IdleI, variant),
        EnemyState.行走 => (AnimatorNames.WalkI, variant),
        EnemyState.跑步 => (AnimatorNames.RunI, variant),
        EnemyState.攻击 => (AnimatorNames.AttackI, curAttackI),
        EnemyState.死亡 => (AnimatorNames.DeadI, variant),
        EnemyState.出场 => (AnimatorNames.ComeStateI, curComeStateI),
        EnemyState.翻越 => (AnimatorNames.RollI, variant),
        EnemyState.挑衅 => (AnimatorNames.ProvactionI, variant),
        EnemyState.起身 => (AnimatorNames.WakeUpI, curComeStateI),
        _ => null,
    };
}
