/*
 * Pins down the order and timing of component callbacks, and how scene objects are built, hidden,
 * reparented and destroyed. Spies write their name and the callback into one shared list, and
 * TakeCalls hands that list over as text and empties it, so an assertion sees only what happened
 * since the last one. Create and enable run inside the call that makes an object active, while
 * start and update wait for Step.
 */
namespace Cordon.Tests;

public sealed class SceneTests : EngineTest
{
    readonly List<string> calls = [];

    /// <summary>
    /// The child is added first, yet the parent leads. An object is created and enabled before its
    /// child's turn comes, whereas both starts precede either update.
    /// </summary>
    [Fact]
    public void CreateAndEnableRunInsideTheCallAndStartComesBeforeTheFirstUpdate()
    {
        new Template("Pair", root =>
        {
            root.AddChild("Child").Add(Spy("child"));
            root.Add(Spy("parent"));
        }).Instantiate();
        Assert.Equal("parent create, parent enable, child create, child enable", TakeCalls());

        Step();
        Assert.Equal("parent start, child start, parent update, child update", TakeCalls());
    }

    /// <summary>
    /// The number asked for is a total to have waiting, not an addition, so the second call makes
    /// nothing. The copies are compared as sets because the order of handing out does not matter.
    /// </summary>
    [Fact]
    public void CopiesMadeAheadAreTakenFirstAndAskingAgainTopsThemUpWithoutPilingUp()
    {
        var made = 0;
        var crate = new Template("Crate", _ => made++);

        var ahead = crate.BuildAhead(2);
        crate.BuildAhead(2);
        Assert.Equal(2, made);

        Assert.Equal(ahead.ToHashSet(), new[] { crate.Build(), crate.Build() }.ToHashSet());
        crate.Build();
        Assert.Equal(3, made);

        // Asking for a copy on both sides of a reset must still yield exactly one.
        crate.BuildAhead();
        GameLoop.Reset();
        Assert.Single(crate.BuildAhead());
    }

    /// <summary>
    /// The child's own flag stays true while the hidden parent keeps it out of the scene, so no
    /// callback runs. Toggling the parent then repeats enable and disable, but create happens once,
    /// and start waits for the step.
    /// </summary>
    [Fact]
    public void ChildrenOfAHiddenParentAreCreatedWhenFirstShownAndOnlyOnce()
    {
        var parent = SceneObject.Create("Parent");
        parent.SetActive(false);
        var child = parent.AddChild("Child").Add(Spy("child")).Owner;
        Step();
        Assert.True(child is { IsActive: true, IsActiveInScene: false });
        Assert.Empty(calls);

        parent.SetActive(true);
        parent.SetActive(false);
        parent.SetActive(true);
        Step();
        Assert.Equal("child create, child enable, child disable, child enable, child start, child update", TakeCalls());
    }

    /// <summary>
    /// The lower Order goes first although it was added last. BeginLoad only requests the load: the
    /// following step swaps the scenes and also runs the first start and update.
    /// </summary>
    [Fact]
    public void ASceneIsCreatedInScriptOrderAndTakesAllButTheSurvivorsWithIt()
    {
        var (survivor, victim) = (SceneObject.Create("Survivor"), SceneObject.Create("Victim"));
        survivor.KeepAcrossScenes();
        SceneLoader.Register("Ordered", scene =>
        {
            scene.AddChild("Late").Add(Spy("late"));
            scene.AddChild("Early").Add(Spy("early", order: -1));
        });

        var load = SceneLoader.BeginLoad("Ordered");
        Assert.False(load.IsDone);
        Step();

        Assert.Equal(
            "early create, early enable, late create, late enable, early start, late start, early update, late update", TakeCalls());
        Assert.True(load.IsDone && survivor.Exists() && !victim.Exists());
    }

    /// <summary>
    /// Destroy disables inside the call, but the object still exists until the step ends. Its world
    /// position, (1, 2, 3) plus (1, 0, 0), stays readable even after it has left its parent.
    /// </summary>
    [Fact]
    public void ADestroyedObjectIsDisabledAtOnceAndRemovedAtTheEndOfTheFrame()
    {
        var parent = SceneObject.Create("Parent");
        parent.Position = new(1, 2, 3);
        var spy = parent.AddChild("Child", Vector3.UnitX).Add(Spy("it"));
        // Discards the create and enable entries.
        TakeCalls();

        spy.Owner.Destroy();
        Assert.Equal("it disable", TakeCalls());
        Assert.True(spy.Exists());

        Step();
        Assert.Equal("it destroy", TakeCalls());
        Assert.False(spy.Exists() || spy.Owner.Exists());
        Assert.Empty(parent.Children);
        Assert.Equal(new(2, 2, 3), spy.Owner.Position);
    }

