/*
 * Links baked triangles into a graph that can be walked, by giving each cell its portals to the
 * cells beside it. Connect puts the cells' boxes in a tree, asks it for the neighbours of each
 * cell, and has AddPortals try the nine pairs of edges between two cells. SharedStretch then
 * measures how much of a pair overlaps in plan and whether the heights agree. A pair of cells is
 * tested once from each side, so each cell gets its own portal.
 */
namespace Cordon.Engine;

/// <summary>
/// Finds the portals between cells. Edges need only overlap, not share their ends, so tiles and floors join as they fall.
/// </summary>
static class CellStitcher
{
    const float Gap = 0.012f, NarrowestPortal = 0.005f;

    /// <summary>
    /// The tree answers with positions in the list, which are compared with Index and used to look
    /// cells up, so each cell's Index must equal its place in the list.
    /// </summary>
    public static void Connect(List<WalkCell> cells)
    {
        var tree = new BoundsTree([.. cells.Select(cell => cell.Box)]);
        var nearby = new List<int>();
        var portals = new List<Portal>();
        foreach (var cell in cells)
        {
            nearby.Clear();
            portals.Clear();
            var box = cell.Box;
            // Wide enough to find cells across a seam or a step up or down; a smaller margin would
            // hide pairs that SharedStretch accepts.
            var margin = new Vector3(Gap, WalkMeshBuilder.StepHeight, Gap);
            tree.Collect(new Probe(new Bounds(box.Min - margin, box.Max + margin)), nearby);
            foreach (int other in nearby)
            {
                if (other != cell.Index)
                    AddPortals(cell, cells[other], portals);
            }
            cell.Portals = [.. portals];
        }
    }

    static void AddPortals(WalkCell cell, WalkCell other, List<Portal> portals)
    {
        for (int edge = 0; edge < 3; edge++)
        {
            for (int otherEdge = 0; otherEdge < 3; otherEdge++)
            {
                if (SharedStretch(cell, edge, other, otherEdge) is { } portal)
                    portals.Add(portal);
            }
        }
    }

    /// <summary>
    /// Measures both edges as distances along the first. If that runs from 0 to 4 and the other
    /// covers 1 to 6, the portal runs from 1 to 4. Edges that run the same way give a negative
    /// length and are refused, so cells must all be wound alike.
    /// </summary>
    static Portal? SharedStretch(WalkCell cell, int edge, WalkCell other, int otherEdge)
    {
        var origin = cell.Corner(edge);
        var along = (cell.Corner(edge + 1) - origin).Unit();

        // Two cells on either side of a line run along it in opposite directions.
        Vector2 near = other.Corner(otherEdge + 1), far = other.Corner(otherEdge);
        float from = MathF.Max(Vector2.Dot(near - origin, along), 0);
        float to = MathF.Min(Vector2.Dot(far - origin, along), Vector2.Distance(origin, cell.Corner(edge + 1)));
        if (to - from < NarrowestPortal)
            return null;

        Vector2 right = origin + along * from, left = origin + along * to, middle = (left + right) / 2;
        // The overlap along the line says nothing of the distance across it. Testing the two ends
        // is enough, as no point between them can lie further from a straight edge than the worse
        // end.
        bool touches = IsOn(left) && IsOn(right);
        bool withinStep = MathF.Abs(cell.Raise(middle).Y - other.Raise(middle).Y) <= WalkMeshBuilder.StepHeight;
        return touches && withinStep ? new Portal(other, left, right) : null;

        bool IsOn(Vector2 point) => Vector2.Distance(Plan.NearestOnSegment(near, far, point), point) < Gap;
    }
}
