namespace Cordon.Tools;

/// <summary>Chooses where the player walks: along a path to the present errand, or away from what is closing in.</summary>
sealed class Legs(Senses senses)
{
    const int StepsBetweenPlans = 15;
    const float CornerReach = 0.35f;
    const float ArrivalReach = 0.3f;

    /// <summary>How far a place may lie off the walkable area: an alarm hangs on a wall.</summary>
    const float PlaceReach = 8;
    const int EscapeWays = 16;
    const float EscapeLength = 3;

    // What an escape's other merits are worth, in metres of clearance.
    const float HabitWorth = 0.6f, ProgressWorth = 0.5f, RoomWorth = 1.5f;
    const float RoomyLengths = 2.5f;

    readonly List<Vector3> path = [];
    readonly Explorer explorer = new();
    int nextPlanAt;
    int corner;
    Vector3 lastEscape;
    float errandBegan;

    public Errand? Errand { get; private set; }

    public float SecondsOnErrand => Clock.Time - errandBegan;

    static Vector3 Here => BattleState.Player.groundPoint.Position;

    static WalkMesh Ground => WalkMesh.Current!;

    public void Plan()
    {
        explorer.Walk();
        if (Clock.Frame < nextPlanAt)
            return;
        (nextPlanAt, corner) = (Clock.Frame + StepsBetweenPlans, 0);
        var next = Errands.Open(senses, explorer).Select(errand => (Errand?)errand).FirstOrDefault(errand => CanDo(errand!.Value));
        if (next is not { } chosen || !chosen.IsSameAs(Errand))
            errandBegan = Clock.Time;
        Errand = next;
    }

    /// <summary>The direction of the next stretch of the path; zero at its end.</summary>
    public Vector3 Onwards()
    {
        if (Errand is null || path.Count == 0)
            return Vector3.Zero;
        while (corner < path.Count - 1 && (path[corner] - Here).Flat().Length() < CornerReach)
            corner++;
        var stretch = (path[corner] - Here).Flat();
        return stretch.Length() < ArrivalReach ? Vector3.Zero : stretch.Unit();
    }

    /// <summary>The open direction that leads furthest from the pursuers, with a liking for room and for the way already taken.</summary>
    public Vector3 Escape(IReadOnlyList<Enemy> pursuers)
    {
        var (best, bestScore) = (Vector3.Zero, float.MinValue);
        for (var i = 0; i < EscapeWays; i++)
        {
            var way = Rotations.Euler(0, 360f * i / EscapeWays, 0).Turn(Vector3.UnitZ);
            if (!Ground.IsStraightWalk(Here, Here + way * EscapeLength))
                continue;

            var score = Clearance(Here + way * EscapeLength) + Clearance(Here + way) + Vector3.Dot(way, lastEscape) * HabitWorth
                + Vector3.Dot(way, Onwards()) * ProgressWorth
                + (Ground.IsStraightWalk(Here, Here + way * EscapeLength * RoomyLengths) ? RoomWorth : 0);
            if (score > bestScore)
                (best, bestScore) = (way, score);
        }
        return lastEscape = best;

        float Clearance(Vector3 place) => pursuers.Min(enemy => Vector3.Distance(enemy.Owner.Position, place));
    }

    bool CanDo(Errand errand)
    {
        if (GameManager.instance.curChapterType == ChapterType.狙击关卡)
            return errand is { IsShot: true, Place: { } thing } && Senses.Sees(errand.Point, thing);
        return Ground.FindNearest(errand.Foot, PlaceReach, out var foothold) && Ground.FindPath(Here, foothold, path, PathRules.None);
    }
}
