namespace Cordon.Engine;

/// <summary>
/// Finds where moving bodies touch the scenery. The solver is only told of the contacts, so it needs no copy of the level.
/// </summary>
static class SceneryContacts
{
    static readonly List<Collider> candidates = [];
    static readonly List<int> partIndices = [];

    // The last search's colliders would hold their scene through its change, past the collection that follows it.
    static SceneryContacts()
    {
        SceneLoader.Unloaded += candidates.Clear;
        GameLoop.Resetting += candidates.Clear;
    }

    /// <summary>Hands a body's contacts to the solver, and returns a collider that it touches, if any.</summary>
    public static Collider? Register(Jitter2.World world, RigidBody body)
    {
        if (body.Spheres.Count == 0)
            return null;
        Collider? touched = null;
        var probe = new Probe(Bounds.Around(body.Solver!.Position, new Vector3(2 * body.Reach)));
        ColliderRegistry.FindLoose(probe, Physics.SceneryLayers, candidates);
        foreach (var collider in candidates)
        {
            if (collider.IsTrigger || collider.Owner == body.Owner)
                continue;
            collider.FindParts(probe, partIndices);
            foreach (int part in partIndices)
            {
                if (RegisterPart(world, body, collider, part))
                    touched ??= collider;
            }
        }
        return touched;
    }

    /// <summary>Casts along one step of a body's way, past triggers and the body itself.</summary>
    public static bool FindFirstSolid(Vector3 from, Vector3 to, LayerMask layers, SceneObject mover, out RayHit hit)
    {
        hit = default;
        float length = Vector3.Distance(from, to);
        if (length < 1e-5f)
            return false;
        var direction = (to - from) / length;
        var probe = new Probe(new Bounds(from, from), direction, length);
        ColliderRegistry.Find(probe, layers, candidates);
        foreach (var collider in candidates)
        {
            if (!collider.IsTrigger && collider.Owner != mover && Physics.CastAt(collider, probe, from, direction, length, out var nearer))
                (hit, length) = (nearer, nearer.Distance);
        }
        return hit.Collider != null;
    }

    static bool RegisterPart(Jitter2.World world, RigidBody body, Collider collider, int index)
    {
        var solver = body.Solver!;
        ref readonly var part = ref collider.Parts[index];
        ulong partKey = (ulong)collider.Id << 32 | (uint)index;
        bool touches = false;
        foreach (var (offset, radius) in body.Spheres)
        {
            var centre = (Vector3)solver.Position + Vector3.Transform(offset, (Quaternion)solver.Orientation);
            float distance = part.DistanceTo(centre, out var outward);
            if (distance > radius)
                continue;
            world.RegisterContact(partKey, solver.RigidBodyId, world.NullBody, solver, centre - outward * distance,
                centre - outward * radius, outward);
            touches = true;
        }
        return touches;
    }
}
