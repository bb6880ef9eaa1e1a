namespace Cordon.Engine;

/// <summary>Questions about what is where. Directions need not be normalised; a ray ignores a collider that it starts inside.</summary>
public static class Physics
{
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    static readonly List<Collider> candidates = [];
    static readonly List<int> partIndices = [];

    // The last question's colliders would otherwise keep the scene that they were in.
    static Physics() => SceneLoader.Unloaded += candidates.Clear;

    /// <summary>The layers that rigid bodies land on. Bodies pass through characters and through one another.</summary>
    public static LayerMask SceneryLayers => LayerMask.Of(Layers.Ground);

    /// <summary>Finds the nearest hit of a ray.</summary>
    public static bool CastRay(Vector3 origin, Vector3 direction, float length, LayerMask layers, out RayHit hit)
    {
        hit = default;
        if (!Normalise(ref direction))
            return false;
        var probe = new Probe(new Bounds(origin, origin), direction, length);
        ColliderRegistry.Find(probe, layers, candidates);
        foreach (var collider in candidates)
        {
            if (CastAt(collider, probe, origin, direction, length, out var nearer))
                (hit, length) = (nearer, nearer.Distance);
        }
        return hit.Collider != null;
    }

    /// <summary>Finds the first hit on the way from one point to another.</summary>
    public static bool CastLine(Vector3 from, Vector3 to, LayerMask layers, out RayHit hit) =>
        CastRay(from, to - from, Vector3.Distance(from, to), layers, out hit);

    /// <summary>Replaces the list's contents with one hit for each collider on a ray, nearest first.</summary>
    public static void CastRayThrough(Vector3 origin, Vector3 direction, float length, LayerMask layers, List<RayHit> hits)
    {
        hits.Clear();
        if (!Normalise(ref direction))
            return;
        var probe = new Probe(new Bounds(origin, origin), direction, length);
        ColliderRegistry.Find(probe, layers, candidates);
        foreach (var collider in candidates)
        {
            if (CastAt(collider, probe, origin, direction, length, out var hit))
                InsertByDistance(hits, hit);
        }
    }

    /// <summary>
    /// Replaces the list's contents with one hit for each collider that a moving capsule touches, nearest first.
    /// One that overlaps it from the start has distance 0 and a point on that collider.
    /// </summary>
    public static void SweepCapsule(
        Vector3 from, Vector3 to, float radius, Vector3 direction, float length, LayerMask layers, List<RayHit> hits)
    {
        hits.Clear();
        if (!Normalise(ref direction))
            return;
        var capsule = Convex.Capsule(from, to, radius);
        var probe = new Probe(capsule.Bounds, direction, length);
        ColliderRegistry.Find(probe, layers, candidates);
        foreach (var collider in candidates)
        {
            var nearest = new RayHit(collider, default, default, float.PositiveInfinity);
            collider.FindParts(probe, partIndices);
            foreach (int part in partIndices)
            {
                float distance = capsule.Sweep(collider.Parts[part], direction, length, out var point, out var normal);
                if (distance < nearest.Distance)
                    nearest = new RayHit(collider, point, normal, distance);
            }
            if (nearest.Distance <= length)
                InsertByDistance(hits, nearest);
        }
    }

    /// <summary>Replaces the list's contents with the colliders that reach into a ball.</summary>
    public static void FindInSphere(Vector3 centre, float radius, LayerMask layers, List<Collider> found)
    {
        var ball = Convex.Sphere(centre, radius);
        ColliderRegistry.Find(new Probe(ball.Bounds), layers, candidates);
        found.Clear();
        foreach (var collider in candidates)
        {
            if (Overlaps(ball, collider))
                found.Add(collider);
        }
    }

    internal static bool Overlaps(in Convex shape, Collider collider)
    {
        collider.FindParts(new Probe(shape.Bounds), partIndices);
        foreach (int part in partIndices)
        {
            if (shape.Overlaps(collider.Parts[part]))
                return true;
        }
        return false;
    }

    internal static bool CastAt(Collider collider, in Probe probe, Vector3 origin, Vector3 direction, float length, out RayHit hit)
    {
        hit = default;
        collider.FindParts(probe, partIndices);
        foreach (int index in partIndices)
        {
            ref readonly var part = ref collider.Parts[index];
            float distance = part.CastRay(origin, direction);
            if (distance > length || float.IsInfinity(distance))
                continue;
            length = distance;
            var point = origin + direction * distance;
            hit = new RayHit(collider, point, part.NormalAt(point, direction), distance);
        }
        return hit.Collider != null;
    }

    internal static void Step()
    {
        if (Clock.Delta <= 0)
            return;
        Simulation.Step(Clock.Delta);
        TriggerWatch.Step();
    }

    internal static void Reset()
    {
        candidates.Clear();
        Simulation.Reset();
        TriggerWatch.Reset();
        ColliderRegistry.Reset();
        // Left alone, a list of hits is compiled at the first shot that goes through something.
        ListRehearsal.Of<RayHit>();
    }

    static bool Normalise(ref Vector3 direction)
    {
        float length = direction.Length();
        direction /= length;
        return length > 1e-9f;
    }

    static void InsertByDistance(List<RayHit> hits, in RayHit hit)
    {
        int at = hits.Count;
        while (at > 0 && hits[at - 1].Distance > hit.Distance)
            at--;
        hits.Insert(at, hit);
    }
}
