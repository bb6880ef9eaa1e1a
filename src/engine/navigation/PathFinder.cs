namespace Cordon.Engine;

/// <summary>A* over the cells of a mesh, then a string pulled tight through the portals that it passed.</summary>
sealed class PathFinder(WalkMesh mesh)
{
    struct Visit
    {
        public int Search;
        public bool Closed;
        public float Cost;
        public Vector3 Entry;
        public WalkCell? From;
        public Vector2 Left, Right;

        /// <summary>Where the link was entered, when the cell was reached over one.</summary>
        public Vector2? LinkStart;
    }

    readonly record struct Gate(WalkCell Cell, Vector2 Left, Vector2 Right);

    readonly Visit[] visits = new Visit[mesh.CellCount];
    readonly PriorityQueue<WalkCell, float> open = new();
    readonly List<Gate> gates = [];
    readonly List<WalkCell> corridor = [];
    int search;

    /// <summary>Fills in the corners. <paramref name="linkCorner"/> is the one at which the first link starts, or -1.</summary>
    public bool Find(WalkSpot start, WalkSpot goal, PathRules rules, List<Vector3> corners, out int linkCorner)
    {
        corners.Clear();
        corners.Add(start.Position);
        linkCorner = -1;
        if (mesh.IsStraightWalk(start, goal.Position, rules))
        {
            corners.Add(goal.Position);
            return true;
        }

        bool reached = Search(start, goal, rules, out var end);
        corridor.Clear();
        for (var cell = end.Cell; cell != null; cell = visits[cell.Index].From)
            corridor.Add(cell);
        corridor.Reverse();

        gates.Clear();
        for (int i = 1; i < corridor.Count; i++)
        {
            ref readonly var visit = ref visits[corridor[i].Index];
            if (visit.LinkStart is not { } linkStart)
            {
                gates.Add(new Gate(corridor[i], visit.Left, visit.Right));
                continue;
            }
            PullString(start, new WalkSpot(corridor[i - 1], linkStart), rules, corners);
            if (linkCorner < 0)
                linkCorner = corners.Count - 1;
            corners.Add(visit.Entry);
            start = new WalkSpot(corridor[i], visit.Entry.XZ());
        }
        PullString(start, end, rules, corners);
        return reached;
    }

    bool Search(WalkSpot start, WalkSpot goal, PathRules rules, out WalkSpot end)
    {
        var target = goal.Position;
        bool heedsBarriers = !rules.HasFlag(PathRules.IgnoreBarriers);
        float nearestMiss = float.MaxValue;
        end = start;
        search++;
        open.Clear();
        Offer(start.Cell, new Visit { Entry = start.Position }, target);
        while (open.TryDequeue(out var cell, out _))
        {
            ref var visit = ref visits[cell.Index];
            if (visit.Closed)
                continue;
            visit.Closed = true;

            var nearest = new WalkSpot(cell, cell.Nearest(goal.Point));
            float miss = Vector3.DistanceSquared(nearest.Position, target);
            // A goal on an edge is as near in the cell beside it as in its own.
            if (miss < nearestMiss || cell == goal.Cell)
            {
                // A path that a door cuts short still leads up to that door.
                (end, nearestMiss) = (nearest, miss);
                if (cell == goal.Cell)
                    return !heedsBarriers || !PathObstacle.Bars(visit.Entry, target);
            }
            OfferNeighbours(cell, visit, target, heedsBarriers);
            if (rules.HasFlag(PathRules.UseLinks))
                OfferLinks(cell, visit, target);
        }
        return false;
    }

    void OfferNeighbours(WalkCell cell, in Visit here, Vector3 target, bool heedsBarriers)
    {
        foreach (var portal in cell.Portals)
        {
            if (portal.To == here.From)
                continue;
            var entry = portal.To.Raise(BestCrossing(portal, here.Entry.XZ(), target.XZ()));
            if (heedsBarriers && PathObstacle.Bars(here.Entry, entry))
                continue;
            float cost = here.Cost + Vector3.Distance(here.Entry, entry);
            Offer(portal.To, new Visit { Cost = cost, Entry = entry, From = cell, Left = portal.Left, Right = portal.Right }, target);
        }
    }

