namespace Cordon.Game;

/// <summary>A step of a catch that tips the boss forward over its prey for as long as it is on, or rights it again.</summary>
public class UltimateBossSetRotate : Component
{
    private const float TipRate = 5;
    private const float TippedPitch = 90;

    /// <summary>True rights the boss.</summary>
    public bool isRevive;

    private UltimateBoss curBoss = null!;
    private Quaternion tipped;

    protected override void OnCreate() => curBoss = Owner.GetAbove<UltimateBoss>()!;

    protected override void OnEnable()
    {
        if (isRevive)
            curBoss.StandUpright();

        // Taken once: the heading cannot be read back from a body that lies flat.
        tipped = Rotations.Euler(curBoss.Owner.Euler with { X = TippedPitch });
    }

    protected override void OnUpdate()
    {
        if (!isRevive)
            curBoss.Owner.Rotation = Rotations.Slerp(curBoss.Owner.Rotation, tipped, TipRate * Clock.Delta);
    }
}
