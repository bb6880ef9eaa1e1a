namespace Cordon.Tools;

/// <summary>A point worth shooting at, and the enemy that it is on, if any.</summary>
readonly record struct Mark(Vector3 Point, Enemy? Enemy);
