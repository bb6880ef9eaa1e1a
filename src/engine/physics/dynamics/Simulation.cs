namespace Cordon.Engine;

/// <summary>Advances all rigid bodies and joints, on one thread so that a run can be repeated.</summary>
static class Simulation
{
    static readonly List<RigidBody> bodies = [], reporting = [];
    static Jitter2.World? world;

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
        world ??= new Jitter2.World { Gravity = Physics.Gravity, SolverIterations = (10, 2) };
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
    }
}
