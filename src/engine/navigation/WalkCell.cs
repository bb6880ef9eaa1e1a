/*
 * Answers plan-view queries for one triangle and lifts points onto its floor by the slope;
 * searches and slides pass between cells through Portals.
 */
namespace Cordon.Engine;

/// <summary>One triangle of the walkable area, with its corners anticlockwise in plan.</summary>
sealed class WalkCell(int index, Vector2 a, Vector2 b, Vector2 c, Slope slope)
{
    public int Index => index;
    public Portal[] Portals { get; set; } = [];

    public Bounds Box => Convex.Triangle(Raise(a), Raise(b), Raise(c)).Bounds;

    /// <summary>
    /// Wraps round, so that Nearest can close the last edge by asking for corner 3.
    /// </summary>
    public Vector2 Corner(int i) => (i % 3) switch
    {
        0 => a,
        1 => b,
        _ => c,
    };

    public Vector3 Raise(Vector2 point) => Plan.Raise(point, slope.HeightAt(point));

    public Vector2 Nearest(Vector2 point)
    {
        // Inside or on an edge, the point comes back unchanged, which WalkMesh.Slide relies on
        // when comparing with ==.
        if (Plan.Cross(b - a, point - a) >= 0 && Plan.Cross(c - b, point - b) >= 0 && Plan.Cross(a - c, point - c) >= 0)
            return point;
        var nearest = a;
        for (int i = 0; i < 3; i++)
        {
            var onEdge = Plan.NearestOnSegment(Corner(i), Corner(i + 1), point);
            if (Vector2.DistanceSquared(onEdge, point) < Vector2.DistanceSquared(nearest, point))
                nearest = onEdge;
        }
        return nearest;
    }
}
