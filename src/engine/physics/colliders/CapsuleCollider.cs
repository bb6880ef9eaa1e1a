namespace Cordon.Engine;

/// <summary>Everything within <see cref="Radius"/> of the segment between two local points.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 From { get; set; } = new(0, -0.5f, 0);
    public Vector3 To { get; set; } = new(0, 0.5f, 0);
    public float Radius { get; set; } = 0.5f;

    internal override int PartCount => 1;

    internal override void Place(Span<Convex> into, in Placement at) =>
        into[0] = Convex.Capsule(at.Point(From), at.Point(To), Radius * at.LargestScale);
}
