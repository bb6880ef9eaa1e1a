namespace Cordon.Engine;

/// <summary>Flat outlines, for extruding and turning.</summary>
public static class Outline
{
    // Bends gentler than about 40 degrees are shaded as a curve.
    const float SmoothCosine = .76f;

    /// <summary>Points on a circle; 0 degrees lies along +x and 90 along +y.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float fromDegrees, float toDegrees, int steps = 6) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(step => float.SinCosPi(float.Lerp(fromDegrees, toDegrees, (float)step / steps) / 180))
            .Select(turn => centre + radius * new Vector2(turn.CosPi, turn.SinPi)),
    ];

    /// <summary>The closed outline with every corner rounded off, as far as its sides leave room.</summary>
    public static Vector2[] Rounded(ReadOnlySpan<Vector2> corners, float radius, int steps = 3)
    {
        List<Vector2> points = [];
        for (var i = 0; i < corners.Length; i++)
        {
            var corner = corners[i];
            Vector2 start = Toward(corner, Wrapped(corners, i - 1)), end = Toward(corner, Wrapped(corners, i + 1));
            for (var step = 0; step <= steps; step++)
            {
                var t = (float)step / steps;
                points.Add(Vector2.Lerp(Vector2.Lerp(start, corner, t), Vector2.Lerp(corner, end, t), t));
            }
        }
        return [.. points];

        Vector2 Toward(Vector2 from, Vector2 to) => Vector2.Lerp(from, to, MathF.Min(radius / Vector2.Distance(from, to), .48f));
    }

    public static Vector2[] Rectangle(Vector2 centre, Vector2 size) =>
        [centre - size / 2, centre + new Vector2(size.X, -size.Y) / 2, centre + size / 2, centre + new Vector2(-size.X, size.Y) / 2];

    /// <summary>The same outline running anticlockwise, without repeated points.</summary>
    internal static Vector2[] Anticlockwise(ReadOnlySpan<Vector2> outline)
    {
        List<Vector2> points = [];
        var area = 0f;
        for (var i = 0; i < outline.Length; i++)
        {
            var next = Wrapped(outline, i + 1);
            area += Vector2.Cross(outline[i], next);
            if (Vector2.DistanceSquared(outline[i], next) > 1e-12f)
                points.Add(outline[i]);
        }
        if (area < 0)
            points.Reverse();
        return [.. points];
    }

    internal static Vector2[] Inset(Vector2[] outline, float distance) =>
    [
        .. outline.Select((point, i) =>
        {
            Vector2 before = Normal(outline, i - 1), after = Normal(outline, i);
            return point - (before + after) * distance / MathF.Max(1 + Vector2.Dot(before, after), .4f);
        }),
    ];

    /// <summary>The outward normals at the two ends of an edge, each shared with its neighbour where the bend is gentle.</summary>
    internal static (Vector2 Start, Vector2 End) EdgeNormals(ReadOnlySpan<Vector2> outline, int edge, bool closed)
    {
        var own = Normal(outline, edge);
        return (closed || edge > 0 ? Blend(Normal(outline, edge - 1)) : own, closed || edge + 2 < outline.Length
            ? Blend(Normal(outline, edge + 1)) : own);

        Vector2 Blend(Vector2 other) => Vector2.Dot(own, other) > SmoothCosine ? Vector2.Normalize(own + other) : own;
    }

    /// <summary>Cuts an anticlockwise outline into triangles by clipping ears.</summary>
    internal static List<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        List<(int, int, int)> triangles = [];
        var left = Enumerable.Range(0, outline.Length).ToList();
        while (left.Count > 2)
        {
            // An outline that a bevel has folded over may have no ear left; then any corner will do.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(corner => IsEar(Around(corner)));
            triangles.Add(Around(ear));
            left.RemoveAt(ear);
        }
        return triangles;

        (int, int, int) Around(int corner) => (left[(corner + left.Count - 1) % left.Count], left[corner], left[(corner + 1) % left.Count]);

        float Side(int from, int to, int point) => Vector2.Cross(outline[to] - outline[from], outline[point] - outline[from]);

        bool IsEar((int A, int B, int C) t) => Side(t.A, t.B, t.C) > 0 && !left.Any(point =>
            point != t.A && point != t.B && point != t.C && Side(t.A, t.B, point) >= 0 && Side(t.B, t.C, point) >= 0
                && Side(t.C, t.A, point) >= 0);
    }

    static Vector2 Wrapped(ReadOnlySpan<Vector2> outline, int index) => outline[(index + outline.Length) % outline.Length];

    static Vector2 Normal(ReadOnlySpan<Vector2> outline, int edge)
    {
        var along = Wrapped(outline, edge + 1) - Wrapped(outline, edge);
        return along == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(new Vector2(along.Y, -along.X));
    }
}
