/*
 * Starts delayed actions on a host component and offers vector, angle and curve helpers.
 * SetCoroutine wraps the iterator of StartDelay and hands it to the host, which runs it.
 * SetDrawGizmosCurved and DrawCircle pass lazy point sequences to DesignAids, so no point is
 * computed unless a listener enumerates them. The class keeps no state of its own.
 */
using System.Diagnostics;

namespace Cordon.Game;

/// <summary>Delayed actions and small geometric helpers.</summary>
public static class MyTool
{
    public const float angleToRadianConstant = 0.017453292f;

    const int CurveSamplesPerPoint = 10;
    const float CircleStep = 0.1f;

    /// <summary>Runs <paramref name="action"/> after a delay, unless the host is disabled or destroyed first.</summary>
    public static Routine SetCoroutine(Component host, Action? action, float delayTime, bool isIgnoreTimeScale = false) =>
        host.StartRoutine(StartDelay(action, delayTime, isIgnoreTimeScale));

    public static Routine SetCoroutine(Component host, IEnumerator<Wait> routine) => host.StartRoutine(routine);

    /// <summary>With no delay, the real-time form acts at once and the scaled form in the next frame.</summary>
    public static IEnumerator<Wait> StartDelay(Action? action, float delayTime, bool isIgnoreTimeScale)
    {
        // A pause sets the clock's scale to 0, so an action that must fire during one needs the
        // real-time form.
        if (!isIgnoreTimeScale)
            yield return delayTime > 0 ? Wait.Seconds(delayTime) : Wait.Frame;
        else if (delayTime > 0)
            yield return Wait.RealSeconds(delayTime);

        action?.Invoke();
    }

    public static void SetPositionX(this SceneObject target, float x) => target.Position = target.Position with { X = x };

    public static void SetPositionY(this SceneObject target, float y) => target.Position = target.Position with { Y = y };

    public static void SetPositionZ(this SceneObject target, float z) => target.Position = target.Position with { Z = z };

    public static void SetLocalPositionX(this SceneObject target, float x) => target.LocalPosition = target.LocalPosition with { X = x };

    public static void SetLocalPositionY(this SceneObject target, float y) => target.LocalPosition = target.LocalPosition with { Y = y };

    public static void SetLocalPositionZ(this SceneObject target, float z) => target.LocalPosition = target.LocalPosition with { Z = z };

    /// <summary>The gap between two round bodies.</summary>
    public static float GetDistanceDisBody(Vector3 target, Vector3 own, float targetRadius, float ownRadius = 0) =>
        Vector3.Distance(target, own) - targetRadius - ownRadius;

    /// <summary>
    /// Anything up to 1, zero and negatives included, gives exactly 1 without a roll; 5 gives 5
    /// plus the roll.
    /// </summary>
    public static int GetAddRandom(int num) => num > 1 ? num + Dice.Game.Range(0, 10) : 1;

    public static float GetAngleToRadian(float degrees) => degrees * angleToRadianConstant;

    public static float GetRadianToAngle(float radians) => radians / angleToRadianConstant;

    /// <summary>The uniform Catmull-Rom spline through four or more points, from the second (t = 0) to the last but one (t = 1).</summary>
    public static Vector3 GetPointOnCurve(IReadOnlyList<Vector3> points, float t)
    {
        // Each run of four points yields one segment, so n points give n - 3. With six points and
        // t = 0.5, u is 1.5: segment 1, halfway between points[2] and points[3].
        float u = (points.Count - 3) * t;
        // At t = 1 with six points u is 3, but the last segment is 2. The cap keeps the index in
        // range and leaves u = 1, the end of that segment.
        int i = Math.Min((int)u, points.Count - 4);
        u -= i;
        var (p0, p1, p2, p3) = (points[i], points[i + 1], points[i + 2], points[i + 3]);
        // At u = 0 this reduces to p1 and at u = 1 to p2, so neighbouring segments meet without a
        // gap.
        return 0.5f * ((-p0 + 3 * p1 - 3 * p2 + p3) * u * u * u + (2 * p0 - 5 * p1 + 4 * p2 - p3) * u * u + (-p0 + p2) * u + 2 * p1);
    }

    public static void SetDrawGizmosStraight(IEnumerable<Vector3> points) => DesignAids.Line(points, Color.White);

    public static void SetDrawGizmosCurved(IReadOnlyList<Vector3> points)
    {
        // Four points give 40 steps and so 41 samples; the extra one makes t reach exactly 1.
        int samples = points.Count * CurveSamplesPerPoint;
        DesignAids.Line(Enumerable.Range(0, samples + 1).Select(i => GetPointOnCurve(points, (float)i / samples)), Color.White);
    }

    public static void DrawCircle(SceneObject centre, float radius, Color colour)
    {
        // Tau / 0.1 truncates to 62, giving 63 angles from 0 to 6.2; the appended 0 closes the
        // ring.
        var angles = Enumerable.Range(0, (int)(MathF.Tau / CircleStep) + 1).Select(i => i * CircleStep).Append(0);
        var rim = angles.Select(angle => new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * radius);
        // The rim lies in the object's local XZ plane, so its rotation and scale also tilt and
        // stretch the circle.
        DesignAids.Line(rim.Select(point => Vector3.Transform(point, centre.WorldMatrix)), colour);
    }

    /// <summary>Logs the seconds that many calls of <paramref name="action"/> take.</summary>
    public static void SetCheckEfficiency(Action action, int count = 100000)
    {
        // The action really runs count times on the calling thread, side effects included, and the
        // logged figure is the total, not the time per call.
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < count; i++)
            action();
        Log.Info($"效率检测{Stopwatch.GetElapsedTime(start).TotalSeconds}");
    }
}
