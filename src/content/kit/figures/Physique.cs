namespace Cordon.Content.Kit;

/// <summary>A body's proportions, as multiples of those of a lean man of 1.8 metres unless said otherwise.</summary>
public sealed record Physique
{
    public float Scale { get; init; } = 1;
    public float LegLength { get; init; } = 1;
    public float ArmLength { get; init; } = 1;
    public float Shoulders { get; init; } = 1;
    public float Chest { get; init; } = 1;
    public float Waist { get; init; } = 1;
    public float Hips { get; init; } = 1;
    public float ArmGirth { get; init; } = 1;
    public float LegGirth { get; init; } = 1;
    public float Neck { get; init; } = 1;

    /// <summary>Heads and hands are a little large, so that they read at a distance.</summary>
    public float Head { get; init; } = 1.12f;

    public float Hands { get; init; } = 1.12f;

    /// <summary>How much bigger the right arm is than the left.</summary>
    public float RightArm { get; init; } = 1;

    /// <summary>From 0 for none to 1 for very large; so are the next three.</summary>
    public float Belly { get; init; }

    public float Muscle { get; init; }
    public float Bust { get; init; }
    public float Hump { get; init; }

    public int Heads { get; init; } = 1;
}
