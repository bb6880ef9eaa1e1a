/*
 * Answers distance, gap and overlap questions for three shapes through one idea: a core (segment,
 * solid box or triangle) with a radius around it, which is 0 for boxes and triangles.
 * NearestInCore is the one step that differs by form; DistanceTo and GapTo build on it and take
 * the radius off afterwards. A piece is immutable, so GapTo takes a shift to try it elsewhere.
 */
namespace Cordon.Engine;

/// <summary>One convex piece of a collider in world space: a box, a triangle, or a segment with a radius (capsule or sphere).</summary>
readonly partial struct Convex
{
    enum Form : byte { Capsule, Box, Triangle }

    readonly Form form;

    // Capsule: its two ends. Box: centre and half size. Triangle: its corners.
    readonly Vector3 a, b, c;
    readonly Quaternion rotation;
    readonly float radius;

    Convex(Form form, Vector3 a, Vector3 b, Vector3 c = default, Quaternion rotation = default, float radius = 0) =>
        (this.form, this.a, this.b, this.c, this.rotation, this.radius) = (form, a, b, c, rotation, radius);

    public static Convex Capsule(Vector3 from, Vector3 to, float radius) => new(Form.Capsule, from, to, radius: radius);

    /// <summary>
    /// A capsule with equal ends; code that divides by the segment's length has to allow for 0.
    /// </summary>
    public static Convex Sphere(Vector3 centre, float radius) => Capsule(centre, centre, radius);

    /// <summary>
    /// The size may be negative, as from a mirrored scale, but the turn must be a unit quaternion,
    /// because its conjugate serves as its inverse.
    /// </summary>
    public static Convex Box(Vector3 centre, Vector3 size, Quaternion turn) => new(Form.Box, centre, Vector3.Abs(size) / 2, rotation: turn);

    public static Convex Triangle(Vector3 a, Vector3 b, Vector3 c) => new(Form.Triangle, a, b, c);

    public Vector3 Centre => form switch
    {
        Form.Capsule => (a + b) / 2,
        Form.Box => a,
        _ => (a + b + c) / 3,
    };

    /// <summary>
    /// A turned box reaches as far along a world axis as its three half edges add up to there: a
    /// cube of half size 1, turned 45 degrees about Y, reaches 0.707 + 0.707 = 1.414 along X.
    /// </summary>
    public Bounds Bounds => form switch
    {
        Form.Capsule => new Bounds(Vector3.Min(a, b), Vector3.Max(a, b)).Grown(radius),
        Form.Box => Bounds.Around(a, 2 * (Reach(Vector3.UnitX * b) + Reach(Vector3.UnitY * b) + Reach(Vector3.UnitZ * b))),
        _ => new Bounds(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c))),
    };

    /// <summary>How far a point is outside the surface (negative inside), and which way is out.</summary>
    public float DistanceTo(Vector3 point, out Vector3 outward)
    {
        var away = point - NearestInCore(point);
        float distance = away.Length();
        if (distance > 1e-5f)
        {
            outward = away / distance;
            return distance - radius;
        }
        outward = Vector3.UnitY;
        // The point lies in the core, so there is no direction to measure. A box can still name
        // its nearest face; the others answer with straight up.
        return form == Form.Box ? -DepthInBox(ToLocal(point), out outward) : -radius;
    }

    /// <summary>The space between two pieces (0 or less when they overlap), the other's nearest point and the way to it.</summary>
    public float GapTo(in Convex other, Vector3 ownShift, out Vector3 point, out Vector3 towards)
    {
        // Projecting back and forth between two convex sets converges on their nearest points.
        const int MostRounds = 24;
        var own = Centre + ownShift;
        var theirs = other.NearestInCore(own);
        for (int i = 0; i < MostRounds; i++)
        {
            // The shift is taken off before the projection and put back after it, as the core
            // itself stays where it is.
            own = NearestInCore(theirs - ownShift) + ownShift;
            var next = other.NearestInCore(own);
            bool settled = Vector3.DistanceSquared(next, theirs) < 1e-8f;
            theirs = next;
            if (settled)
                break;
        }
        float distance = Vector3.Distance(own, theirs);
        towards = distance > 1e-5f ? (theirs - own) / distance : Vector3.Zero;
        point = theirs - towards * MathF.Min(other.radius, distance);
        // Cores 3 apart with radii 0.5 and 1 leave a gap of 1.5. Where cores meet, the result is
        // about minus both radii, so two overlapping boxes give about 0 and not a depth.
        return distance - radius - other.radius;
    }

    /// <summary>
    /// The small allowance is needed because pieces without a radius never give a gap below 0.
    /// </summary>
    public bool Overlaps(in Convex other) => GapTo(other, Vector3.Zero, out _, out _) <= 1e-4f;

    /// <summary>Stands a few spheres in for this piece: the form in which moving bodies meet the scenery.</summary>
    public void AddSpheres(List<(Vector3 Centre, float Radius)> into)
    {
        if (form == Form.Box)
        {
            // The spheres are set in by their radius so that they touch the faces from within:
            // half size (1, 2, 3) gives radius 0.5 and centres at (±0.5, ±1.5, ±2.5).
            float rounding = MathF.Min(b.X, MathF.Min(b.Y, b.Z)) / 2;
            for (int i = 0; i < OrientedBox.CornerCount; i++)
            {
                var signs = OrientedBox.CornerSigns(i);
                into.Add((a + Vector3.Transform(signs * (b - new Vector3(rounding)), rotation), rounding));
            }
            return;
        }
        into.Add((a, radius));
        if (a == b)
            return;
        into.Add((b, radius));
        into.Add((form == Form.Triangle ? c : Centre, radius));
    }

    Vector3 Reach(Vector3 localAxis) => Vector3.Abs(Vector3.Transform(localAxis, rotation));

    Vector3 ToLocal(Vector3 point) => Vector3.Transform(point - a, Quaternion.Conjugate(rotation));

    /// <summary>The nearest point of the piece without its radius.</summary>
    Vector3 NearestInCore(Vector3 point) => form switch
    {
        Form.Capsule => NearestOnSegment(a, b, point),
        Form.Box => a + Vector3.Transform(Vector3.Clamp(ToLocal(point), -b, b), rotation),
        _ => NearestOnTriangle(point),
    };

    /// <summary>
    /// Takes the face with the least depth: at (-0.8, 0, 0) in half size (1, 2, 3) the depths are
    /// 0.2, 2 and 3, so out is the box's own -X.
    /// </summary>
    float DepthInBox(Vector3 local, out Vector3 outward)
    {
        var depths = b - Vector3.Abs(local);
        int axis = depths.X <= depths.Y && depths.X <= depths.Z ? 0 : depths.Y <= depths.Z ? 1 : 2;
        outward = Vector3.Transform(Vector3.Zero.WithElement(axis, local[axis] < 0 ? -1 : 1), rotation);
        return depths[axis];
    }

    Vector3 NearestOnTriangle(Vector3 point)
    {
        var normal = Vector3.Cross(b - a, c - a);
        // A triangle without area has a zero normal, which passes the first test and would then
        // divide by zero; its edges still give an answer.
        if (IsOverTriangle(point, normal) && normal != Vector3.Zero)
            return point - normal * (Vector3.Dot(point - a, normal) / normal.LengthSquared());
        return Nearer(Nearer(NearestOnSegment(a, b, point), NearestOnSegment(b, c, point)), NearestOnSegment(c, a, point));

        Vector3 Nearer(Vector3 p, Vector3 q) => Vector3.DistanceSquared(p, point) <= Vector3.DistanceSquared(q, point) ? p : q;
    }

    /// <summary>
    /// Tests the side of each edge, borders included. Height above the plane has no effect.
    /// </summary>
    bool IsOverTriangle(Vector3 point, Vector3 normal) =>
        Vector3.Dot(Vector3.Cross(b - a, point - a), normal) >= 0
        && Vector3.Dot(Vector3.Cross(c - b, point - b), normal) >= 0
        && Vector3.Dot(Vector3.Cross(a - c, point - c), normal) >= 0;

    static Vector3 NearestOnSegment(Vector3 from, Vector3 to, Vector3 point)
    {
        var along = to - from;
        float lengthSquared = along.LengthSquared();
        // The clamp keeps the result between the ends: on a segment from 0 to 4, a point at 6
        // gives 1.5, cut to 1, the far end.
        return lengthSquared < 1e-12f ? from : from + along * Math.Clamp(Vector3.Dot(point - from, along) / lengthSquared, 0, 1);
    }
}
