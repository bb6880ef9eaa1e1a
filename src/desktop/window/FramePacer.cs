namespace Cordon.Desktop;

/// <summary>Says how many logic steps real time asks for before the next picture.</summary>
public sealed class FramePacer(TimeProvider time)
{
    /// <summary>After a longer stall the game falls behind real time instead of racing to catch up.</summary>
    const int MostSteps = 6;

    /// <summary>Under the loading screen, which counts its way to the next scene, a stall is made up at once.</summary>
    const int MostStepsWhileLoading = 60;

    /// <summary>
    /// Steps between pictures under the loading screen: a count needs no more, and on a processor that draws, every picture
    /// taken from the loading is time lost to it.
    /// </summary>
    const int StepsPerLoadingPicture = 3;

    /// <summary>A frame this near to one step counts as one, or a 60 Hz screen's jitter would give a run of zeroes and twos.</summary>
    const double Jitter = .12;

    long last = time.GetTimestamp();
    double owed;

    public int StepsDue()
    {
        var now = time.GetTimestamp();
        var isLoading = SceneLoader.IsUnderWay;
        owed = Math.Min(owed + time.GetElapsedTime(last, now).TotalSeconds * Clock.StepsPerSecond,
            isLoading ? MostStepsWhileLoading : MostSteps);
        last = now;
        if (isLoading && owed < StepsPerLoadingPicture - Jitter)
            return 0;
        var steps = isLoading ? (int)(owed + Jitter) : Math.Abs(owed - 1) < Jitter ? 1 : (int)owed;
        owed -= steps;
        return steps;
    }
}
