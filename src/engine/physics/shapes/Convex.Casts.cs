/*
 * Casts rays at a piece and sweeps one piece towards another. CastRay picks a test by form, and
 * NormalAt then gives the surface direction at the point that was hit. Sweep needs no test of its
 * own for each form: it advances by the gap that GapTo measures until the pieces touch. Directions
 * must have unit length, since results are distances along them.
 */
namespace Cordon.Engine;

readonly partial struct Convex
{
    const float Miss = float.PositiveInfinity;

    /// <summary>The distance at which a ray enters the piece; infinity when it misses or starts inside.</summary>
    public float CastRay(Vector3 origin, Vector3 direction) => form switch
    {
        Form.Capsule => CastAtCapsule(origin, direction),
        Form.Box => CastAtBox(ToLocal(origin), Vector3.Transform(direction, Quaternion.Conjugate(rotation))),
        _ => CastAtTriangle(origin, direction),
    };

    /// <summary>The surface normal where a ray entered.</summary>
    public Vector3 NormalAt(Vector3 point, Vector3 direction)
    {
        Vector3 normal;
        if (form == Form.Triangle)
            normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        else if (form == Form.Box)
            DepthInBox(ToLocal(point), out normal);
        else
            DistanceTo(point, out normal);
        // The normal is turned against the ray, so a triangle can be hit from either side.
        return Vector3.Dot(normal, direction) > 0 ? -normal : normal;
    }

    /// <summary>How far this piece can move before it touches another: 0 when they overlap already, infinity when it never does.</summary>
    public float Sweep(in Convex other, Vector3 direction, float length, out Vector3 point, out Vector3 normal)
    {
        const int MostSteps = 32;
        const float Touching = 0.002f;
        (point, normal) = (default, default);
        float travelled = 0;
        for (int i = 0; i < MostSteps && travelled <= length; i++)
        {
            float gap = GapTo(other, direction * travelled, out point, out var towards);
            normal = towards == Vector3.Zero ? -direction : -towards;
            if (gap <= Touching)
                return travelled;
            float closing = Vector3.Dot(towards, direction);
            if (closing <= 0)
                break;
            // Both pieces are convex, so a plane across the gap parts them until the motion along
            // it has closed the gap. With a gap of 1 and a closing rate of 0.5, the step is 2;
            // with a rate of 0 or less they cannot meet.
            travelled += gap / closing;
        }
        return Miss;
    }

    float CastAtCapsule(Vector3 origin, Vector3 direction)
    {
        if (DistanceTo(origin, out _) < 0)
            return Miss;
        float nearest = MathF.Min(EnterSphere(origin - a, direction), EnterSphere(origin - b, direction));
        float length = Vector3.Distance(a, b);
        if (length < 1e-6f)
            return nearest;

        // Seen along its axis the shaft is a circle.
        var axis = (b - a) / length;
        var across = direction - axis * Vector3.Dot(direction, axis);
        float speed = across.Length();
        if (speed < 1e-6f)
            return nearest;
        // The circle is met at a distance measured across the axis; dividing by speed turns it
        // into one along the ray, so 3 across at speed 0.5 is 6. A hit beyond either end is left
        // to the end spheres.
        float distance = EnterSphere(origin - a - axis * Vector3.Dot(origin - a, axis), across / speed) / speed;
        float height = Vector3.Dot(origin + direction * distance - a, axis);
        return distance < nearest && height >= 0 && height <= length ? distance : nearest;
    }

    float EnterSphere(Vector3 offset, Vector3 direction)
    {
        float toNearest = -Vector3.Dot(offset, direction);
        // Pythagoras at the ray's nearest approach: with offset (-5, 3, 0), direction +X and
        // radius 5, that is 25 - 9 = 16, so the ray enters at 5 - 4 = 1.
        float halfChordSquared = radius * radius - (offset + direction * toNearest).LengthSquared();
        float distance = halfChordSquared < 0 ? Miss : toNearest - MathF.Sqrt(halfChordSquared);
        return distance >= 0 ? distance : Miss;
    }

    float CastAtBox(Vector3 origin, Vector3 direction)
    {
        float enter = float.MinValue, leave = float.MaxValue;
        for (int axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(direction[axis]) < 1e-9f)
            {
                if (MathF.Abs(origin[axis]) > b[axis])
                    return Miss;
                continue;
            }
            // The ray is within this axis's slab from middle - spread to middle + spread. From -5
            // towards +X at half size 1 that is 4 to 6. It is in the box only while in all three
            // slabs.
            float middle = -origin[axis] / direction[axis], spread = MathF.Abs(b[axis] / direction[axis]);
            enter = MathF.Max(enter, middle - spread);
            leave = MathF.Min(leave, middle + spread);
        }
        return enter >= 0 && enter <= leave ? enter : Miss;
    }

    float CastAtTriangle(Vector3 origin, Vector3 direction)
    {
        var normal = Vector3.Cross(b - a, c - a);
        // The normal's length cancels out. A parallel ray or a flat triangle divides by zero, and
        // the test for a finite distance turns that into a miss.
        float distance = Vector3.Dot(a - origin, normal) / Vector3.Dot(direction, normal);
        return distance >= 0 && float.IsFinite(distance) && IsOverTriangle(origin + direction * distance, normal) ? distance : Miss;
    }
}
