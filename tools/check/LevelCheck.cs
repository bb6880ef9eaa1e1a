namespace Cordon.Tools;

/// <summary>Walks a level's scene on paper: enemies must reach the player, and the player whatever must be touched.</summary>
static class LevelCheck
{
    /// <summary>How far off the walkable area something may be placed.</summary>
    const float Reach = 1.5f;

    public static IEnumerable<string> Run(SceneObject scene)
    {
        if (scene.GetBelow<GameSceneManager>() is not { } battle)
            return [];

        var row = ConfigData.Instance().levelConfigData.Values.First(level => level.levelName == scene.Name);
        var ground = scene.GetBelow<WalkArea>()!.Mesh;
        var start = battle.creatPoint.Position;
        var spawnPoints = All<BaseEnemySpawn>(scene).SelectMany(spawner => spawner.enemyCreatPoint).Select(point => point.creatPoint)
            .Concat(battle.SceneEnemyCreatConfigs.Select(sleeper => sleeper.creatPos));

        // A sniper is out of reach by design: there it is enough that the enemies have ground under their feet.
        if (row.LevelType == (int)ChapterType.狙击关卡)
            return spawnPoints.Where(point => !ground.FindNearest(point.Position, Reach, out _)).Select(point => $"{Describe(point)} is off the ground");

        var steps = All<Plot>(scene);
        IEnumerable<SceneObject> stops =
        [
            .. steps.Where(step => step.NeedsTrigger).Select(step => step.Owner),
            .. steps.SelectMany(step => step.creatProp).Where(prop => prop.propPrefab.Prototype.Get<PlayerTrigger>() is not null).Select(prop => prop.creatPos),
            .. All<Proptrigger>(scene).Select(prop => prop.Owner),
            .. All<BoxContral>(scene).Select(box => box.Owner),
        ];
        return
        [
            .. spawnPoints.Where(point => !HasPath(ground, point.Position, start, PathRules.UseLinks)).Select(point => $"no enemy gets from {Describe(point)} to the player"),
            .. stops.Where(stop => !HasPath(ground, start, stop.Position, PathRules.None)).Select(stop => $"the player cannot reach {Describe(stop)}"),
            .. TableCheck.Unless(LevelManager.instance.levelInfors[row.id].levelGoals.Length > 0, "has no goal"),
            .. TableCheck.Unless((int)LevelManager.instance.levelInfors[row.id].curType == row.LevelType, "is of another type than its table row"),
        ];
    }

    static List<T> All<T>(SceneObject scene) where T : class => scene.GetAllBelow<T>(includeHidden: true);

    static string Describe(SceneObject place) => $"{place.Name} at {place.Position:F1}";

    static bool HasPath(WalkMesh ground, Vector3 from, Vector3 to, PathRules rules) =>
        ground.FindNearest(from, Reach, out var first) && ground.FindNearest(to, Reach, out var last)
        && ground.FindPath(first, last, [], rules | PathRules.IgnoreBarriers);
}
