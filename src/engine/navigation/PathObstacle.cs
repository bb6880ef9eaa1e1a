namespace Cordon.Engine;

/// <summary>
/// Something that agents cannot walk through and that may move or vanish. A round one (a standing character, a barrel) is walked
/// round; one with a <see cref="Size"/> is a barrier (a door) that paths do not cross. Neither changes the mesh, so an agent that
/// takes over from its own obstacle stays where it is.
/// </summary>
public sealed class PathObstacle : Component
{
    /// <summary>Height differences beyond this mean another floor.</summary>
    internal const float FloorHeight = 1.8f;

    /// <summary>A barrier whose top is no higher than this above the floor is walked over.</summary>
    const float SillHeight = 0.2f;

    int placedAt = -1;
    Vector3 middle;
    Vector2 right, half;
    float halfHeight;

    public float Radius { get; set; } = 0.35f;

    /// <summary>
    /// The box of a barrier, about <see cref="Centre"/> in the object's own space. Set it before the obstacle is enabled.
    /// </summary>
    public Vector3? Size { get; set; }
    public Vector3 Centre { get; set; }

    internal static List<PathObstacle> Round { get; } = [];
    internal static List<PathObstacle> Barriers { get; } = [];

    /// <summary>Whether a barrier stands across the line between two points.</summary>
    internal static bool Bars(Vector3 from, Vector3 to)
    {
        foreach (var barrier in Barriers)
        {
            if (barrier.Crosses(from, to))
                return true;
        }
        return false;
    }

    /// <summary>Returns the nearest point at which a body of the given radius is clear of this barrier.</summary>
    internal Vector2 PushOut(Vector2 point, float height, float radius)
    {
        Refresh();
        if (!ReachesFloor(height))
            return point;
        var local = ToLocal(point);
        var away = local - Vector2.Clamp(local, -half, half);
        float distance = away.Length();
        if (distance >= radius)
            return point;
        var depth = half - Vector2.Abs(local);
        var push = distance > 1e-5f ? away / distance * (radius - distance)
            : depth.X < depth.Y ? new Vector2(MathF.CopySign(depth.X + radius, local.X), 0)
            : new Vector2(0, MathF.CopySign(depth.Y + radius, local.Y));
        return point + right * push.X + new Vector2(-right.Y, right.X) * push.Y;
    }

    protected override void OnEnable() => (Size == null ? Round : Barriers).Add(this);

    protected override void OnDisable() => (Size == null ? Round : Barriers).Remove(this);

    bool Crosses(Vector3 from, Vector3 to)
    {
        Refresh();
        Vector2 a = ToLocal(from.XZ()), b = ToLocal(to.XZ());
        var start = Plan.Raise(a);
        return (ReachesFloor(from.Y) || ReachesFloor(to.Y))
            && new Probe(new Bounds(start, start), Plan.Raise(b - a), 1).Touches(Bounds.Around(Vector3.Zero, Plan.Raise(2 * half, 1)));
    }

    bool ReachesFloor(float height) => middle.Y - halfHeight < height + FloorHeight && middle.Y + halfHeight > height + SillHeight;

    Vector2 ToLocal(Vector2 point)
    {
        var offset = point - middle.XZ();
        return new Vector2(Vector2.Dot(offset, right), Plan.Cross(right, offset));
    }

    void Refresh()
    {
        if (placedAt == Owner.PlacementVersion)
            return;
        placedAt = Owner.PlacementVersion;
        var at = new Collider.Placement(Owner);
        var size = Size!.Value * at.Scale / 2;
        middle = at.Point(Centre);
        right = Owner.Right.XZ().Unit();
        (half, halfHeight) = (size.XZ(), size.Y);
    }
}
