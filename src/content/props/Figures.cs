namespace Cordon.Content.Props;

/// <summary>The people and zombies that are props rather than fighters.</summary>
public static class Figures
{
    /// <summary>A survivor who is rescued by walking up to them.</summary>
    public static Template Hostage { get; } = new("HostagePickUp", root =>
    {
        root.AddPlayerTrigger(1.4f);
        root.Add(new Proptrigger { curTrigger = PropType.人质, str = "Prop-Hostage" });
        root.AddGlow(PropPaint.Healing, .8f, 3);
    });

    /// <summary>A zombie that is only scenery, facing +z.</summary>
    public static Template Knocker(UIEnemyState state) => new("Knocker", root =>
    {
        root.Add(new Animator { Graph = new(0, new AnimatorState(new ClipBuilder("Idle", 1).Build())) });
        root.Add(new KnockDoor { curState = state });
    });
}
