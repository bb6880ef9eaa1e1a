namespace Cordon.Tools;

/// <summary>
/// A person's mouse hand, in degrees of view. A new target is met by a fast first move that ends short or long, then a slower
/// correction, the whole taking Fitts's time for the target's angular size; then the hand tracks it. The turn is capped, the hand
/// trembles, and the eye judges the crosshair by a picture that is a moment old.
/// </summary>
public sealed class HumanAim(int seed)
{
    const float StepSeconds = 1f / Clock.StepsPerSecond;

    /// <summary>Once on target, the hand follows a moving one with this time constant.</summary>
    const float TrackingSeconds = 0.15f;

    /// <summary>Visual feedback of the hand needs some 0.1 to 0.2 s to be used (Keele and Posner 1968).</summary>
    const float FeedbackSeconds = 0.15f;

    /// <summary>The first move is sideways off the line by about half its spread along it.</summary>
    const float SidewaysShare = 0.5f;

    readonly Dice dice = new(seed);
    readonly Queue<float> seenMisses = new();
    Vector2 firstMoveEnd, tremor;
    float movementSeconds, elapsed;

    /// <summary>Whether the hand believes the crosshair to be on the target.</summary>
    public bool IsOnTarget { get; private set; }

    /// <summary>Fitts's law, with the Shannon form of the index of difficulty.</summary>
    public static float MovementSeconds(float degrees, float targetRadiusDegrees) =>
        HumanLimits.FittsInterceptSeconds
        + HumanLimits.FittsSecondsPerBit * MathF.Log2(degrees / (2 * MathF.Max(targetRadiusDegrees, 0.01f)) + 1);

    /// <summary>
    /// Given how far the target lies from the crosshair (yaw and pitch, in degrees) and its angular radius, returns the turn of the
    /// view for this step. A new target starts a new movement.
    /// </summary>
    public Vector2 Step(Vector2 miss, float targetRadiusDegrees, bool isNewTarget)
    {
        if (isNewTarget)
            Begin(miss, targetRadiusDegrees);
        elapsed += StepSeconds;

        var firstMoveSeconds = movementSeconds * HumanLimits.FirstMoveShare;
        Vector2 wanted;
        if (elapsed < firstMoveSeconds)
            wanted = (miss + firstMoveEnd) * (StepSeconds / (firstMoveSeconds - elapsed + StepSeconds));
        else if (elapsed < movementSeconds)
            wanted = miss * (StepSeconds / (movementSeconds - elapsed + StepSeconds));
        else
            wanted = miss * (StepSeconds / TrackingSeconds);

        var turn = Capped(wanted) + Tremble();
        Judge((miss - turn).Length(), targetRadiusDegrees);
        return turn;
    }

    /// <summary>The turn that this step's miss asks for stays under the hand's top speed.</summary>
    static Vector2 Capped(Vector2 turn)
    {
        var most = HumanLimits.TurnDegreesPerSecond * StepSeconds;
        return turn.Length() > most ? turn / turn.Length() * most : turn;
    }

    void Begin(Vector2 miss, float targetRadiusDegrees)
    {
        var distance = miss.Length();
        (movementSeconds, elapsed) = (MovementSeconds(distance, targetRadiusDegrees), 0);
        var along = distance > 0 ? miss / distance : Vector2.UnitX;
        var across = new Vector2(-along.Y, along.X);
        var spread = HumanLimits.FirstMoveSpread * distance;
        // Where the first move ends, relative to the target.
        firstMoveEnd = along * Normal() * spread + across * Normal() * spread * SidewaysShare;
        seenMisses.Clear();
    }

    /// <summary>
    /// A change of the tremor's offset: noise smoothed at the tremor's own pace, scaled so that the offset's spread is the
    /// tremor's amplitude.
    /// </summary>
    Vector2 Tremble()
    {
        var before = tremor;
        var pace = 2 * MathF.PI * HumanLimits.TremorHertz * StepSeconds;
        var pull = pace / (1 + pace);
        var noise = HumanLimits.TremorDegrees * MathF.Sqrt((2 - pull) / pull);
        tremor += (new Vector2(Normal(), Normal()) * noise - tremor) * pull;
        return tremor - before;
    }

    /// <summary>The eye sees where the crosshair was a moment ago, and only once the movement is done does the hand press.</summary>
    void Judge(float missAfterTurn, float targetRadiusDegrees)
    {
        seenMisses.Enqueue(missAfterTurn);
        var seen = seenMisses.Count > FeedbackSeconds / StepSeconds ? seenMisses.Dequeue() : float.MaxValue;
        IsOnTarget = elapsed >= movementSeconds && seen < targetRadiusDegrees;
    }

    float Normal() => MathF.Sqrt(-2 * MathF.Log(MathF.Max(dice.Value, 1e-7f))) * MathF.Cos(2 * MathF.PI * dice.Value);
}
