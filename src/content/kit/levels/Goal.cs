namespace Cordon.Content.Kit;

/// <summary>
/// One of a level's goals, as its script knows it. The story waits for the goal itself, so moving it in the list cannot quietly
/// make a step wait for another.
/// </summary>
public sealed class Goal
{
    readonly Func<LevelGoal> make;

    internal Goal(string text, Func<LevelGoal> make) => (Text, this.make) = (text, make);

    /// <summary>The key of its text, which names it in findings.</summary>
    public string Text { get; }

    /// <summary>A copy of its own for the referee, which keeps a battle's progress in it.</summary>
    internal LevelGoal Make() => make();
}
