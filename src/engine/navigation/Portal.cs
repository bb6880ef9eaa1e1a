namespace Cordon.Engine;

/// <summary>The stretch of edge through which one cell is left for another, with its ends as seen by whoever walks through.</summary>
readonly record struct Portal(WalkCell To, Vector2 Left, Vector2 Right);
