namespace Cordon.Engine;

/// <summary>Geometry as seen from above: x stays x, and z becomes the second coordinate.</summary>
public static class Plan
{
    public static Vector3 Raise(Vector2 point, float height = 0) => new(point.X, height, point.Y);

    public static float Distance(Vector3 a, Vector3 b) => Vector2.Distance(a.XZ(), b.XZ());

    /// <summary>Positive when <paramref name="b"/> points to the left of <paramref name="a"/>.</summary>
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public static Vector2 NearestOnSegment(Vector2 from, Vector2 to, Vector2 point)
    {
        var along = to - from;
        float lengthSquared = along.LengthSquared();
        return lengthSquared < 1e-12f ? from : from + along * Math.Clamp(Vector2.Dot(point - from, along) / lengthSquared, 0, 1);
    }
}
