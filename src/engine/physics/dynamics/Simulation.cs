namespace Cordon.Engine;

/// <summary>Advances all rigid bodies and joints, on one thread so that a run can be repeated.</summary>
static class Simulation
{
    const float RehearsalStep = 1 / 60f;
    const int RehearsalSteps = 4;

    static readonly List<RigidBody> bodies = [], reporting = [];
    static Jitter2.World? world;
    static Task? rehearsal;

    public static List<Joint> Joints { get; } = [];

    public static void Add(RigidBody body)
    {
        int at = bodies.Count;
        while (at > 0 && bodies[at - 1].Depth > body.Depth)
            at--;
        bodies.Insert(at, body);
    }

    public static void Remove(RigidBody body)
    {
        if (bodies.Remove(body) && body.Solver != null)
            world?.Remove(body.Solver);
    }

    public static void Step(float seconds)
    {
        if (bodies.Count == 0)
            return;
        if (world is null)
        {
            // The solver hands out its numbers from one count for all worlds.
            rehearsal?.Wait();
            world = new Jitter2.World { Gravity = Physics.Gravity, SolverIterations = (10, 2) };
        }
        foreach (var body in bodies)
            body.BeginStep(world, seconds);
        foreach (var joint in Joints)
            joint.Fasten(world);
        world.Step(seconds, multiThread: false);
        foreach (var body in bodies)
            body.EndStep();

        // Listeners may add and remove bodies.
        reporting.AddRange(bodies);
        foreach (var body in reporting)
            body.ReportContact();
        reporting.Clear();
    }

    public static void Reset()
    {
        bodies.Clear();
        reporting.Clear();
        Joints.Clear();
        world?.Dispose();
        world = null;
        rehearsal ??= Task.Run(Rehearse);
    }

    // The solver's contacts are compiled when first used, some of them always at full optimisation: left alone, that is when the first
    // casing or body lands, in the middle of a fight, for tens of milliseconds. A ball that rests for a moment on nothing, in a world
    // of its own, has them compiled on a worker as the game starts, the way a body is held up by the scenery.
    static void Rehearse()
    {
        try
        {
            using var alone = new Jitter2.World { Gravity = Physics.Gravity };
            var ball = alone.CreateRigidBody();
            var up = Vector3.UnitY;
            for (var step = 0; step < RehearsalSteps; step++)
            {
                var centre = (Vector3)ball.Position;
                alone.RegisterContact(0, ball.RigidBodyId, alone.NullBody, ball, centre - up, centre - up, up);
                alone.Step(RehearsalStep, multiThread: false);
            }
        }
        // It is only a saving: without it, the same is compiled at the first contact.
        catch (Exception fault) when (Log.Survives(fault, "Rehearsing the solver's contacts")) { }
    }
}
