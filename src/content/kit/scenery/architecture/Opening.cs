namespace Cordon.Content.Kit;

/// <summary>A hole in a wall. <paramref name="Along"/> is the distance of its middle from the wall's first end.</summary>
public readonly record struct Opening(float Along, float Width, float Top = 2.6f, float Sill = 0);
