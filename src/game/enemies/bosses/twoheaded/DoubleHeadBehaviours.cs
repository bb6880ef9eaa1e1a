namespace Cordon.Game;

/// <summary>On the three clips of the two-headed boss's lunge: the wind-up, the rush and the recovery.</summary>
public class AnimationDoubleHeadEnemySkill() : EnemyBehaviour<DoubleHeadEnemy>(EnemyState.技能)
{
    public override void OnExit(Animator animator, StateInfo state) => curEnemy.HideAllSkill();

    protected override void Begin(StateInfo clip)
    {
        if (clip.Is(AnimatorNames.Skill[curEnemy.curSkillI]))
            curEnemy.GetCurSkill()?.Owner.SetActive(true);
        else if (clip.Is(AnimatorNames.SkillMiddle[curEnemy.curSkillI]))
            curEnemy.SkillMiddle.Owner.SetActive(true);
    }

    protected override void Finish(StateInfo clip)
    {
        if (clip.Is(AnimatorNames.Skill[curEnemy.curSkillI]))
            curEnemy.Animator.Play(AnimatorNames.SkillMiddle[curEnemy.curSkillI]);
        else if (clip.Is(AnimatorNames.SkillEnd[curEnemy.curSkillI]))
            curEnemy.Enter(EnemyState.待机);
    }
}

/// <summary>On the clip that drops a head and on the two that put one back.</summary>
public class AnimationDoubleHeadEnemyGetHead() : EnemyBehaviour<DoubleHeadEnemy>(EnemyState.接头)
{
    protected override void Begin(StateInfo clip) =>
        (clip.Is(AnimatorNames.DropHead) ? curEnemy.DropHeadSkill : curEnemy.GetHeadSkill).Owner.SetActive(true);

    protected override void Finish(StateInfo clip)
    {
        if (!clip.Is(AnimatorNames.DropHead))
            curEnemy.Enter(EnemyState.待机);
    }
}
