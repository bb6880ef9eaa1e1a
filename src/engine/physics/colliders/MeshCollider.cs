/*
 * Turns every three consecutive indices into one triangle part, looking its corners up in
 * Positions and moving them into the world.
 */
namespace Cordon.Engine;

/// <summary>Two-sided triangles, for things that stand still.</summary>
public sealed class MeshCollider : Collider
{
    public Vector3[] Positions { get; set; } = [];
    public int[] Indices { get; set; } = [];

    /// <summary>
    /// Spare indices at the end are ignored: 7 make 2 triangles.
    /// </summary>
    internal override int PartCount => Indices.Length / 3;

    internal override void Place(Span<Convex> into, in Placement at)
    {
        for (int i = 0; i < into.Length; i++)
        {
            var corners = Indices.AsSpan(3 * i, 3);
            into[i] = Convex.Triangle(at.Point(Positions[corners[0]]), at.Point(Positions[corners[1]]), at.Point(Positions[corners[2]]));
        }
    }
}
