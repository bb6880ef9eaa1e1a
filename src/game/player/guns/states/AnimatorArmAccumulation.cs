namespace Cordon.Game;

/// <summary>The drink: a bottle in the hand, then full health and charged fists.</summary>
public class AnimatorArmAccumulation : StateBehaviour
{
    /// <summary>The share of the clip after which the bottle is empty and gone.</summary>
    public const float EmptyAt = 0.65f;

    SceneObject? WineBottleAnimator;

    public override void OnEnter(Animator animator, StateInfo state)
    {
        var gun = PlayerGun.Current;
        var rest = gun.Held.animatorFather;
        WineBottleAnimator = ResourcePool.Instance.Spawn(gun.WineBottleAnimatorObj, rest.Position, gun.Held.Owner.Rotation);
        WineBottleAnimator.SetParent(gun.Held.Owner);
    }

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        if (state.Progress < EmptyAt || WineBottleAnimator is null)
            return;
        DropBottle();
        SoundManager.self.SetEffectAC(PlayerGun.Current.Held.drinkWineAudioClip);
        SoundManager.self.SetEffectAC(PlayerGun.Current.Held.drinkWineAfterAudioClip);
    }

    public override void OnExit(Animator animator, StateInfo state)
    {
        DropBottle();
        PlayerGun.Current.SetAccumulationEffect(true);
        BattleState.Player.healthController.AddHp(int.MaxValue);
    }

    void DropBottle()
    {
        WineBottleAnimator?.Destroy();
        WineBottleAnimator = null;
    }
}
