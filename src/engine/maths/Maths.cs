namespace Cordon.Engine;

/// <summary>Scalar and vector helpers. Angles are in degrees, and interpolation factors are clamped to 0..1.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Clamp01(t));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    /// <summary>How far <paramref name="value"/> has come from one end to the other, in 0..1; 0 when the ends are equal.</summary>
    public static float Progress(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary><see cref="Progress"/> with a gentle start and end.</summary>
    public static float SmoothProgress(float from, float to, float value)
    {
        var t = Progress(from, to, value);
        return t * t * (3 - 2 * t);
    }

    /// <summary>The remainder in 0..<paramref name="period"/>, also for negative values.</summary>
    public static float Wrap(float value, float period)
    {
        var wrapped = value - MathF.Floor(value / period) * period;
        return wrapped >= 0 && wrapped < period ? wrapped : 0;
    }

    /// <summary>The shortest turn from one angle to another, in -180..180.</summary>
    public static float TurnBetween(float from, float to) => Wrap(to - from + 180, 360) - 180;

    public static Vector3 Approach(Vector3 from, Vector3 to, float maxStep) =>
        Vector3.DistanceSquared(from, to) <= maxStep * maxStep ? to : from + (to - from).Unit() * maxStep;

    /// <summary>One step of a critically damped spring that arrives in about <paramref name="seconds"/>.</summary>
    public static float Spring(float from, float to, ref float velocity, float seconds, float delta)
    {
        var moving = new Vector3(velocity);
        var next = Spring(new Vector3(from), new Vector3(to), ref moving, seconds, delta);
        velocity = moving.X;
        return next.X;
    }

    public static Vector3 Spring(Vector3 from, Vector3 to, ref Vector3 velocity, float seconds, float delta)
    {
        var stiffness = 2 / Math.Max(seconds, 1e-4f);
        var decay = MathF.Exp(-stiffness * delta);
        var offset = from - to;
        var drift = (velocity + offset * stiffness) * delta;
        velocity = (velocity - drift * stiffness) * decay;
        return to + (offset + drift) * decay;
    }

    /// <summary>The angle between two directions, in 0..180; 0 when either has no length.</summary>
    public static float Angle(Vector3 a, Vector3 b) => MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * ToDegrees;

    /// <summary>The vector at length 1; zero stays zero.</summary>
    public static Vector3 Unit(this Vector3 vector) => vector.Length() is > 1e-6f and var length ? vector / length : Vector3.Zero;

    public static Vector2 Unit(this Vector2 vector) => vector.Length() is > 1e-6f and var length ? vector / length : Vector2.Zero;

    /// <summary>The vector, shortened if it is longer than <paramref name="maxLength"/>.</summary>
    public static Vector3 Limited(this Vector3 vector, float maxLength) => Approach(Vector3.Zero, vector, maxLength);

    /// <summary>The vector without its height.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector2 XZ(this Vector3 vector) => new(vector.X, vector.Z);

    /// <summary>The compass heading of a direction: 0 along z, 90 along x.</summary>
    public static float Yaw(this Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * ToDegrees;
}