    /// <summary>
    /// Hiding cuts off the callbacks that would follow: in create there is no enable and hence no
    /// disable, and in update there is a single update despite three steps.
    /// </summary>
    [Theory]
    [InlineData("create", "it create")]
    [InlineData("enable", "it create, it enable, it disable")]
    [InlineData("start", "it create, it enable, it start, it disable")]
    [InlineData("update", "it create, it enable, it start, it update, it disable")]
    public void AnObjectMayHideItselfInAnyOfItsCallbacks(string step, string expected)
    {
        SceneObject.Create("Shy").Add(new CallSpy("it", calls, 0) { HidesIn = step });
        Step(3);
        Assert.Equal(expected, TakeCalls());
    }

    [Fact]
    public void AFaultIsLoggedWithThePathAndTheFrameGoesOn()
    {
        Log.FaultsAreFatal = false;
        Log.Written += Note;
        SceneObject.Create("A").AddChild("B").Add<Thrower>();
        SceneObject.Create("C").Add(Spy("other"));
        Step();
        Log.Written -= Note;

        // Only the last two entries matter, as the spy's create, enable and start come before
        // them. Text up to the first colon is the path of the faulty object.
        Assert.Equal(["A/B", "other update"], calls[^2..]);

        void Note(LogKind kind, string line) => calls.Add(line.Split(':')[0]);
    }

    /// <summary>
    /// A yaw of 90 degrees turns +z to +x, so the child's (0, 0, 1), doubled by the scale, lands at
    /// 5 + 2 = 7. Yaws add up to -10, read as 350, and a positive pitch looks down.
    /// </summary>
    [Fact]
    public void PlacementIsLeftHandedAndSurvivesReparenting()
    {
        var parent = SceneObject.Create("Parent");
        (parent.Position, parent.Euler, parent.LocalScale) = (new(5, 0, 0), new(0, 90, 0), new(2));
        var child = parent.AddChild("Child", Vector3.UnitZ, new(30, -100, 0));
        AssertNear(new(7, 0, 0), child.Position);
        AssertNear(new(30, 350, 0), child.Euler);
        Assert.True(child.Forward.Y < 0);

        child.SetParent(null);
        AssertNear(new(7, 0, 0), child.Position);
        AssertNear(new(2), child.LocalScale);

        // The local position is still (7, 0, 0) from its time without a parent. Doubled and turned
        // it becomes (0, 0, -14), to which the parent adds 5 in x.
        child.SetParent(parent, keepWorldPlacement: false);
        AssertNear(new(5, 0, -14), child.Position);
    }

    /// <summary>
    /// Hiding a host ends its routines for good, so "never" does not appear even once it is shown
    /// again.
    /// </summary>
    [Fact]
    public void RoutinesWaitForScaledOrRealTimeAndDieWithTheirHost()
    {
        var host = SceneObject.Create("Host").Add<Idle>();
        var doomed = SceneObject.Create("Doomed").Add<Idle>();
        host.StartRoutine(After(Wait.Seconds(1), "scaled"));
        // The inner routine starts first, as an argument; the outer one waits for it and resumes
        // in the same step in which it ends.
        host.StartRoutine(After(Wait.For(host.StartRoutine(After(Wait.RealSeconds(1), "real"))), "outer"));
        doomed.StartRoutine(After(Wait.Frame, "never"));
        Assert.Equal("begin, begin, begin, begin", TakeCalls());

        doomed.Owner.SetActive(false);
        doomed.Owner.SetActive(true);
        Clock.Scale = 0;
        Step(59);
        Assert.Empty(calls);
        Step();
        Assert.Equal("real, outer", TakeCalls());

        Clock.Scale = 1;
        // A full 60 steps are needed, since the scaled wait made no progress while the scale was
        // 0.
        Step(60);
        Assert.Equal("scaled", TakeCalls());
    }

    /// <summary>
    /// Angles are compared as plain numbers, so -10 would not pass for 350.
    /// </summary>
    static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual}");

    CallSpy Spy(string name, int order = 0) => new(name, calls, order);

    string TakeCalls()
    {
        var taken = string.Join(", ", calls);
        calls.Clear();
        return taken;
    }

    /// <summary>
    /// Nothing is noted until the routine is advanced, so "begin" shows that StartRoutine runs it
    /// up to its first wait at once.
    /// </summary>
    IEnumerator<Wait> After(Wait wait, string note)
    {
        calls.Add("begin");
        yield return wait;
        calls.Add(note);
    }

    sealed class Idle : Component;

    sealed class Thrower : Component
    {
        protected internal override void OnUpdate() => throw new InvalidOperationException();
    }

    sealed class CallSpy(string name, List<string> calls, int order) : Component
    {
        public string? HidesIn { get; init; }

        public override int Order => order;

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected internal override void OnUpdate() => Note("update");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        /// <summary>
        /// The entry is written before hiding, so the disable that hiding sets off comes after it
        /// in the list.
        /// </summary>
        void Note(string step)
        {
            calls.Add($"{name} {step}");
            if (step == HidesIn)
                Owner.SetActive(false);
        }
    }
}
