namespace Cordon.Engine;

// Shapes that are turned or swept.
public sealed partial class MeshBuilder
{
    /// <summary>
    /// Turns a profile of (radius, height) points about the y axis. The points run up the outside; running back down models the inside
    /// of a cup or a barrel. A point of radius 0 closes an end. Sharp bends stay sharp.
    /// </summary>
    public MeshBuilder Lathe(ReadOnlySpan<Vector2> profile, int sides = 12, float degrees = 360)
    {
        var sweep = float.DegreesToRadians(degrees);
        var widest = 0f;
        foreach (var point in profile)
            widest = MathF.Max(widest, point.X);
        var along = 0f;
        for (var i = 0; i + 1 < profile.Length; i++)
        {
            var (startNormal, endNormal) = Outline.EdgeNormals(profile, i, closed: false);
            var first = vertices.Count;
            Ring(profile[i], startNormal);
            along += Vector2.Distance(profile[i], profile[i + 1]);
            Ring(profile[i + 1], endNormal);
            Stitch(first, 2, sides + 1);
        }
        return this;

        void Ring(Vector2 point, Vector2 normal)
        {
            for (var side = 0; side <= sides; side++)
            {
                var angle = sweep * side / sides;
                var (sin, cos) = MathF.SinCos(angle);
                AddVertex(new Vector3(cos * point.X, point.Y, sin * point.X), new Vector3(cos * normal.X, normal.Y, sin * normal.X),
                    new Vector2(angle * widest, -along) / TileSize);
            }
        }
    }

    /// <summary>Turns a profile of (radius, distance) points about the line that leaves <paramref name="origin"/> along an axis.</summary>
    public MeshBuilder Lathe(Vector3 origin, Vector3 axis, ReadOnlySpan<Vector2> profile, int sides = 12)
    {
        using (At(Geometry.UpAlong(Geometry.Direction(axis), origin)))
            return Lathe(profile, sides);
    }

    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, int sides = 12, float bevel = 0)
    {
        if (bevel <= 0)
            return Cone(from, to, radius, radius, sides);
        var length = Vector3.Distance(from, to);
        return Lathe(from, to - from,
            [new(0, 0), new(radius - bevel, 0), new(radius, bevel), new(radius, length - bevel), new(radius - bevel, length),
                new(0, length)],
            sides);
    }

    public MeshBuilder Cone(Vector3 from, Vector3 to, float radius, float endRadius = 0, int sides = 12)
    {
        var length = Vector3.Distance(from, to);
        ReadOnlySpan<Vector2> profile = [new(0, 0), new(radius, 0), new(endRadius, length), new(0, length)];
        return Lathe(from, to - from, profile[(radius > 0 ? 0 : 1)..(endRadius > 0 ? 4 : 3)], sides);
    }

    public MeshBuilder Sphere(Vector3 centre, float radius, int sides = 12) => Ellipsoid(centre, new Vector3(radius), sides);

    public MeshBuilder Ellipsoid(Vector3 centre, Vector3 radii, int sides = 12) =>
        Surface(Math.Max(sides / 2, 3), sides, (down, round) =>
        {
            var (ring, height) = float.SinCosPi(down);
            var (sin, cos) = float.SinCosPi(2 * round);
            var unit = new Vector3(cos * ring, height, sin * ring);
            return (centre + unit * radii, unit / radii);
        });

    /// <summary>A rod with rounded ends about two points, tapered when it is given an end radius.</summary>
    public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 10)
    {
        const int Steps = 3;
        Vector2 end = new(0, Vector3.Distance(from, to));
        return Lathe(from, to - from,
            [.. Outline.Arc(default, radius, -90, 0, Steps), .. Outline.Arc(end, endRadius ?? radius, 0, 90, Steps)], sides);
    }

    /// <summary>A ring about an axis; <paramref name="thickness"/> is the radius of its section.</summary>
    public MeshBuilder Torus(Vector3 centre, Vector3 axis, float radius, float thickness, int sides = 16) =>
        Lathe(centre, axis, Outline.Arc(new Vector2(radius, 0), thickness, -180, 180, 10), sides);

    /// <summary>A pipe, cable or branch through the given points, tapered when it is given an end radius.</summary>
    public MeshBuilder Tube(ReadOnlySpan<Vector3> path, float radius, int sides = 8, float? endRadius = null)
    {
        var first = vertices.Count;
        var last = path.Length - 1;
        var across = Geometry.Across(Geometry.Direction(path[1] - path[0]));
        var along = 0f;
        Span<Vector3> ends = stackalloc Vector3[2 * (sides + 1)];
        for (var i = 0; i <= last; i++)
        {
            var behind = Math.Max(i - 1, 0);
            var heading = Geometry.Direction(path[Math.Min(i + 1, last)] - path[behind]);
            // Carrying the previous ring's frame along keeps the tube from twisting.
            across = Geometry.Direction(across - heading * Vector3.Dot(across, heading));
            along += Vector3.Distance(path[i], path[behind]);
            var girth = float.Lerp(radius, endRadius ?? radius, (float)i / last);
            for (var side = 0; side <= sides; side++)
            {
                var angle = MathF.Tau * side / sides;
                var outward = across * MathF.Cos(angle) + Vector3.Cross(heading, across) * MathF.Sin(angle);
                var point = ends[i == 0 ? side : sides + 1 + side] = path[i] + outward * girth;
                AddVertex(point, outward, new Vector2(angle * radius, along) / TileSize);
            }
        }
        Stitch(first, path.Length, sides + 1);
        Facet(ends[..sides], [path[0] - path[1]]);
        return Facet(ends[^sides..], [path[last] - path[last - 1]]);
    }

    /// <summary>
    /// A smooth sheet through <paramref name="pointAt"/>(u, v), both from 0 to 1: cloth, a hull, rough ground. It is seen from the side on
    /// which u runs to the right and v upwards.
    /// </summary>
    public MeshBuilder Sheet(int columns, int rows, Func<float, float, Vector3> pointAt)
    {
        const float Step = .002f;
        return Surface(rows, columns, (v, u) =>
        {
            var right = pointAt(MathF.Min(u + Step, 1), v) - pointAt(MathF.Max(u - Step, 0), v);
            var up = pointAt(u, MathF.Min(v + Step, 1)) - pointAt(u, MathF.Max(v - Step, 0));
            return (pointAt(u, v), Vector3.Cross(up, right));
        });
    }

    MeshBuilder Surface(int rows, int columns, Func<float, float, (Vector3 Point, Vector3 Normal)> sample)
    {
        var first = vertices.Count;
        var repeats = new Vector2(LengthOf(t => sample(.5f, t).Point), -LengthOf(t => sample(t, .5f).Point)) / TileSize;
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var at = new Vector2((float)column / columns, (float)row / rows);
                var (point, normal) = sample(at.Y, at.X);
                AddVertex(point, normal, at * repeats);
            }
        }
        Stitch(first, rows + 1, columns + 1);
        return this;

        static float LengthOf(Func<float, Vector3> curve) =>
            Enumerable.Range(0, 8).Sum(i => Vector3.Distance(curve(i / 8f), curve((i + 1) / 8f)));
    }

    void Stitch(int first, int rows, int columns)
    {
        for (var row = 0; row + 1 < rows; row++)
        {
            for (var column = 0; column + 1 < columns; column++)
            {
                var corner = first + row * columns + column;
                AddTriangle(corner, corner + 1, corner + columns + 1);
                AddTriangle(corner, corner + columns + 1, corner + columns);
            }
        }
    }
}
