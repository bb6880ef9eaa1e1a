namespace Cordon.Tools;

/// <summary>A point worth shooting at, the enemy that it is on, if any, and the target's reach round the point, in metres.</summary>
readonly record struct Mark(Vector3 Point, Enemy? Enemy, float Radius = Mark.PropRadius)
{
    public const float HeadRadius = 0.12f;
    public const float BodyRadius = 0.25f;
    const float PropRadius = 0.2f;
}
