namespace Cordon.Game;

/// <summary>A zombie that is only scenery: it hammers on a door, stands or walks on the spot.</summary>
public sealed class KnockDoor : Component
{
    public const string StateParameter = "StateI";

    public UIEnemyState curState;

    public Animator curAnimator { get; private set; } = null!;

    protected override void OnCreate() => curAnimator = Owner.Require<Animator>();

    protected override void OnEnable() => curAnimator.SetInteger(StateParameter, (int)curState);

    protected override void OnStart() => Owner.Get<BoneInfo>()?.CombineMesh(Owner);
}

/// <summary>What a scenery zombie is doing.</summary>
public enum UIEnemyState
{
    /// <summary>Hammering on a door.</summary>
    敲门,
    /// <summary>Idle.</summary>
    待机,
    /// <summary>First walk.</summary>
    行走1,
    /// <summary>Second walk.</summary>
    行走2,
    /// <summary>Third walk.</summary>
    行走3,
    /// <summary>Fourth walk.</summary>
    行走4,
    /// <summary>Fifth walk.</summary>
    行走5,
}
