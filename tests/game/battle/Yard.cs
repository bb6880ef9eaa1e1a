/*
 * Builds the scene that battle tests furnish: a flat floor, a walk mesh, a story manager and a
 * battle manager under one root. The constructor makes the shared parts, and the helpers then hang
 * points, walls, trigger zones, story steps, spawners and enemy entries on them. Zone underlies
 * both Step and Spawner, while Wall and the constructor share the mesh builder, which is baked
 * again whenever a blocker is added.
 */
using Cordon.Content.Props;

namespace Cordon.Tests;

/// <summary>A bare walled-off square for a test to furnish. The player starts at the origin, facing +z.</summary>
public sealed class Yard
{
    /// <summary>
    /// Half the side length, so the floor runs from -30 to 30 on both axes.
    /// </summary>
    const float Half = 30;

    /// <summary>
    /// Kept after construction because Wall adds blockers to the same builder.
    /// </summary>
    readonly WalkMeshBuilder floor = new();
    readonly WalkArea area;
    readonly PlotManager story;

    public Yard(SceneObject root)
    {
        Root = root;
        floor.AddFloor(new(-Half, 0, -Half), new(Half, 0, -Half), new(Half, 0, Half), new(-Half, 0, Half));
        var ground = root.AddChild("Ground");
        ground.Layer = Layers.Ground;
        // The box is 1 thick and centred at -.5, which puts its top at y 0, level with the walk
        // mesh.
        ground.Add(new BoxCollider { Centre = new(0, -.5f, 0), Size = new(Half * 2, 1, Half * 2) });
        area = ground.Add(new WalkArea { Mesh = floor.Bake() });
        story = root.AddChild("Story").Add(new PlotManager { roadPerfab = Markers.RoadSign });
        Battle = root.AddChild("Battle").Add(new GameSceneManager { creatPoint = Point(0, 0), enemyCreatPointWithPlayerMaxDistance = 40 });
    }

    public SceneObject Root { get; }

    public GameSceneManager Battle { get; }

    public SceneObject Point(float x, float z, float y = 0) => Root.AddChild("Point", new(x, y, z));

    public SceneObject Place(Template prop, float x, float z) => Point(x, z).AddChild(prop.Build());

    /// <summary>Adds a solid wall across the z axis.</summary>
    public SceneObject Wall(float z, float width, float height = 3, float x = 0)
    {
        // Raising the centre by half the height rests the wall on the floor: a height of 3 gives y
        // 1.5.
        var wall = Point(x, z, height / 2);
        var size = new Vector3(width, height, .3f);
        wall.Layer = Layers.Ground;
        wall.Add(new BoxCollider { Size = size });
        // The collider does not alter the walk mesh. Without the blocker and a new bake, enemies
        // would still plan paths straight through the wall.
        floor.AddBlocker(new(wall.Position, size, Quaternion.Identity));
        area.Mesh = floor.Bake();
        return wall;
    }

    /// <summary>Cuts the yard in two with a low wall that enemies can cross in the middle.</summary>
    public void Fence(float z, ClimbType crossing)
    {
        Wall(z, Half * 2, height: 1).Add(new Interactive { cType = crossing });
        // The blocker splits the mesh, so this link is what joins the halves. A fence at z 6 is
        // linked from z 7 to z 5, towards the player's start.
        Point(0, z).Add(new PathLink { From = Vector3.UnitZ, To = -Vector3.UnitZ });
    }

    public SceneObject Zone(float z)
    {
        var zone = Point(0, z);
        zone.Layer = Layers.Trigger;
        // The trigger is 6 wide, covers 1 m either side of z, and stands from the floor to a
        // height of 2.
        zone.Add(new BoxCollider { IsTrigger = true, Centre = Vector3.UnitY, Size = new(6, 2, 2) });
        return zone;
    }

    /// <summary>Adds a story step whose trigger lies across the player's way at <paramref name="z"/>.</summary>
    public Plot Step(Plot step, float z = -20)
    {
        // The manager's list is rebuilt with the new step last, so steps keep the order of the
        // calls. The default z of -20 lies behind the player, out of the way of a walk along +z.
        story.curGamePlots = [.. story.curGamePlots, Zone(z).Add(step)];
        return step;
    }

    public Plot Talk(bool isPausing) => Step(new()
    {
        plotType = PlotType.对话,
        isPauseGame = isPausing,
        roleTalkList = [new() { curRoleTalkType = RoleTalkType.Ward, talkStr = "Hud-Exploder" }],
    });

    public Plot Shot(bool stopsTime)
    {
        var camera = Point(0, 0);
        // The shot's camera starts switched off, so it does not show the scene before the step
        // runs.
        camera.SetActive(false);
        return Step(new()
        {
            plotType = PlotType.镜头移动,
            isPauseGame = stopsTime,
            isStop = stopsTime,
            camera = camera,
            lookAtTran = Point(0, 9),
            cameraAction = new() { actionTime = 2, startMovePos = Point(0, 0, 2), endMovePos = Point(4, 0, 2) },
        });
    }

    public Plot Box(int boxId, bool canReopen = false) => Step(new()
    {
        plotType = PlotType.创建道具,
        creatProp =
            [new() { propPrefab = TreasureBox.Template, creatPos = Point(0, 1.5f), count = 70, boxId = boxId, isReOpen = canReopen }],
    });

    /// <summary>Adds a spawner with one far spawn point, which starts when the player is at <paramref name="z"/>.</summary>
    public T Spawner<T>(T spawner, float z = 0) where T : BaseEnemySpawn
    {
        var zone = Zone(z);
        spawner._colliderScript = zone.Add<EnemySpawnCollider>();
        // Replaces any spawn points the caller set. The point is about 35 m from the origin,
        // within the battle's default reach of 40 m.
        spawner.enemyCreatPoint = [new() { creatPoint = Point(-25, 25) }];
        return zone.Add(spawner);
    }

    /// <summary>
    /// Only queues an entry, so it has to be called while the yard is being furnished. The wake-up
    /// radius of .1 keeps the enemy from noticing a player who is not practically touching it.
    /// </summary>
    public void Sleeper(float x, float z, EnemyType kind = default) => Battle.SceneEnemyCreatConfigs.Add(
        new() { enemyType = kind, creatPos = Point(x, z), enemyComeStateI = 2, wakeupRadius = .1f, findTargetState = EnemyState.行走 });
}
