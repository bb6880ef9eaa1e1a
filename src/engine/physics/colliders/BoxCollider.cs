/*
 * Supplies a single convex part, whose local centre and size take on the object's position,
 * rotation and per-axis scale.
 */
namespace Cordon.Engine;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Centre { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    internal override int PartCount => 1;

    internal override void Place(Span<Convex> into, in Placement at) => into[0] = at.Box(new(Centre, Size, Quaternion.Identity));
}
