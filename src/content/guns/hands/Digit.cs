namespace Cordon.Content.Guns;

/// <summary>One finger of the right hand: where it starts, how long its three bones are, and how thick it is at the root.</summary>
sealed record Digit(Vector3 Root, Vector3 Lengths, float Radius);
