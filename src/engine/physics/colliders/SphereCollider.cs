/*
 * Supplies one round part; the largest axis scale counts, so scale (1, 2, 1) makes radius 0.5 into
 * 1.
 */
namespace Cordon.Engine;

/// <summary>A ball.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Centre { get; set; }
    public float Radius { get; set; } = 0.5f;

    internal override int PartCount => 1;

    internal override void Place(Span<Convex> into, in Placement at) => into[0] = Convex.Sphere(at.Point(Centre), Radius * at.LargestScale);
}
