namespace Cordon.Tools;

/// <summary>How one battle went. The cause of a death is the kind of the enemy nearest to the player when it fell.</summary>
public sealed record BattleResult(int LevelId, bool IsWon, float Seconds, float HealthShare, string Gun)
{
    public int Shots { get; init; }

    public int Hits { get; init; }

    public string? DeathCause { get; init; }
}
