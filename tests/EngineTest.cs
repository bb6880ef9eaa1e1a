// The game's managers are static, so one process holds one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Cordon.Tests;

/// <summary>Base of every test that touches the engine: each starts from nothing, and any fault in a callback fails it.</summary>
public abstract class EngineTest
{
    protected EngineTest()
    {
        GameLoop.Reset();
        Log.FaultsAreFatal = true;
    }

    protected static void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
            GameLoop.Step();
    }

    protected static void StepSeconds(float seconds) => Step((int)MathF.Round(seconds * Clock.StepsPerSecond));
}