    void OfferLinks(WalkCell cell, in Visit here, Vector3 target)
    {
        foreach (var link in PathLink.All)
        {
            if (!link.Leaves(mesh, cell, out var from, out var to))
                continue;
            float cost = here.Cost + Vector3.Distance(here.Entry, from.Position) + Vector3.Distance(from.Position, to.Position);
            Offer(to.Cell, new Visit { Cost = cost + link.ExtraCost, Entry = to.Position, From = cell, LinkStart = from.Point }, target);
        }
    }

    void Offer(WalkCell cell, Visit way, Vector3 target)
    {
        ref var known = ref visits[cell.Index];
        if (known.Search == search && (known.Closed || known.Cost <= way.Cost))
            return;
        way.Search = search;
        known = way;
        open.Enqueue(cell, way.Cost + Vector3.Distance(way.Entry, target));
    }

    /// <summary>The point of a portal that makes the way from one point to another shortest, kept a little off its ends.</summary>
    static Vector2 BestCrossing(in Portal portal, Vector2 from, Vector2 to)
    {
        const float OffEnds = 0.05f;
        var along = portal.Right - portal.Left;
        float fromOff = MathF.Abs(Plan.Cross(along, from - portal.Left)), toOff = MathF.Abs(Plan.Cross(along, to - portal.Left));
        var crossing = Vector2.Lerp(from, to, fromOff / MathF.Max(fromOff + toOff, 1e-6f));
        return portal.Left + along * Math.Clamp(Vector2.Dot(crossing - portal.Left, along) / along.LengthSquared(), OffEnds, 1 - OffEnds);
    }

    /// <summary>Adds the corners from a start (not added) through the gates to an end, and uses the gates up.</summary>
    void PullString(WalkSpot start, WalkSpot end, PathRules rules, List<Vector3> corners)
    {
        gates.Add(new Gate(end.Cell, end.Point, end.Point));
        var apex = start;
        var lastKept = start;
        for (int next = 0; next < gates.Count;)
        {
            var bend = NextBend(apex.Point, ref next);

            // A corridor of triangles has bends that the open floor round it does not need.
            if (apex != lastKept && !mesh.IsStraightWalk(lastKept, bend.Position, rules))
            {
                corners.Add(apex.Position);
                lastKept = apex;
            }
            apex = bend;
        }
        corners.Add(end.Position);
        gates.Clear();
    }

    /// <summary>Narrows a funnel from the apex until one side crosses the other, and returns that side's tip.</summary>
    WalkSpot NextBend(Vector2 apex, ref int next)
    {
        const float OnGate = 1e-6f;
        while (next < gates.Count - 1
            && Vector2.DistanceSquared(Plan.NearestOnSegment(gates[next].Left, gates[next].Right, apex), apex) < OnGate)
            next++;
        int left = next, right = next;
        for (int i = next + 1; i < gates.Count; i++)
        {
            Vector2 newLeft = gates[i].Left - apex, newRight = gates[i].Right - apex;
            if (Plan.Cross(gates[right].Right - apex, newRight) >= 0)
            {
                if (Plan.Cross(gates[left].Left - apex, newRight) > 0)
                    return TipOf(left, gates[left].Left, out next);
                right = i;
            }
            if (Plan.Cross(gates[left].Left - apex, newLeft) <= 0)
            {
                if (Plan.Cross(gates[right].Right - apex, newLeft) < 0)
                    return TipOf(right, gates[right].Right, out next);
                left = i;
            }
        }
        return TipOf(gates.Count - 1, gates[^1].Left, out next);
    }

    WalkSpot TipOf(int gate, Vector2 point, out int next)
    {
        next = gate + 1;
        return new WalkSpot(gates[gate].Cell, point);
    }
}
