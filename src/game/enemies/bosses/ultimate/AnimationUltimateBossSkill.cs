/*
 * Ties the clips of a catch to the boss's skill objects. A lunge clip switches on the current
 * skill as it begins, and the success clip switches on the matching SkillSuccess entry. Leaving
 * the success clip calls EndCatch.
 */
namespace Cordon.Game;

/// <summary>On the final boss's lunges, and on the clips that follow a catch and a miss.</summary>
public class AnimationUltimateBossSkill() : EnemyBehaviour<UltimateBoss>(EnemyState.技能)
{
    public override void OnExit(Animator animator, StateInfo state)
    {
        if (IsHold(state))
            curEnemy.EndCatch();
    }

    protected override void Begin(StateInfo clip)
    {
        if (clip.Is(AnimatorNames.Skill[curEnemy.curSkillI]))
            curEnemy.GetCurSkill()?.Owner.SetActive(true);
        else if (IsHold(clip))
            curEnemy.SkillSuccess[curEnemy.curSkillI]?.Owner.SetActive(true);
    }

    /// <summary>
    /// The lunge clip has no branch here, because UltimateBossSkillCatch itself plays the success
    /// or failure clip.
    /// </summary>
    protected override void Finish(StateInfo clip)
    {
        if (IsHold(clip))
            curEnemy.Enter(EnemyState.挑衅);
        else if (clip.Is(AnimatorNames.SkillFailed[curEnemy.curSkillI]))
            curEnemy.Enter(EnemyState.待机);
    }

    private bool IsHold(StateInfo clip) => clip.Is(AnimatorNames.SkillSuccess[curEnemy.curSkillI]);
}
