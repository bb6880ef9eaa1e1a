using Cordon.Content.Characters;

namespace Cordon.Content.Props;

/// <summary>The people and zombies that are props rather than fighters. They face +z.</summary>
public static class Figures
{
    const float BlendTime = .2f;

    /// <summary>In the order of <see cref="UIEnemyState"/>.</summary>
    static readonly string[] KnockerClips = ["Knock", "Idle0", "Walk0", "Walk1", "Walk2", "Walk3", "Walk4"];

    /// <summary>A survivor who is rescued by walking up to her.</summary>
    public static Template Hostage { get; } = new("HostagePickUp", root =>
    {
        var clips = Cast.Hostage.Clips;
        var body = Cast.Hostage.Build(root.AddChild("Body")).Root;
        AnimatorState[] states = [new AnimatorState(clips["Afraid"]).Then("Wave"), new AnimatorState(clips["Wave"]).Then("Afraid")];
        body.Add(new Animator { Graph = new(BlendTime, states) });
        root.AddPlayerTrigger(1.4f);
        root.Add(new Proptrigger { curTrigger = PropType.人质, str = "Prop-Hostage" });
        root.AddGlow(PropPaint.Healing, .8f, 3);
    });

    /// <summary>A zombie that is only scenery.</summary>
    public static Template Knocker(UIEnemyState state, EnemyType looks = EnemyType.普通痩僵尸1) => new("Knocker", root =>
    {
        var zombie = Cast.Of(looks);
        var states = KnockerClips.Select((clip, number) => new AnimatorState(zombie.Clips[clip]).When((KnockDoor.StateParameter, number)));
        zombie.Build(root);
        root.Add(new Animator { Graph = new(BlendTime, states), PosesLessWhenFar = true });
        root.Add(new KnockDoor { curState = state });
    });
}
