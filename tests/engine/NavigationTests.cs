/*
 * Tests path finding and agent movement on walkable meshes baked from small floor plans. A test
 * lays floors and walls into the shared plan, then bakes it; Bake also places the mesh in the
 * world, where the agents made by Walker find it. Agents with a destination advance as the engine
 * steps, while Move pushes one directly. The plan can be extended and baked again, which the disk
 * cache test relies on.
 */
namespace Cordon.Tests;

public class NavigationTests : EngineTest
{
    readonly WalkMeshBuilder plan = new();

    /// <summary>
    /// Height belongs to the south edge and northHeight to the north one, +z being north; when they
    /// differ the floor is a ramp. Leaving northHeight out gives a level floor.
    /// </summary>
    void Floor(float west, float south, float east, float north, float height = 0, float? northHeight = null) => plan.AddFloor(
        new(west, height, south), new(east, height, south), new(east, northHeight ?? height, north),
        new(west, northHeight ?? height, north));

    /// <summary>
    /// Sizes are full extents, not halves, and the box stands from y = 0 to 2. A centre of -5.6
    /// with width 8.8 therefore spans x from -10 to -1.2.
    /// </summary>
    void Wall(float x, float z, float width, float depth, float yaw = 0) =>
        plan.AddBlocker(new OrientedBox(new(x, 1, z), new(width, 2, depth), Rotations.Euler(0, yaw, 0)));

    WalkMesh Bake() => SceneObject.Create("area").Add(new WalkArea { Mesh = plan.Bake() }).Mesh;

    static PathAgent Walker(Vector3 position, Vector3? destination = null)
    {
        var body = World.Add(new SceneObject("walker") { Position = position });
        return body.Add(new PathAgent { Speed = 3, Destination = destination });
    }

    /// <summary>
    /// Height counts in the distance, so an agent on the wrong storey fails even when it stands
    /// directly below its goal.
    /// </summary>
    static void AssertNear(Vector3 expected, PathAgent agent) => Assert.InRange(Vector3.Distance(expected, agent.Owner.Position), 0, 0.1f);

    /// <summary>
    /// The seeded dice make the clutter repeatable, and the strip 0.12 higher adds a low step to
    /// cross. Because one corner list serves all the queries, FindPath has to replace its contents.
    /// </summary>
    [Fact]
    public void PathsThroughClutterStayOnTheMeshAndAreNearlyStraight()
    {
        var dice = new Dice(1);
        Floor(-40, -40, 40, 40);
        Floor(-10, -40, 10, 40, 0.12f);
        for (int i = 0; i < 150; i++)
            Wall(dice.Spread(38), dice.Spread(38), dice.Range(0.2f, 4), dice.Range(0.2f, 2), dice.Range(0, 180));
        var mesh = Bake();
        var corners = new List<Vector3>();
        for (int i = 0; i < 200; i++)
        {
            Assert.True(mesh.FindPath(new(dice.Spread(39), 0, -39.5f), new(dice.Spread(39), 0, 39.5f), corners));
            var legs = corners.Zip(corners.Skip(1)).ToList();
            Assert.All(legs, leg => Assert.True(mesh.IsStraightWalk(leg.First, leg.Second)));
            // A path cannot be shorter than the straight line between its ends, so 0.99 only
            // leaves room for rounding; 1.1 allows a tenth of detour.
            Assert.InRange(
                legs.Sum(leg => Vector3.Distance(leg.First, leg.Second)) / Vector3.Distance(corners[0], corners[^1]), 0.99f, 1.1f);
        }
    }

    /// <summary>
    /// The goal lies 3 m straight above the start, and the only way up is the ramp at x 6 to 9.
    /// Going there and back is about 32 m, some 11 s at speed 3.
    /// </summary>
    [Fact]
    public void AgentsTakeTheStairsToTheFloorAboveThem()
    {
        Floor(-10, -10, 10, 10);
        Floor(6, 0, 9, 5, 0, 3);
        Floor(-10, 5, 10, 10, 3);
        Bake();
        var agent = Walker(new(-5, 0, 8), new(-5, 3, 8));
        StepSeconds(15);
        AssertNear(new(-5, 3, 8), agent);
    }

    /// <summary>
    /// The walls leave a gap from x = -1.2 to 1.2, which the obstacle fills exactly. Both ways of
    /// moving are tried: the chaser follows paths, and the player is pushed by what would be 40 m
    /// in the open.
    /// </summary>
    [Fact]
    public void AClosedDoorStopsPathsAndMovesUntilItOpens()
    {
        Floor(-10, -10, 10, 10);
        Wall(-5.6f, 0, 8.8f, 0.3f);
        Wall(5.6f, 0, 8.8f, 0.3f);
        var mesh = Bake();
        var door = SceneObject.Create("door").Add(new PathObstacle { Centre = new(0, 1, 0), Size = new(2.4f, 2, 0.1f) });
        PathAgent chaser = Walker(new(-6, 0, -5), new(-6, 0, 5)), player = Walker(new(0.5f, 0, -2));
        for (int i = 0; i < 400; i++)
        {
            player.Move(new(0, 0, 0.1f));
            Step();
        }
        Assert.False(mesh.FindPath(new(0, 0, -5), new(0, 0, 5), []));
        Assert.True(chaser.Owner.Position.Z < 0 && player.Owner.Position.Z < 0);

        // The chaser gets no new destination: it must have kept the old one while no path existed.
        door.Enabled = false;
        StepSeconds(8);
        AssertNear(new(-6, 0, 5), chaser);
    }

