/*
 * Exercises the animator's state graph by building a small figure, advancing the engine in fixed
 * steps, and reading back either the limb's position or a log of state callbacks. Start puts the
 * figure in the world with the given states, the first being the entry state, and Slide makes
 * clips whose limb position shows how far they have played. The expected numbers rest on a step of
 * 1/60 s, so a 0.5 s clip lasts 30 steps.
 */
namespace Cordon.Tests;

public class AnimatorTests : EngineTest
{
    readonly List<string> calls = [];

    /// <summary>
    /// Linear easing keeps x proportional to time: with a target of 1 over 0.5 s, 18 steps give 0.3
    /// / 0.5 = 0.6.
    /// </summary>
    static Clip Slide(string name, float to, float seconds = 0.5f) =>
        new ClipBuilder(name, seconds).Move("Limb", (0, Vector3.Zero), (seconds, new(to, 0, 0), Ease.Linear)).Build();

    static Animator Start(float blend, params AnimatorState[] states)
    {
        var root = new SceneObject("Figure");
        root.AddChild("Body").AddChild("Limb");
        var animator = root.Add(new Animator { Graph = new(blend, states) });
        World.Add(root);
        return animator;
    }

    static float LimbX(Animator animator) => animator.Owner.FindBelow("Limb")!.LocalPosition.X;

    AnimatorState Watched(string name) => new AnimatorState(Slide(name, 1)).With(() => new Recorder(calls));

    /// <summary>
    /// Play only leaves a request: Idle stays current until the next step, and an unknown name does
    /// not displace the pending Shoot. Asking for the state already playing exits and enters it
    /// again.
    /// </summary>
    [Fact]
    public void PlayTakesEffectAtTheNextStepAndRestartsThePresentState()
    {
        var animator = Start(0, Watched("Idle"), Watched("Shoot"));
        Step();
        animator.Play("Shoot");
        animator.Play("Unknown");
        Assert.True(animator.State.Is("Idle"));
        Step();
        animator.Play("Shoot");
        Step();
        Assert.Equal(["enter Idle", "update Idle", "exit Idle", "enter Shoot", "update Shoot", "exit Shoot", "enter Shoot", "update Shoot"],
            calls);
        // One step into a 0.5 s clip is 1/30; had the state not restarted, it would be 2/30.
        Assert.Equal(1 / 30f, animator.State.Progress, 4);
    }

    /// <summary>
    /// The pairs given to When must hold together. Set before the first step, they keep Idle from
    /// being entered at all, and Walk1 is not entered again while they still hold.
    /// </summary>
    [Fact]
    public void IntegersChooseTheStateAndTheEntryStateIsSkippedWhenTheyAlreadyPointElsewhere()
    {
        var animator = Start(0, Watched("Idle").When(("State", 0)), Watched("Walk1").When(("State", 1), ("Walk", 1)));
        animator.SetInteger("State", 1);
        animator.SetInteger("Walk", 1);
        Step(3);
        Assert.Equal(["enter Walk1"], calls.Where(call => !call.StartsWith("update")));
        animator.SetInteger("State", 0);
        Step();
        Assert.True(animator.State.Is("Idle"));
    }

    [Fact]
    public void AClipEndsOnTimeAndIsLeftOnlyAfterItsEndHasBeenSeen()
    {
        var animator = Start(0, new AnimatorState(Slide("Drop", 2)).Then("Wait"), new(new ClipBuilder("Wait", 0.1f).Looping().Build()));
        Step(30);
        // Rounded because thirty added steps of 1/60 s need not sum to exactly 1.
        Assert.Equal(new StateInfo("Drop", 1, 0.5f), animator.State with { Progress = MathF.Round(animator.State.Progress, 4) });
        Assert.True(animator.State.HasEnded);
        Assert.Equal(2, LimbX(animator), 4);
        // These 15 steps, 0.25 s, all fall in the 0.1 s loop, so progress runs on past 1 to 2.5.
        // Wait has no track for the limb, which returns to its rest position.
        Step(15);
        Assert.Equal(2.5f, animator.State.Progress, 3);
        Assert.Equal(0, LimbX(animator));
    }

    [Fact]
    public void ABlendStartsFromThePoseShown()
    {
        var animator = Start(0.25f, new(Slide("Out", 4)), new(Slide("Rest", 0)));
        Step(30);
        animator.Play("Rest");
        Step();
        // One of the blend's 15 steps has passed, so the limb has just left 4; a cut would already
        // show 0.
        Assert.InRange(LimbX(animator), 3, 3.99f);
        Step(15);
        Assert.Equal(0, LimbX(animator), 4);
    }

    /// <summary>
    /// Fifteen steps before the pause and three after make 18, hence 0.6: disabled time does not
    /// count. Hiding the owner instead sends the graph back to its entry state.
    /// </summary>
    [Fact]
    public void DisablingHoldsTheStateAndHidingForgetsIt()
    {
        var animator = Start(0, new(Slide("Idle", 0)), new(Slide("Out", 1)));
        animator.Play("Out");
        Step(15);
        animator.Enabled = false;
        Step(15);
        animator.Enabled = true;
        Step(3);
        Assert.Equal(0.6f, LimbX(animator), 3);
        animator.Owner.SetActive(false);
        animator.Owner.SetActive(true);
        Step();
        Assert.True(animator.State.Is("Idle"));
    }

    /// <summary>
    /// With the clock's scale at 0 only an unscaled animator advances. At speed 2 the 0.5 s clip
    /// takes 15 steps, so the object is still shown after 14, and showing it again replays the clip
    /// from its start.
    /// </summary>
    [Fact]
    public void AnUnscaledClipCanHideItsOwnObjectInAPauseAndRunAgain()
    {
        var animator = Start(0, new AnimatorState(new ClipBuilder("Open", 0.5f).Show("", (0, true), (0.5f, false)).Build()));
        (animator.Unscaled, animator.Speed, Clock.Scale) = (true, 2, 0);
        for (var run = 0; run < 2; run++)
        {
            animator.Owner.SetActive(true);
            Step(14);
            Assert.True(animator.Owner.IsActive);
            Step();
            Assert.False(animator.Owner.IsActive);
        }
    }

    /// <summary>
    /// The clip is made for 1 m/s and the owner moves at 2, so 120 steps cover 4 m and four loops
    /// instead of two.
    /// </summary>
    [Fact]
    public void AGaitKeepsPaceWithTheGroundCovered()
    {
        var animator = Start(0, new AnimatorState(new ClipBuilder("Walk", 1).Looping(metresPerSecond: 1).Build()));
        for (var step = 0; step < 120; step++)
        {
            animator.Owner.Position += Vector3.UnitZ * 2 * Clock.RealDelta;
            Step();
        }
        Assert.InRange(animator.State.Progress, 3.9f, 4);
    }

    sealed class Recorder(List<string> calls) : StateBehaviour
    {
        public override void OnEnter(Animator animator, StateInfo state) => calls.Add($"enter {state.Name}");

        public override void OnUpdate(Animator animator, StateInfo state) => calls.Add($"update {state.Name}");

        public override void OnExit(Animator animator, StateInfo state) => calls.Add($"exit {state.Name}");
    }
}
