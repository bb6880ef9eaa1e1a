namespace Cordon.Game;

/// <summary>
/// Ties an animator state to its enemy: entering it reports the enemy's state, and the end of its clip moves the enemy on,
/// unless something else has done so first.
/// </summary>
public abstract class EnemyBehaviour<TEnemy>(EnemyState reported) : StateBehaviour where TEnemy : Enemy
{
    protected TEnemy curEnemy = null!;

    protected bool IsCurrent => curEnemy.curState == reported;

    public override void OnEnter(Animator animator, StateInfo state)
    {
        curEnemy = animator.Owner.GetAbove<TEnemy>()!;

        // Of two pellets in one frame, the first may ask for a flinch by name and the second kill; the flinch still gets its step.
        if (!curEnemy.isWillDead)
            curEnemy.curState = reported;
        if (IsCurrent)
            Begin(state);
    }

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        if (state.HasEnded && IsCurrent)
            Finish(state);
    }

    protected virtual void Begin(StateInfo clip) { }

    /// <summary>Runs in every step from the clip's end until the enemy has moved on.</summary>
    protected virtual void Finish(StateInfo clip) { }
}
