using Cordon.Content.Characters;
using Cordon.Content.Props;

namespace Cordon.Content.Kit;

/// <summary>
/// A level's scene in the making: what is there from the start. The story, the cameras and the track have files of their own.
/// </summary>
public sealed partial class Stage
{
    /// <summary>The radius of a trigger that the player is always in.</summary>
    internal const float Everywhere = 2000;

    /// <summary>Spawners pass over points that are further than this from the player.</summary>
    const float UsualSpawnDistance = 70;

    readonly Level level;
    readonly Scenery setting;
    readonly SceneObject points;
    readonly LevelRoute route;
    readonly PlotManager story;
    readonly List<(Template Knocker, Character Looks, Vector3 Ground, Quaternion Rotation)> knockers = [];
    bool areAlliesHunted;

    internal Stage(SceneObject root, Level level, Atmosphere atmosphere)
    {
        (Root, this.level, setting) = (root, level, level.Setting.Built);
        Scenery = new Scenery(level.Id);
        Scenery.StandOn(setting);

        root.AddChild("Sky").Add(new SceneAtmosphere { Atmosphere = atmosphere });
        points = root.AddChild("Points");
        route = points.Add<LevelRoute>();
        story = root.AddChild("Story").Add(new PlotManager { roadPerfab = Markers.RoadSign });
        Battle = root.AddChild("Battle")
            .Add(new GameSceneManager { isShowFog = true, enemyCreatPointWithPlayerMaxDistance = UsualSpawnDistance });
    }

    /// <summary>For whatever the vocabulary has no word for.</summary>
    public SceneObject Root { get; }

    internal GameSceneManager Battle { get; }

    /// <summary>This level's own additions to the setting, such as the barricades that close the other routes.</summary>
    public Scenery Scenery { get; }

    public void Start(Spot spot)
    {
        Battle.creatPoint = Point("Start", spot);
        route.Stops.Insert(0, spot);
    }

    /// <summary>An empty object on the floor.</summary>
    public SceneObject Point(string name, Spot spot) => points.AddChild(name, OnGround(spot), new(0, spot.Yaw, 0));

    /// <summary>Puts a prop on the floor, or where the spot says if that is well above it.</summary>
    public SceneObject Place(Template prop, Spot spot)
    {
        var placed = prop.Build();
        placed.SetPlacement(OnGround(spot), spot.Rotation);
        return Root.AddChild(placed);
    }

    public void Place(Template prop, params Spot[] spots) => Array.ForEach(spots, spot => Place(prop, spot));

    /// <summary>Between the least and the most copies, on places drawn anew for each battle.</summary>
    public void Scatter(Template prop, int least, int most, params Spot[] places) => Root.AddChild("Scatter").Add(
        new PropCreat
        {
            propObj = prop,
            minCreatNum = least,
            maxCreatNum = most,
            propCreatPos = [.. places.Select(spot => Point("Scatter", spot))],
        });

    /// <summary>A door across the spot's heading. The scenery must leave a gap of its width.</summary>
    public Door Door(OpenDoorType kind, Spot spot, float width = 2.4f, bool startsOpen = false) =>
        new(Root, kind, OnGround(spot), spot.Yaw, width, startsOpen);

    /// <summary>A pushed <see cref="Door"/> for an old building.</summary>
    public Door OakDoor(Spot spot, float width = 2.4f) => new(Root, OpenDoorType.推开式, OnGround(spot), spot.Yaw, width, isOld: true);

    /// <summary>A pulled <see cref="Door"/> for old railings.</summary>
    public Door IronGate(Spot spot, float width) => new(Root, OpenDoorType.拉开式, OnGround(spot), spot.Yaw, width, isOld: true);

    /// <summary>
    /// Enemies that are there from the start, and wake when the player comes within the radius. They count towards a spawner's cap.
    /// </summary>
    public void Sleepers(Foe foe, float wakeRadius, params Spot[] spots) =>
        Battle.SceneEnemyCreatConfigs.AddRange(spots.Select(spot => foe.Sleeper(Point("Sleeper", spot), wakeRadius)));

    /// <summary>A companion, whose death loses the level. Enemies go for allies only in a level where one is hunted.</summary>
    public NpcType Ally(NpcType who, Spot spot, bool isHunted = false)
    {
        Battle.npcCreatConfigs.Add(new() { curNpcType = who, creatPoint = Point($"{who}", spot), creatLevel = level.EnemyLevel });
        areAlliesHunted |= isHunted;
        return who;
    }

    /// <summary>
    /// A fixed number of enemies: each array is one wave. The next comes after the pause, or at once when none is left alive.
    /// </summary>
    public Spawner Waves(Spot[] from, int cap, Foe[][] waves, float interval = 0.6f, float pause = 5) => new(this, new WaveEnemySpawnScript
    {
        curSceneMaxEnemyCount = cap,
        EnemyCreatConfigs =
            [.. waves.Select((wave, i) => new EnemyCreatConfig { creatDelayTm = i == 0 ? 0 : pause, Enemys = Foe.Mixed(wave, interval) })],
    }, from);

    /// <summary>Enemies without end, one every <paramref name="interval"/> seconds while fewer than the cap are alive.</summary>
    public Spawner Horde(Spot[] from, int cap, float interval, params Foe[] foes) =>
        new(this, new TimeEnemySpawnScript { curSceneMaxEnemyCount = cap, NormalEnemyCreatConfig = Foe.Mixed(foes, interval) }, from);

    /// <summary>The large countdown, which wins or loses the battle. It starts hidden: have a spawner switch it on.</summary>
    public SceneObject Countdown(int seconds, bool isWin) => Root.AddChild(Props.Countdown.For(seconds, isWin).Build().Hidden());

