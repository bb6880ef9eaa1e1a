namespace Cordon.Content.Guns;

/// <summary>Values that ease from one key to the next, at shares of a motion from 0 to 1.</summary>
static class Keys
{
    public static float At(float time, params ReadOnlySpan<(float, float)> keys) => At(time, float.Lerp, keys);

    public static Placement At(float time, params ReadOnlySpan<(float, Placement)> keys) => At(time, Placement.Blend, keys);

    public static HandPose At(float time, params ReadOnlySpan<(float, HandPose)> keys) => At(time, HandPose.Blend, keys);

    static T At<T>(float time, Func<T, T, float, T> blend, ReadOnlySpan<(float Time, T Value)> keys)
    {
        var next = 1;
        while (next < keys.Length - 1 && keys[next].Time < time)
            next++;
        return blend(keys[next - 1].Value, keys[next].Value, Maths.SmoothProgress(keys[next - 1].Time, keys[next].Time, time));
    }
}
