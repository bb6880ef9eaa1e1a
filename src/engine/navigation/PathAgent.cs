namespace Cordon.Engine;

/// <summary>Keeps its object on the walkable area and walks it to a destination, round walls and other walkers.</summary>
public sealed partial class PathAgent : Component
{
    /// <summary>How far from the mesh an agent or a destination may be and still be taken onto it.</summary>
    internal const float SnapReach = 8;

    readonly List<Vector3> corners = [];
    WalkMesh? mesh;
    WalkSpot spot;
    Vector3 placedAt;
    Crossing? interruptedCrossing;

    public float Radius { get; set; } = 0.35f;
    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 8;

    /// <summary>Degrees a second at which the object turns to face the way it walks; 0 leaves its rotation alone.</summary>
    public float TurnSpeed { get; set; } = 240;
    public float StoppingDistance { get; set; }

    /// <summary>How far above the floor the object's origin is.</summary>
    public float Lift { get; set; }
    public bool UsesLinks { get; set; } = true;

    /// <summary>Where to walk; null stands still. It may be set every step, and is forgotten when the agent is switched off.</summary>
    /// <remarks>An agent without one is never pushed about by the others.</remarks>
    public Vector3? Destination { get; set; }

    public Vector3 Velocity => Plan.Raise(velocity);

    /// <summary>The present path, from the last corner passed to its end.</summary>
    public IReadOnlyList<Vector3> Corners => corners;

    /// <summary>The link at whose start the agent waits, if any. Switch the agent off, carry the object over, and switch it on.</summary>
    public Crossing? Crossing { get; private set; }

    /// <summary>Moves by an offset at once, sliding along edges and obstacles.</summary>
    public void Move(Vector3 offset)
    {
        if (!IsRunning || !Attach())
            return;
        SlideTo(Crowd.KeepOutOfObstacles(this, spot.Point + offset.XZ()));
        PlaceOwner(0);
    }

    protected override void OnEnable()
    {
        mesh = null;
        Crowd.Agents.Add(this);
    }

    protected override void OnDisable()
    {
        Crowd.Agents.Remove(this);
        interruptedCrossing = Crossing;
        (Destination, Crossing, velocity, pace) = (null, null, Vector2.Zero, 0);
        corners.Clear();
    }

    /// <summary>Finds the agent's place on the mesh, also after the game has moved its object. False where there is no mesh.</summary>
    internal bool Attach()
    {
        const float Nudge = 0.5f;
        var position = Owner.Position;
        bool wasOnMesh = mesh != null && mesh == WalkMesh.Current;
        if (wasOnMesh && Vector3.DistanceSquared(position, placedAt) < Nudge * Nudge)
        {
            if (position != placedAt)
                SlideTo(position.XZ());
            return true;
        }

        var feet = LandingPlace(position - Vector3.UnitY * Lift);
        mesh = WalkMesh.Current is { } current && current.Locate(feet, SnapReach, out spot) ? current : null;
        placedAt = position;
        Crossing = null;
        corners.Clear();
        return mesh != null;
    }

    /// <summary>A crossing that got well under way ends on the far side, however short the game's own move fell.</summary>
    Vector3 LandingPlace(Vector3 feet)
    {
        const float UnderWay = 0.3f, Overshoot = 3;
        var crossing = interruptedCrossing;
        interruptedCrossing = null;
        if (crossing is not var (start, end) || Plan.Distance(feet, end) > Plan.Distance(start, end) + Overshoot)
            return feet;
        float progress = Vector2.Dot((feet - start).XZ(), (end - start).XZ().Unit());
        if (progress < UnderWay)
            return feet;
        return progress < Plan.Distance(start, end) ? end : feet with { Y = end.Y };
    }

    void SlideTo(Vector2 target) => spot = mesh!.Slide(spot, target);

    /// <summary>Puts the object on its spot. Height follows over a few steps, so that a kerb is a step and not a jump.</summary>
    void PlaceOwner(float seconds)
    {
        const float Briskness = 18, Settled = 0.002f;
        var position = spot.Position + Vector3.UnitY * Lift;
        float drop = Owner.Position.Y - position.Y;
        if (MathF.Abs(drop) > Settled)
            position.Y += drop * MathF.Exp(-Briskness * seconds);
        if (position != Owner.Position)
            Owner.Position = position;
        placedAt = Owner.Position;
    }
}