    /// <summary>Another light and fog, which hold while it is shown. It starts hidden: have a spawner or a step switch it on.</summary>
    public SceneObject Sky(Atmosphere atmosphere) =>
        Root.AddChild("OtherSky").Hidden().Add(new SceneAtmosphere { Atmosphere = atmosphere }).Owner;

    /// <summary>Plays a sound each time the thing is shown.</summary>
    public SceneObject Sounding(SceneObject thing, AudioClip sound)
    {
        thing.Add(new SetPlayEffectAudioClip { effectAudioClip = sound });
        return thing;
    }

    /// <summary>Something that flies straight from one spot to the other while it is shown, and is gone when it gets there.</summary>
    public SceneObject Flyer(Template model, Spot from, Spot to)
    {
        var flyer = Place(model, from.Facing(to));
        flyer.Add(new ScenePlaneMove { targetTf = Point("Horizon", to), iscanMove = true });
        return flyer;
    }

    /// <summary>
    /// Zombies of a kind that only hammer on a door, for the look of it: they are not enemies. They stand where the ground is now,
    /// but are put there once the level is finished, so that their bodies are made beside the level's other figures.
    /// </summary>
    public void Knockers(Foe looks, params Spot[] spots)
    {
        var knocker = Figures.Knocker(UIEnemyState.敲门, looks.Kind);
        knockers.AddRange(spots.Select(spot => (knocker, Cast.Of(looks.Kind), OnGround(spot), spot.Rotation)));
    }

    internal Vector3 OnGround(Spot spot) => spot.Position with { Y = Scenery.GroundNear(spot.Position) ?? spot.Y };

    internal void Visit(Spot spot) => route.Stops.Add(spot);

    internal SceneObject Zone(string name, Spot spot, float radius)
    {
        var zone = Root.AddChild(name, OnGround(spot));
        zone.Layer = Layers.Trigger;
        zone.Add(new SphereCollider { IsTrigger = true, Notices = LayerMask.Of(GameLayers.Player), Radius = radius });
        return zone;
    }

    internal void Finish()
    {
        var place = Root.AddChild("Setting");
        var walking = place.Add(new WalkArea());
        place.Add(new SceneModelCreat
        {
            ColliderFa = place,
            SceneModelConfigPath = level.Setting.Name,
            SceneColliderPath = level.Setting.CollisionName,
            isNeedDownLoad = level.Setting.IsDownloaded,
            scenePropertys = [new() { scenePropertyObj = level.Setting.Decorations, creatPos = place }],
        });
        place.Add(new BackgroundSound(
            place.Add(new SoundSource { Clip = level.Setting.Background, Loops = true, PlaysOnEnable = true, Volume = 0 })));
        setting.AddFixturesTo(Root.AddChild("Fixtures"));
        var dressing = Root.AddChild("Dressing");
        Scenery.AddMeshesTo(dressing);
        // The level's own scenery stands as still as its setting's, so the renderer merges and shades the two alike.
        foreach (var renderer in dressing.GetAllBelow<MeshRenderer>())
            renderer.Owner.IsStatic = true;
        Scenery.AddCollidersTo(dressing);
        Scenery.AddFixturesTo(dressing);
        SceneryQuality.Declutter(dressing);

        Battle.enemyLevelConfigs = [.. KindsUsed().Select(kind =>
            new EnemySceneLvCofig
            {
                enemyType = kind,
                enemylevel = level.EnemyLevel,
                isAttackNpc = areAlliesHunted && Foe.CanFightAllies(kind),
            })];
        PrepareModels(() => walking.Mesh = Scenery.BakeWalkMesh(setting, Scenery));
    }

    IEnumerable<EnemyType> KindsUsed()
    {
        var entries = Root.GetAllBelow<BaseEnemySpawn>(includeHidden: true).SelectMany(spawner => spawner switch
        {
            WaveEnemySpawnScript waves => waves.EnemyCreatConfigs.SelectMany(wave => wave.Enemys),
            TimeEnemySpawnScript horde => [.. horde.NormalEnemyCreatConfig, .. horde.EliteEnemyCreatConfig],
            _ => [],
        });
        return entries.Select(entry => entry.enemyType).Union(Battle.SceneEnemyCreatConfigs.Select(sleeper => sleeper.enemyType));
    }

    /// <summary>
    /// Whatever is slow to make is made now, behind the loading screen, rather than at first sight; side by side, since the walkable
    /// area takes half a second and a figure that is not yet on disk keeps the sculptor busy for most of one.
    /// </summary>
    void PrepareModels(Action bakeWalkMesh)
    {
        var enemies = Battle.enemyLevelConfigs.Select(config => CharacterTemplates.Enemies[(int)config.enemyType]);
        var allies = Battle.npcCreatConfigs.Select(config => CharacterTemplates.Allies[(int)config.curNpcType]);
        Action[] making =
        [
            bakeWalkMesh,
            BakeScenery,
            .. enemies.Concat(allies).Distinct().Select(template => (Action)(() => _ = template.Prototype)),
            .. knockers.Select(knocker => knocker.Looks).Distinct().Select(looks => (Action)looks.Prepare),
        ];
        Parallel.Invoke(making);
        foreach (var (knocker, _, ground, rotation) in knockers)
        {
            var placed = knocker.Build();
            placed.SetPlacement(ground, rotation);
            Root.AddChild(placed);
        }

        void BakeScenery()
        {
            _ = setting.Meshes;
            if (SceneryQuality.HasDecorations)
                _ = level.Setting.Decorated.Meshes;
        }
    }
}
