namespace Cordon.Tools;

/// <summary>The limits of the player whom the autopilot plays: how far it perceives, how fast it reacts and how it chooses.</summary>
public sealed record PlayerProfile(string Name)
{
    /// <summary>An awake enemy nearer than this is heard wherever it is.</summary>
    public float HearingDistance { get; init; }

    /// <summary>Whether the HUD's arrows to enemies out of view are heeded.</summary>
    public bool ReadsArrows { get; init; }

    /// <summary>How long an enemy out of sight is still looked for where it was.</summary>
    public float MemorySeconds { get; init; }

    public float ReactionSeconds { get; init; }

    /// <summary>What the reaction takes longer for an enemy at the edge of the view than at the crosshair.</summary>
    public float EdgeReactionSeconds { get; init; }

    /// <summary>A newcomer aims and chooses as a person in their first hours: see <see cref="HumanLimits"/>.</summary>
    public bool IsNewcomer { get; init; }

    public static PlayerProfile Expert { get; } = new("expert")
    {
        HearingDistance = 4,
        ReadsArrows = true,
        MemorySeconds = 6,
        ReactionSeconds = 0.25f,
        EdgeReactionSeconds = 0.1f,
    };

    public static PlayerProfile Newcomer { get; } = new("newcomer")
    {
        HearingDistance = HumanLimits.HearingDistance,
        ReadsArrows = false,
        MemorySeconds = HumanLimits.MemorySeconds,
        ReactionSeconds = HumanLimits.ReactionSeconds,
        EdgeReactionSeconds = HumanLimits.EdgeReactionSeconds,
        IsNewcomer = true,
    };

    public static PlayerProfile Named(string name) =>
        name == Expert.Name ? Expert : name == Newcomer.Name ? Newcomer
        : throw new ArgumentException($"There is no player called {name}: try {Expert.Name} or {Newcomer.Name}.");

    /// <summary>The eccentricity runs from 0 at the crosshair to 1 at the frame's edge.</summary>
    public float ReactionAt(float eccentricity) => ReactionSeconds + EdgeReactionSeconds * Math.Clamp(eccentricity, 0, 1);
}
