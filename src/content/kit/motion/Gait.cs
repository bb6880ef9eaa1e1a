namespace Cordon.Content.Kit;

/// <summary>
/// A way of walking or running, laid over a stance. A foot on the ground moves back at one even speed, so it never slides.
/// </summary>
public sealed record Gait
{
    public static Gait Run { get; } =
        new() { Seconds = 0.66f, Step = 0.38f, Contact = 0.36f, Lift = 0.26f, Sway = 2, Twist = 13, ArmSwing = 0.4f };

    /// <summary>For a step with each foot.</summary>
    public float Seconds { get; init; } = 1.2f;

    /// <summary>How far ahead of its place in the stance a foot lands, and how far behind it leaves the ground.</summary>
    public float Step { get; init; } = 0.31f;

    /// <summary>The share of the cycle that a foot is on the ground.</summary>
    public float Contact { get; init; } = 0.6f;

    public float Lift { get; init; } = 0.08f;

    /// <summary>Degrees of rolling from side to side.</summary>
    public float Sway { get; init; } = 5;

    /// <summary>Degrees by which the shoulders turn against the hips.</summary>
    public float Twist { get; init; } = 8;

    /// <summary>In arm lengths.</summary>
    public float ArmSwing { get; init; } = 0.14f;

    /// <summary>From 0 to 1: how badly the right leg drags.</summary>
    public float Limp { get; init; }

    /// <summary>Degrees by which the head lolls behind the body.</summary>
    public float Loll { get; init; } = 5;

    /// <summary>In a pose's units a second.</summary>
    internal float Speed => 2 * Step / (Contact * Seconds);

    internal Pose At(Pose stance, float phase)
    {
        var angle = phase * MathF.Tau;
        float swing = MathF.Cos(angle), onLeft = MathF.Sin(angle + (0.5f - Contact) * MathF.PI);
        // A walker is lowest with the feet apart; a runner when one foot takes the weight.
        var dip = 0.5f + 0.5f * MathF.Cos(2 * angle - (Contact < 0.5f ? Contact * MathF.Tau : 0.5f));
        var lurch = Limp * Math.Max(-onLeft, 0);
        return stance
            .Shifted(-onLeft * Sway * 0.006f, -Step * Step * (0.25f + 0.4f * dip) - lurch * 0.05f, 0)
            .Turned(0, swing * Twist * 0.7f, -onLeft * Sway * 0.4f)
            .Bent(dip * 3 + lurch * 8, -swing * Twist * 1.5f, onLeft * Sway - lurch * 7)
            .Looking(MathF.Sin(2 * angle - 1) * Loll * 0.6f + lurch * 6, -swing * Loll * 0.5f, MathF.Sin(angle - 1) * Loll)
            .Gaping(stance.Jaw + MathF.Sin(angle + 2) * Loll * 0.7f)
            .Arms(Swung(stance.LeftArm, phase + 0.5f), Swung(stance.RightArm, phase))
            .Legs(Stepped(stance.LeftLeg, phase, 0), Stepped(stance.RightLeg, phase + 0.5f, Limp));
    }

    /// <summary>A hand on the ground steps like a foot; a free one swings a little late, as a loose limb does.</summary>
    ArmPose Swung(ArmPose arm, float phase)
    {
        if (arm.Pinned > 0)
        {
            var (along, lift) = Footfall(phase);
            return arm.Moved(0, lift * Lift, along * Step) with { Flex = arm.Flex + lift * 70 };
        }
        var swing = MathF.Cos(phase * MathF.Tau - 0.4f) * ArmSwing;
        var raised = Maths.Clamp01(1 + arm.Reach.Y);
        return arm.Moved(0, swing * raised * 0.8f + Math.Max(swing, 0) * ArmSwing, swing * (1 - raised * 0.7f));
    }

    LegPose Stepped(LegPose leg, float phase, float limp)
    {
        var (along, lift) = Footfall(phase);
        var roll = along < -0.4f ? (-along - 0.4f) * 55 : along > 0.6f ? (0.6f - along) * 30 * (1 - limp) : 0;
        return new(leg.Spot + new Vector3(lift * limp * 0.08f, lift * Lift * (1 - limp), along * Step),
            leg.Pitch + roll + lift * (12 + limp * 25), leg.Splay + limp * 28);
    }

    /// <summary>A foot's place from 1 (ahead) to -1 (behind), and its lift from 0 to 1.</summary>
    (float Along, float Lift) Footfall(float phase)
    {
        phase %= 1;
        if (phase < Contact)
            return (1 - 2 * phase / Contact, 0);
        var t = (phase - Contact) / (1 - Contact);
        // It leaves and lands at the ground's speed, in part, which rounds the path at both ends.
        var carry = Math.Min((1 - Contact) / Contact, 1) * t * (1 - t) * (1 - 2 * t);
        return (2 * (Ease.InOutSine.At(t) - carry) - 1, MathF.Sin(MathF.Pow(t, 0.8f) * MathF.PI) is > 0 and var lift ? lift : 0);
    }
}
