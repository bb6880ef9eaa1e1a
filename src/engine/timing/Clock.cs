namespace Cordon.Engine;

/// <summary>Time as the frame loop counts it. "Real" time ignores <see cref="Scale"/>, but still advances in whole steps.</summary>
public static class Clock
{
    public const int StepsPerSecond = 60;

    /// <summary>The length of one logic step in seconds, whatever the scale.</summary>
    public const float RealDelta = 1f / StepsPerSecond;

    static double time;

    /// <summary>1 is normal speed; 0 stops scaled time and physics. A change shows in <see cref="Delta"/> from the next step.</summary>
    public static float Scale { get; set => field = Math.Max(value, 0); } = 1;

    /// <summary>The scaled seconds that this step covers.</summary>
    public static float Delta { get; private set; } = RealDelta;

    /// <summary>The number of the running step, from 1.</summary>
    public static int Frame { get; private set; }

    /// <summary>Scaled seconds since the start.</summary>
    public static float Time => (float)time;

    /// <summary>Unscaled seconds since the start.</summary>
    public static float RealTime => (float)((double)Frame / StepsPerSecond);

    internal static void Advance()
    {
        Frame++;
        Delta = RealDelta * Scale;
        time += Delta;
    }

    internal static void Reset() => (time, Frame, Scale, Delta) = (0, 0, 1, RealDelta);
}
