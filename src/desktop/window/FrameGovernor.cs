namespace Cordon.Desktop;

/// <summary>Gives up looks, a step at a time, on a machine that cannot draw the chosen quality fast enough to play.</summary>
/// <param name="slowest">The longest that an ordinary frame may take.</param>
sealed class FrameGovernor(TimeSpan slowest)
{
    // Loading and first sights make single frames slow; only a long run of them says something about the machine.
    const int Patience = 60;

    int slowFrames;

    /// <summary>How many steps have been given up.</summary>
    public int Strain { get; private set; }

    public void Note(TimeSpan frame)
    {
        slowFrames = frame > slowest ? slowFrames + 1 : Math.Max(slowFrames - 2, 0);
        if (slowFrames >= Patience)
            (slowFrames, Strain) = (0, Strain + 1);
    }

    public void Relax() => (slowFrames, Strain) = (0, 0);
}
