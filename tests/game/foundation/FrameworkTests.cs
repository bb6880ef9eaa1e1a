/*
 * Checks small building blocks one at a time: delays and pauses, the click gate, the digit
 * counter, moves, the frame meter, modules, recorded scenery and mesh merging. Each test puts its
 * component on a fresh object and drives time by hand with Step or StepSeconds, so results do not
 * depend on how fast the machine runs.
 */
using Microsoft.Extensions.Time.Testing;

namespace Cordon.Tests;

public sealed class FrameworkTests : EngineTest
{
    [Fact]
    public void PausesNestAndHoldOnlyScaledDelays()
    {
        var done = new List<string>();
        var host = CoroutineController.mInstance;
        MyTool.SetCoroutine(host, () => done.Add("scaled"), 0.5f);
        MyTool.SetCoroutine(host, () => done.Add("real"), 0.5f, isIgnoreTimeScale: true);
        MyTool.SetCoroutine(host, () => done.Add("at once"), 0, isIgnoreTimeScale: true);
        // Releasing a pause that was never taken must not count. If it did, the sum would be -1 +
        // 1 + 1 - 1 = 0 and the game would run; as it is, one pause is left.
        TimeScale.SetPause(false);
        TimeScale.SetPause(true);
        TimeScale.SetPause(true);
        TimeScale.SetPause(false);

        // A full second passes both half-second delays, but the pause holds the scaled one back.
        StepSeconds(1);
        Assert.Equal(["at once", "real"], done);

        TimeScale.SetPause(false);
        StepSeconds(0.6f);
        Assert.Equal("scaled", done[^1]);
    }

