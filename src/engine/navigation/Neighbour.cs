namespace Cordon.Engine;

/// <summary>A body that takes up room on the floor: an agent, or (without one) a round obstacle.</summary>
readonly record struct Neighbour(PathAgent? Agent, Vector2 Point, float Height, float Radius);
