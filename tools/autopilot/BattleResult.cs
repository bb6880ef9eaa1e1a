namespace Cordon.Tools;

/// <summary>How one battle went.</summary>
public sealed record BattleResult(int LevelId, bool IsWon, float Seconds, float HealthShare, string Gun);
