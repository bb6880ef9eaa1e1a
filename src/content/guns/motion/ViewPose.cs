namespace Cordon.Content.Guns;

/// <summary>
/// The hands and what they hold at one moment, as seen from the eyes; slide and magazine are placed within the thing held.
/// </summary>
sealed record ViewPose(Placement Held, HandPose Left, HandPose Right)
{
    public Placement Slide { get; init; } = Placement.Origin;

    public Placement Magazine { get; init; } = Placement.Origin;

    /// <summary>Whether a loose round is in the hand.</summary>
    public bool ShowsRound { get; init; }
}
