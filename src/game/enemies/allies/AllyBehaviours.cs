namespace Cordon.Game;

/// <summary>On an ally's clip that ends in standing idle, unless the ally has been given something else to do meanwhile.</summary>
public abstract class AllyBehaviour(NPCState reported) : StateBehaviour
{
    protected NPC Npc = null!;

    protected bool IsCurrent => Npc.curState == reported;

    public override void OnEnter(Animator animator, StateInfo state)
    {
        Npc = animator.Owner.GetAbove<NPC>()!;
        if (!Npc.isWillDead)
            Npc.curState = reported;
    }

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        if (state.HasEnded && IsCurrent)
            Finish();
    }

    protected virtual void Finish() => Npc.ChangeNpcState(NPCState.待机);
}

/// <summary>On an ally's flinch.</summary>
public class AnimationNPCHurt() : AllyBehaviour(NPCState.受伤);

/// <summary>On an ally's reload.</summary>
public class AnimationNPCChangeBullte() : AllyBehaviour(NPCState.换弹)
{
    protected override void Finish()
    {
        Npc.bullteNum = NPC.ClipSize;
        base.Finish();
    }
}

/// <summary>On an ally's burst of shots.</summary>
public class AnimationNPCShoot() : AllyBehaviour(NPCState.攻击)
{
    public override void OnExit(Animator animator, StateInfo state)
    {
        if (IsCurrent)
            Finish();
    }
}