    /// <summary>
    /// Move acts at once, without a step. The wall takes only the z part of the push, so 200 moves
    /// still carry x by the full 20 m. Lift is the owner's height above the floor.
    /// </summary>
    [Fact]
    public void AMoveIntoAWallSlidesAlongIt()
    {
        Floor(-20, -5, 20, 5);
        Bake();
        var player = Walker(new(-10, 0.9f, 4));
        player.Lift = 0.9f;
        for (int i = 0; i < 200; i++)
            player.Move(new(0.1f, 0, 0.1f));
        AssertNear(new(10, 0.9f, 5 - WalkMeshBuilder.BodyRadius), player);
    }

    /// <summary>
    /// The floors meet at z = 0 but differ by 1.3 m, so only the link joins them. The agent halts
    /// at its near end and reports the crossing, leaving the move itself to the caller.
    /// </summary>
    [Fact]
    public void AnAgentWaitsAtALinkAndGoesOnFromItsFarEnd()
    {
        Floor(-5, -10, 5, 0);
        Floor(-5, 0, 5, 10, 1.3f);
        Bake();
        SceneObject.Create("ledge").Add(new PathLink { From = new(2, 0, -0.6f), To = new(2, 1.3f, 0.6f) });
        var agent = Walker(new(0, 0, -5), new(0, 1.3f, 5));
        StepSeconds(4);
        Assert.Equal(new Crossing(new(2, 0, -0.6f), new(2, 1.3f, 0.6f)), agent.Crossing);

        agent.Enabled = false;
        // This ends near z = 0.3 at the lower height, over the edge but short of the link's far
        // end; the agent must still find the upper floor from there.
        agent.Owner.Position += new Vector3(0, 0, 0.9f);
        agent.Enabled = true;
        agent.Destination = new(0, 1.3f, 5);
        StepSeconds(4);
        AssertNear(new(0, 1.3f, 5), agent);
    }

    /// <summary>
    /// Twenty agents squeeze through a gap 2.8 m wide. Those within 1.5 m of the target stop and
    /// become obstacles, so later ones have to settle around them.
    /// </summary>
    [Fact]
    public void ACrowdRoundsACornerAndSurroundsItsTargetWithoutOverlapOrGarbage()
    {
        Floor(-15, -15, 15, 15);
        Wall(-6.2f, 0, 17.6f, 1);
        Wall(10.2f, 0, 9.6f, 1);
        Bake();
        var target = new Vector3(-5, 0, 8);
        var crowd = Enumerable.Range(0, 20).Select(i => Walker(new(-12 + i % 5, 0, -4 - i / 5), target)).ToArray();
        long allocatedBefore = 0;
        for (int step = 0; step < 1500; step++)
        {
            // Memory is measured over the last 100 steps only, leaving out what is allocated while
            // the crowd starts and travels.
            if (step == 1400)
                allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            Step();
            foreach (var agent in crowd)
            {
                if (!agent.Enabled || Vector3.Distance(agent.Owner.Position, target) > 1.5f)
                    continue;
                agent.Enabled = false;
                agent.Owner.Add<PathObstacle>();
            }
        }

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocatedBefore, 0, 2000);
        Assert.All(crowd, agent => Assert.InRange(Vector3.Distance(agent.Owner.Position, target), 0, 3));
        var gaps = from a in crowd from b in crowd where a != b select Vector3.Distance(a.Owner.Position, b.Owner.Position);
        // The lower bound rules out overlap; the upper one shows that the crowd really packed
        // together.
        Assert.InRange(gaps.Min(), 0.6f, 1);
    }

    /// <summary>
    /// The second bake adds no file and yields the same cells, while one more wall changes the plan
    /// and so makes a second entry.
    /// </summary>
    [Fact]
    public void AnAreaKeptOnDiskIsTheAreaBakedAndIsBakedAnewWhenTheFloorPlanChanges()
    {
        var folder = DiskCache.Folder;
        DiskCache.Folder = Directory.CreateTempSubdirectory("walkable").FullName;
        try
        {
            var dice = new Dice(2);
            Floor(-20, -20, 20, 20);
            Floor(-10, 0, 10, 20, 0.12f, 3);
            for (int i = 0; i < 30; i++)
                Wall(dice.Spread(18), dice.Spread(18), dice.Range(0.2f, 4), dice.Range(0.2f, 2), dice.Range(0, 180));
            var baked = Cells(plan.Bake());
            var kept = Cells(plan.Bake());
            Assert.Single(Directory.GetFiles(DiskCache.Folder));
            Assert.Equal(baked, kept);

            Wall(15, 15, 3, 3);
            var walled = Cells(plan.Bake());
            Assert.Equal(2, Directory.GetFiles(DiskCache.Folder).Length);
            Assert.NotEqual(baked, walled);
        }
        finally
        {
            Directory.Delete(DiskCache.Folder, recursive: true);
            DiskCache.Folder = folder;
        }

        // Text makes meshes comparable by value: corners with their heights, then neighbours and
        // portal ends. Cell order counts too.
        static string[] Cells(WalkMesh mesh) => [.. mesh.Cells.Select(cell =>
            $"{cell.Raise(cell.Corner(0))} {cell.Raise(cell.Corner(1))} {cell.Raise(cell.Corner(2))} "
            + string.Join(' ', cell.Portals.Select(portal => $"{portal.To.Index} {portal.Left} {portal.Right}")))];
    }
}
