/*
 * Checks one built level scene and returns its faults as texts. Run takes the walkable mesh and
 * the player's start, works out the places from which the start can be reached, and tests the
 * spawn points against those and the things to touch against the start. Sniper levels leave early
 * with a simpler test. The tests of places rest on HasPath or on the nearest point of the mesh
 * within Reach.
 */
namespace Cordon.Tools;

/// <summary>Walks a level's scene on paper: enemies must reach the player, and the player whatever must be touched.</summary>
static class LevelCheck
{
    /// <summary>How far off the walkable area something may be placed.</summary>
    const float Reach = 1.5f;

    public static IEnumerable<string> Run(SceneObject scene)
    {
        // A scene without a battle has nothing to walk, so it yields no findings.
        if (scene.GetBelow<GameSceneManager>() is not { } battle)
            return [];

        // First throws where no table row has the scene's name; ContentCheck then reports the
        // scene as one that cannot be built.
        var row = ConfigData.Instance().levelConfigData.Values.First(level => level.levelName == scene.Name);
        var ground = scene.GetBelow<WalkArea>()!.Mesh;
        var start = battle.creatPoint.Position;
        var spawnPoints = All<BaseEnemySpawn>(scene).SelectMany(spawner => spawner.enemyCreatPoint).Select(point => point.creatPoint)
            .Concat(battle.SceneEnemyCreatConfigs.Select(sleeper => sleeper.creatPos));

        // A sniper is out of reach by design: there it is enough that the enemies have ground under their feet.
        if (row.LevelType == (int)ChapterType.狙击关卡)
            return spawnPoints.Where(point => !ground.FindNearest(point.Position, Reach, out _))
                .Select(point => $"{Describe(point)} is off the ground");

        var steps = All<Plot>(scene);
        var landings = PlacesThatLeadTo(start, ground, All<PathLink>(scene));
        // A step whose trigger already surrounds the start needs no walk, so it is left out. A
        // prop that a step creates counts only if its prototype has a PlayerTrigger, and then by
        // the place where it will appear.
        IEnumerable<SceneObject> stops =
        [
            .. steps.Where(step => step.NeedsTrigger && !IsInside(step, start)).Select(step => step.Owner),
            .. steps.SelectMany(step => step.creatProp).Where(prop => prop.propPrefab.Prototype.Get<PlayerTrigger>() is not null)
                .Select(prop => prop.creatPos),
            .. All<Proptrigger>(scene).Select(prop => prop.Owner),
            .. All<BoxContral>(scene).Select(box => box.Owner),
        ];
        // The two directions differ: an enemy may end at the start or at the near end of a
        // crossing that leads there, while the player must get from the start to each stop over
        // the mesh alone.
        return
        [
            .. spawnPoints.Where(point => !landings.Any(landing => HasPath(ground, point.Position, landing)))
                .Select(point => $"no enemy gets from {Describe(point)} to the player"),
            .. stops.Where(stop => !HasPath(ground, start, stop.Position)).Select(stop => $"the player cannot reach {Describe(stop)}"),
            .. TableCheck.Unless(LevelManager.instance.levelInfors[row.id].levelGoals.Length > 0, "has no goal"),
            .. TableCheck.Unless((int)LevelManager.instance.levelInfors[row.id].curType == row.LevelType,
                "is of another type than its table row"),
        ];
    }

    /// <summary>
    /// A point exactly on the radius counts as outside.
    /// </summary>
    static bool IsInside(Plot step, Vector3 point) =>
        Vector3.Distance(step.Owner.Position, point) < step.Owner.Require<SphereCollider>().Radius;

    /// <summary>A goal, and the near end of every crossing that leads to it. Links off stage are unknown to the path finder.</summary>
    static List<Vector3> PlacesThatLeadTo(Vector3 goal, WalkMesh ground, List<PathLink> links)
    {
        var crossings = new List<Crossing>();
        foreach (var link in links)
        {
            // Link ends are local to their owner, and the mesh is searched in world positions.
            Vector3 from = Vector3.Transform(link.From, link.Owner.WorldMatrix), to = Vector3.Transform(link.To, link.Owner.WorldMatrix);
            crossings.AddRange(link.IsTwoWay ? [new(from, to), new(to, from)] : [new(from, to)]);
        }

        List<Vector3> places = [goal];
        // The list grows while it is walked. If crossing A to B ends where the goal can be
        // reached, A is added; a crossing C to D is then taken if D has a path to A, which adds C.
        // Crossings that were taken are removed, so loops between them come to an end.
        for (var i = 0; i < places.Count; i++)
        {
            var arriving = crossings.FindAll(crossing => HasPath(ground, crossing.End, places[i]));
            crossings.RemoveAll(arriving.Contains);
            places.AddRange(arriving.Select(crossing => crossing.Start));
        }
        return places;
    }

    static List<T> All<T>(SceneObject scene) where T : class => scene.GetAllBelow<T>(includeHidden: true);

    static string Describe(SceneObject place) => $"{place.Name} at {place.Position:F1}";

    /// <summary>
    /// An end with no ground within Reach makes this false, so a point off the mesh is reported as
    /// unreachable.
    /// </summary>
    static bool HasPath(WalkMesh ground, Vector3 from, Vector3 to) =>
        ground.FindNearest(from, Reach, out var first) && ground.FindNearest(to, Reach, out var last)
        && ground.FindPath(first, last, [], PathRules.IgnoreBarriers);
}
