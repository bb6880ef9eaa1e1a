namespace Cordon.Game;

/// <summary>A behaviour on one state of a gun's animator.</summary>
public abstract class GunStateBehaviour : StateBehaviour
{
    protected PlayerGun curGun = null!;

    protected GunProperty Gun => curGun.Held;

    public sealed override void OnEnter(Animator animator, StateInfo state)
    {
        curGun = animator.Owner.GetAbove<PlayerGun>()!;
        Begin();
    }

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        if (state.HasEnded)
            AtEnd();
    }

    protected static void PlayEffect(AudioClip? clip) => SoundManager.self.SetEffectAC(clip);

    protected abstract void Begin();

    /// <summary>Runs in every frame from the clip's end until the state is left.</summary>
    protected virtual void AtEnd() => curGun.SetAnimation(GunState.待机, false);
}
