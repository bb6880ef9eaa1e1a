namespace Cordon.Tools;

/// <summary>
/// Where a player who knows of nothing to do goes: somewhere not yet walked, ahead rather than back, by the way that the eye finds.
/// </summary>
sealed class Explorer
{
    const float TrailSpacing = 2;
    const int LongestTrail = 600;

    /// <summary>Ground within this distance of the trail counts as walked.</summary>
    const float WalkedReach = 8;
    const float ArrivalReach = 2.5f;
    const float Footing = 3;
    const int Directions = 16;
    const float AheadWorth = 5;

    static readonly float[] Rings = [10, 18, 28, 40];

    /// <summary>A marker stood next to that has not gone asks for something else to be done first.</summary>
    const float MarkerReach = 2.5f;

    readonly List<Vector3> trail = [];
    /// <summary>The pool hands a marker on from one step to the next, so a marker counts as reached only where it was.</summary>
    readonly HashSet<(SceneObject, Vector3)> reached = [];
    readonly List<Vector3> corners = [];
    Vector3? target;
    Vector3 heading;

    static Vector3 Here => BattleState.Player.groundPoint.Position;

    static WalkMesh Ground => WalkMesh.Current!;

    /// <summary>After walking all that it could, a player goes over it again, starting from the part walked longest ago.</summary>
    const int TrailKeptOnRestart = 20;

    public bool HasReached(SceneObject marker) => reached.Contains((marker, marker.Position));

    /// <summary>Keeps the trail; call it every step.</summary>
    public void Walk()
    {
        foreach (var marker in Senses.Markers)
        {
            if ((marker.Position - Here).Flat().Length() < MarkerReach)
                reached.Add((marker, marker.Position));
        }
        if (trail.Count > 0 && Vector3.Distance(trail[^1], Here) < TrailSpacing)
            return;
        if (trail.Count > 0)
            heading = (Here - trail[^1]).Flat().Unit();
        if (trail.Count == LongestTrail)
            trail.RemoveAt(0);
        trail.Add(Here);
    }

    /// <summary>The place being explored, kept until it is reached; then a new one.</summary>
    public IEnumerable<Errand> Places()
    {
        if (target is { } kept && Vector3.Distance(kept, Here) > ArrivalReach && Ground.FindPath(Here, kept, corners))
        {
            yield return new("explore", kept);
            yield break;
        }
        target = Next();
        if (target is null && trail.Count > TrailKeptOnRestart)
        {
            trail.RemoveRange(0, trail.Count - TrailKeptOnRestart);
            target = Next();
        }
        if (target is { } chosen)
            yield return new("explore", chosen);
    }

    Vector3? Next() => Candidates().Cast<Vector3?>().FirstOrDefault(place => Ground.FindPath(Here, place!.Value, corners));

    IEnumerable<Vector3> Candidates()
    {
        var found = new List<(Vector3 Place, float Score)>();
        foreach (var ring in Rings)
        {
            for (var i = 0; i < Directions; i++)
            {
                var way = Rotations.Euler(0, 360f * i / Directions, 0).Turn(Vector3.UnitZ);
                if (Ground.FindNearest(Here + way * ring, Footing, out var foot) && !IsWalked(foot))
                    found.Add((foot, ring - Vector3.Dot(way, heading) * AheadWorth));
            }
        }
        return found.OrderBy(candidate => candidate.Score).Select(candidate => candidate.Place);
    }

    bool IsWalked(Vector3 place) => trail.Exists(point => (point - place).Flat().Length() < WalkedReach);
}
