namespace Cordon.Engine;

/// <summary>
/// Where the middle of a walking body may be. Made by <see cref="WalkMeshBuilder"/>, put in force by <see cref="WalkArea"/>.
/// </summary>
public sealed class WalkMesh
{
    const float Tolerance = 0.02f;
    const float StartReach = 2;

    readonly BoundsTree tree;
    readonly List<int> nearby = [];
    readonly List<WalkCell> visited = [];
    readonly int[] lastFlood;
    int flood;
    static bool isRehearsed;

    internal WalkMesh(WalkCell[] cells)
    {
        Cells = cells;
        lastFlood = new int[cells.Length];
        tree = new BoundsTree(Array.ConvertAll(cells, cell => cell.Box));
    }

    /// <summary>The running scene's mesh, if it has one.</summary>
    public static WalkMesh? Current { get; internal set; }

    public int CellCount => Cells.Length;

    internal WalkCell[] Cells { get; }

    internal PathFinder Finder => field ??= new PathFinder(this);

    /// <summary>
    /// The path search's queue and lists are the framework's code made for types of ours, compiled only when first used: left alone,
    /// when the first enemy sets off after the player. A search across the mesh, as the mesh comes into force under the loading
    /// panel, has them compiled there. Once is enough for a run.
    /// </summary>
    internal void Rehearse()
    {
        if (isRehearsed || Cells.Length < 2)
            return;
        isRehearsed = true;
        var (first, last) = (Cells[0], Cells[^1]);
        Finder.Find(new WalkSpot(first, Middle(first)), new WalkSpot(last, Middle(last)), PathRules.None, [], out _);
    }

    static Vector2 Middle(WalkCell cell) => (cell.Corner(0) + cell.Corner(1) + cell.Corner(2)) / 3;

    /// <summary>Finds the walkable point nearest to a position, if there is one within reach.</summary>
    public bool FindNearest(Vector3 position, float reach, out Vector3 nearest)
    {
        bool found = Locate(position, reach, out var spot);
        nearest = found ? spot.Position : position;
        return found;
    }

    /// <summary>Whether one can walk from one point to the other without turning.</summary>
    public bool IsStraightWalk(Vector3 from, Vector3 to) => Locate(from, StartReach, out var start) && IsStraightWalk(start, to);

    /// <summary>
    /// Replaces the list's contents with the corners of the way between two points, both ends included.
    /// Returns false when the goal cannot be reached; the way then ends as near to it as it can.
    /// </summary>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners, PathRules rules = PathRules.None)
    {
        corners.Clear();
        return Locate(from, PathAgent.SnapReach, out var start)
            && Locate(to, PathAgent.SnapReach, out var goal)
            && Finder.Find(start, goal, rules, corners, out _);
    }

    internal bool Locate(Vector3 position, float reach, out WalkSpot spot)
    {
        // Most points asked about are on the mesh already, so look close by first.
        const float CloseBy = 1.2f;
        return LocateWithin(position, MathF.Min(reach, CloseBy), out spot) || (reach > CloseBy && LocateWithin(position, reach, out spot));
    }

    /// <summary>Moves a short way towards a point, sliding along whatever edge is in the way.</summary>
    internal WalkSpot Slide(WalkSpot from, Vector2 target)
    {
        float reach = Vector2.Distance(from.Point, target) + Tolerance;
        var best = from;
        BeginFlood(from.Cell);
        for (int i = 0; i < visited.Count; i++)
        {
            var cell = visited[i];
            var nearest = cell.Nearest(target);
            if (nearest == target)
                return new WalkSpot(cell, target);
            if (Vector2.DistanceSquared(nearest, target) < Vector2.DistanceSquared(best.Point, target))
                best = new WalkSpot(cell, nearest);
            foreach (var portal in cell.Portals)
            {
                var gate = Plan.NearestOnSegment(portal.Left, portal.Right, from.Point);
                if (Vector2.DistanceSquared(gate, from.Point) <= reach * reach)
                    Flood(portal.To);
            }
        }
        return best;
    }

    // Paths graze corners, where several cells touch the line and only some lead on, so this follows all of them.
    internal bool IsStraightWalk(WalkSpot from, Vector3 to, PathRules rules = PathRules.None)
    {
        const float SameFloor = 1.2f;
        var target = to.XZ();
        BeginFlood(from.Cell);
        for (int i = 0; i < visited.Count; i++)
        {
            var cell = visited[i];
            bool holdsTarget = Vector2.DistanceSquared(cell.Nearest(target), target) < Tolerance * Tolerance;
            if (holdsTarget && MathF.Abs(cell.Raise(target).Y - to.Y) < SameFloor)
                return rules.HasFlag(PathRules.IgnoreBarriers) || !PathObstacle.Bars(from.Position, to);
            foreach (var portal in cell.Portals)
            {
                if (IsOnLine(portal, from.Point, target))
                    Flood(portal.To);
            }
        }
        return false;
    }

    static bool IsOnLine(in Portal portal, Vector2 from, Vector2 to)
    {
        var direction = Vector2.Distance(from, to) < Tolerance ? Vector2.UnitX : (to - from).Unit();
        Vector2 left = portal.Left - from, right = portal.Right - from;
        float leftOff = Plan.Cross(direction, left), rightOff = Plan.Cross(direction, right);
        float leftAlong = Vector2.Dot(direction, left), rightAlong = Vector2.Dot(direction, right);
        return MathF.Max(leftOff, rightOff) > -Tolerance && MathF.Min(leftOff, rightOff) < Tolerance
            && MathF.Max(leftAlong, rightAlong) > -Tolerance && MathF.Min(leftAlong, rightAlong) < Vector2.Distance(from, to) + Tolerance;
    }

    void BeginFlood(WalkCell first)
    {
        flood++;
        visited.Clear();
        Flood(first);
    }

    void Flood(WalkCell cell)
    {
        if (lastFlood[cell.Index] == flood)
            return;
        lastFlood[cell.Index] = flood;
        visited.Add(cell);
    }

    bool LocateWithin(Vector3 position, float reach, out WalkSpot spot)
    {
        spot = default;
        nearby.Clear();
        tree.Collect(new Probe(Bounds.Around(position, new Vector3(2 * reach))), nearby);
        float best = reach * reach;
        foreach (int index in nearby)
        {
            var candidate = new WalkSpot(Cells[index], Cells[index].Nearest(position.XZ()));
            float distance = Vector3.DistanceSquared(candidate.Position, position);
            if (distance <= best)
                (spot, best) = (candidate, distance);
        }
        return spot.Cell != null;
    }
}
