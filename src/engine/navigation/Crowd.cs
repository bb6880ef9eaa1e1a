namespace Cordon.Engine;

/// <summary>Moves all agents once a step, and keeps them out of one another and out of obstacles.</summary>
static class Crowd
{
    const float LookAhead = 1.3f;
    const int StaggeredSteps = 7;

    /// <summary>How hard an agent turns aside from a body that it is about to touch: sideways over forwards.</summary>
    const float Swerve = 1.4f;

    /// <summary>A body this near to dead ahead, as a share of the clearance, is passed on the same side as the last.</summary>
    const float NearlyAhead = 0.7f;

    /// <summary>Somebody in front who walks on at this share of the agent's speed is followed, not overtaken.</summary>
    const float KeepingPace = 0.85f;

    static readonly NeighbourGrid grid = new();
    static readonly List<Neighbour> neighbours = [];
    static int searches;

    public static List<PathAgent> Agents { get; } = [];

    public static int Stagger() => searches++ % StaggeredSteps;

    public static void Step()
    {
        float seconds = Clock.Delta;
        if (seconds <= 0)
            return;
        grid.Clear();
        foreach (var agent in Agents)
        {
            if (agent.Attach())
                grid.Add(new Neighbour(agent, agent.Point, agent.Height, agent.Radius));
        }
        foreach (var obstacle in PathObstacle.Round)
            grid.Add(Standing(obstacle));
        foreach (var agent in Agents)
        {
            if (!agent.IsOnMesh)
                continue;
            grid.Find(agent, LookAhead, neighbours);
            agent.Steer(seconds);
            agent.Advance(seconds);
        }
    }

    public static void Reset()
    {
        Agents.Clear();
        PathObstacle.Round.Clear();
        PathObstacle.Barriers.Clear();
        PathLink.All.Clear();
        grid.Clear();
        neighbours.Clear();
        WalkMesh.Current = null;
        searches = 0;
        // Left alone, the list of neighbours is compiled in the step where two enemies first come near each other.
        ListRehearsal.Of<Neighbour>();
    }

    /// <summary>Bends the stepping agent's direction round the nearest body in its way.</summary>
    public static Vector2 SteerRound(PathAgent agent, Vector2 direction, float wayLeft)
    {
        float nearestGap = LookAhead, side = 0;
        foreach (var other in neighbours)
        {
            var offset = other.Point - agent.Point;
            float clearance = agent.Radius + other.Radius;
            float ahead = Vector2.Dot(offset, direction), aside = Plan.Cross(direction, offset);
            float gap = offset.Length() - clearance;
            bool isTheGoal = ahead > wayLeft - clearance;
            if (ahead <= 0 || MathF.Abs(aside) >= clearance || gap >= nearestGap || isTheGoal || KeepsAhead(other, agent, direction))
                continue;
            nearestGap = MathF.Max(gap, 0);
            float openSide = aside > 0 ? -1 : 1;
            bool keepsSide = agent.PassingSide != 0 && MathF.Abs(aside) < NearlyAhead * clearance;
            side = keepsSide ? agent.PassingSide : openSide;
        }
        agent.PassingSide = side;
        var left = new Vector2(-direction.Y, direction.X);
        return Vector2.Normalize(direction + left * (side * Swerve * (1 - nearestGap / LookAhead)));
    }

    /// <summary>Corrects the stepping agent's next point so that it enters nobody.</summary>
    public static Vector2 KeepApart(PathAgent agent, Vector2 point)
    {
        // Two bodies spawned on one spot ease apart; they are not shot apart.
        const float MostEasing = 0.05f;
        const int Passes = 2;
        float most = Vector2.Distance(point, agent.Point) + MostEasing;
        for (int pass = 0; pass < Passes; pass++)
        {
            foreach (var other in neighbours)
                point = PushOut(agent, point, other);
        }

        // Pushed to and fro by two who stand close together, it would wedge itself in between them.
        const float Squeeze = 0.05f;
        if (DepthInStanders(agent, point) > MathF.Max(DepthInStanders(agent, agent.Point), Squeeze))
            return agent.Point;
        var move = point - agent.Point;
        return KeepOutOfBarriers(agent, agent.Point + move.Unit() * MathF.Min(move.Length(), most));
    }

    /// <summary>Corrects a move made by hand. It may leave an obstacle that it overlaps, but goes no deeper.</summary>
    public static Vector2 KeepOutOfObstacles(PathAgent agent, Vector2 point)
    {
        foreach (var obstacle in PathObstacle.Round)
        {
            var other = Standing(obstacle);
            float present = Vector2.Distance(agent.Point, other.Point) - agent.Radius;
            if (obstacle.Owner != agent.Owner && MathF.Abs(other.Height - agent.Height) < PathObstacle.FloorHeight)
                point = PushOut(agent, point, other with { Radius = MathF.Min(other.Radius, present) });
        }
        return KeepOutOfBarriers(agent, point);
    }

    static float DepthInStanders(PathAgent agent, Vector2 point)
    {
        float depth = 0;
        foreach (var other in neighbours)
        {
            if (other.Agent is null)
                depth = MathF.Max(depth, agent.Radius + other.Radius - Vector2.Distance(point, other.Point));
        }
        return depth;
    }

    static Neighbour Standing(PathObstacle obstacle)
    {
        var position = obstacle.Owner.Position;
        return new Neighbour(null, position.XZ(), position.Y, obstacle.Radius);
    }

    static bool KeepsAhead(in Neighbour other, PathAgent agent, Vector2 direction) =>
        other.Agent != null && Vector2.Dot(other.Agent.Velocity.XZ(), direction) > KeepingPace * agent.Speed;

    static Vector2 PushOut(PathAgent agent, Vector2 point, in Neighbour other)
    {
        var centre = other.Agent?.Point ?? other.Point;
        float clearance = agent.Radius + other.Radius, distance = Vector2.Distance(point, centre);
        if (distance >= clearance)
            return point;
        return centre + (distance > 1e-5f ? (point - centre) / distance : Vector2.UnitX) * clearance;
    }

    static Vector2 KeepOutOfBarriers(PathAgent agent, Vector2 point)
    {
        foreach (var barrier in PathObstacle.Barriers)
            point = barrier.PushOut(point, agent.Height, agent.Radius);
        return point;
    }
}
