/*
 * Checks that a level's story waits for the goal it names, not for a place in the goal list.
 * Errand is a tiny level with switches for the order of its goals and for waiting on one that is
 * not listed. The tests build it, find the gate with a condition, and evaluate that condition with
 * a chosen number of goals met.
 */
using Cordon.Content.Kit;
using Cordon.Tools;

namespace Cordon.Tests;

public sealed class LevelScriptTests : GameTest
{
    public LevelScriptTests() => Game = GameSession.Start();

    // Moving a goal in the list must not make the story wait for another.
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void TheStoryWaitsForTheGoalItNamesWhereverItStands(bool isSwapped, int goalsMetWhenItGoesOn)
    {
        // Errand waits for fetch. Unswapped, fetch is second, so one goal met keeps the gate shut
        // and two open it; swapped, it is first, so zero keeps it shut and one opens it.
        var errand = new Errand { IsSwapped = isSwapped };
        var wait = errand.Build().GetAllBelow<StepGate>(includeHidden: true).Single(gate => gate.Condition is not null);

        Assert.False(MetSoFar(goalsMetWhenItGoesOn - 1, wait));
        Assert.True(MetSoFar(goalsMetWhenItGoesOn, wait));
    }

    [Fact]
    public void AStoryThatWaitsForAGoalTheLevelDoesNotHaveIsNotBuilt()
    {
        // The stray goal is in neither order of Goals, and the fault must come while building, not
        // when the story gets there.
        var fault = Assert.Throws<InvalidOperationException>(() => new Errand { WaitsForStray = true }.Build());

        Assert.Contains("Errand waits for the goal \"Errand-Stray\"", fault.Message);
    }

    /// <summary>
    /// Replaces the current level's state in the static LevelManager, so no goal has to be played.
    /// </summary>
    static bool MetSoFar(int goals, StepGate wait)
    {
        LevelManager.instance.curLevelInfo = new() { curFinishId = goals };
        return wait.Condition!();
    }

    sealed class Errand : Level<Square>
    {
        readonly Goal visit = Reach("Errand-Visit");
        readonly Goal fetch = Reach("Errand-Fetch");
        readonly Goal stray = Reach("Errand-Stray");

        public bool IsSwapped { get; init; }

        public bool WaitsForStray { get; init; }

        public override int Id => 0;

        protected override Goal[] Goals => IsSwapped ? [fetch, visit] : [visit, fetch];

        public SceneObject Build() => new Template(nameof(Errand), BuildScene).Build();

        protected override void Build(Stage s)
        {
            s.Start((0, 0));
            s.WaitFor(WaitsForStray ? stray : fetch);
            s.Arrive();
        }
    }

    sealed class Square : Setting
    {
        protected override void Build(Scenery s) => s.Ground(new Area(-10, -10, 10, 10), Finishes.Grass);
    }
}
