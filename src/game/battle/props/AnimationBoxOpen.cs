namespace Cordon.Game;

/// <summary>Sits on a treasure box's opening state, and has the reward shown when the lid is up.</summary>
public sealed class AnimationBoxOpen : StateBehaviour
{
    BoxContral box = null!;

    public override void OnEnter(Animator animator, StateInfo state)
    {
        box = animator.Owner.GetAbove<BoxContral>()!;
        box.boxBoxState = BoxState.开;
    }

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        if (box.boxBoxState != BoxState.开 || !state.HasEnded)
            return;

        box.boxBoxState = BoxState.静止;
        box.ShowRewardThimg();
    }

    public override void OnExit(Animator animator, StateInfo state) => box.boxBoxState = BoxState.静止;
}