    /// <summary>
    /// The first click throws, yet it still closes the gate, so the click right after it is
    /// swallowed. The game is paused throughout, so the gate can reopen after 0.12 seconds only by
    /// real time.
    /// </summary>
    [Fact]
    public void TheClickGateReopensInRealTimeEvenAfterAHandlerFailed()
    {
        int clicks = 0;
        var button = SceneObject.Create("Button");
        var counting = new TouchHandle((_, _, _) => clicks++);
        TimeScale.SetPause(true);

        Assert.Throws<InvalidOperationException>(() =>
            new TouchHandle((_, _, _) => throw new InvalidOperationException()).CallEventHandle(button, null));
        counting.CallEventHandle(button, null);
        Assert.Equal(0, clicks);

        StepSeconds(0.12f);
        counting.CallEventHandle(button, null);
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// A strip shows its digit by its height, 50 units to a digit: for 1024 the strips end at 50,
    /// 0, 100 and 200. For 7 one strip stays active, at 350.
    /// </summary>
    [Theory]
    [InlineData(7, 1)]
    [InlineData(1024, 4)]
    public void TheCounterSettlesOnItsDigitsAndItsFrameShrinksBack(int number, int places)
    {
        var root = new SceneObject("Counter");
        SceneObject[] strips = [.. Enumerable.Range(0, 4).Select(i => root.AddChild($"Strip{i}"))];
        var counter = root.Add(new NumberController { numberObjs = strips, numberParents = strips, numberPanel = root });
        World.Add(root);

        counter.SetTargetNumber(number);
        StepSeconds(2);

        Assert.Equal(places, strips.Count(strip => strip.IsActive));
        Assert.Equal($"{number}", string.Concat(strips.Where(strip => strip.IsActive).Select(strip => strip.LocalPosition.Y / 50)));
        Assert.Equal(Vector3.One, root.LocalScale);
    }

    /// <summary>
    /// With isfrom set, the thing jumps to its goal at 9 and moves back to where it stood. The
    /// second showing must start at 9 again, not from where the first one ended.
    /// </summary>
    [Fact]
    public void AMoveFromItsGoalRunsTheSameWayEachTime()
    {
        var thing = SceneObject.Create("Thing");
        thing.Add(new DoMove { GoalV3 = new(0, 9, 0), isfrom = true });
        for (int showing = 0; showing < 2; showing++)
        {
            thing.SetActive(true);
            Assert.Equal(9, thing.LocalPosition.Y);
            StepSeconds(1.1f);
            Assert.Equal(0, thing.LocalPosition.Y);
            thing.SetActive(false);
        }
    }

    [Fact]
    public void TheFrameRateFollowsTheLengthOfEachFrame()
    {
        var time = new FakeTimeProvider();
        var meter = SceneObject.Create("Meter").Add(new FPS { stopwatch = time });
        for (int frame = 0; frame < 100; frame++)
        {
            Step();
            // The meter reads this clock instead of the real one: 25 milliseconds a frame make 1 /
            // 0.025 = 40 frames a second.
            time.Advance(TimeSpan.FromMilliseconds(25));
        }

        Assert.True(meter.HasFPS());
        Assert.Equal(40, meter.GetFPS(), 0.01);
    }

    /// <summary>
    /// Load registers the module by itself because mAutoRegister is set. Unregistering also
    /// disables it and clears its flag, so list and module agree.
    /// </summary>
    [Fact]
    public void AModuleIsListedOnlyWhileItIsLoaded()
    {
        var module = new BaseModule { mAutoRegister = true };

        module.Load();
        Assert.Same(module, ModuleManager.mInstance.Get<BaseModule>());

        ModuleManager.mInstance.UnRegisterAll();
        Assert.Null(ModuleManager.mInstance.Get<BaseModule>());
        Assert.Equal((EnumObjectState.Disabled, false), (module.mObjectState, module.mHasRegistered));
    }

    [Fact]
    public void RecordsAreBuiltAKindAFrameAndAnUnknownIdIsReportedOnce()
    {
        var errors = new List<string>();
        Assets.Add("Test/", new Template("Rock", root => root.Add<RecordInfo>()));
        // Id 1 is listed twice, and the first entry holds: the copies are made from Rock. Id 9 is
        // not listed at all.
        Assets.Add("SceneModel", () => "1,Test/Rock\n1,Test/Other");
        RecordData At(int id, float x) => new(id, new(x, 0, 0), Vector3.One, Quaternion.Identity, []);
        void Collect(LogKind kind, string line) => errors.Add(line);

        Log.Written += Collect;
        var records = SceneObject.Create("Records").Add(new DoRecord { recordDataList = [At(9, 0), At(1, 2), At(9, 0), At(1, 3)] });
        Step(5);
        // Taken off before the assertions, so that a failed one does not leave the handler on the
        // static event.
        Log.Written -= Collect;

        Assert.Equal(["___error prefabId = 9"], errors);
        // Both records of id 1 are built, the later one first, which gives 3 before 2.
        Assert.Equal([3, 2], records.Owner.Children.Select(rock => rock.Position.X));
    }

    /// <summary>
    /// The merged mesh keeps the place of each part: the unit box stands at 5, so its far side is
    /// at 5.5. The group takes over the lightmap slot of the small part, and the children are gone
    /// afterwards.
    /// </summary>
    [Fact]
    public void MeshesOfAnySizeAreCombinedWhereTheyStand()
    {
        var group = new SceneObject("Group");
        var (small, large) =
            (new MeshBuilder().Floor(Vector3.Zero, Vector2.One).Build(), new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build());
        group.AddChild("Small").AddMesh(small).LightmapSlot = 3;
        group.AddChild("Large", new(5, 0, 0)).AddMesh(large);
        group.Add<CombineMeshes>();
        World.Add(group);

        Step(2);

        var merged = group.Require<MeshRenderer>();
        Assert.Equal((small.TriangleCount + large.TriangleCount, 5.5f, 3),
            (merged.Mesh!.TriangleCount, merged.Mesh.Bounds.Max.X, merged.LightmapSlot));
        Assert.Empty(group.Children);
    }
}
