using System.Runtime.InteropServices;

namespace Cordon.Content.Kit;

/// <summary>
/// A smooth path through key poses. It flows through a key where the motion goes on and rests at one where it turns, but never
/// overshoots: so a strike keeps its speed and a planted foot stays put.
/// </summary>
sealed class PoseCurve((float At, Pose Pose)[] keys)
{
    public Pose At(float progress)
    {
        var index = Math.Clamp(Array.FindLastIndex(keys, key => key.At <= progress), 0, keys.Length - 2);
        var span = keys[index + 1].At - keys[index].At;
        var t = Maths.Clamp01((progress - keys[index].At) / span);
        var pose = new Pose();
        var values = Floats(ref pose);
        for (var i = 0; i < values.Length; i++)
        {
            var eased = float.Lerp(Value(index, i), Value(index + 1, i), t * t * (3 - 2 * t));
            values[i] = eased + span * t * (1 - t) * ((1 - t) * Slope(index, i) - t * Slope(index + 1, i));
        }
        return pose;
    }

    static Span<float> Floats(ref Pose pose) => MemoryMarshal.Cast<Pose, float>(new Span<Pose>(ref pose));

    float Value(int key, int field) => Floats(ref keys[key].Pose)[field];

    float Slope(int key, int field)
    {
        if (key == 0 || key == keys.Length - 1)
            return 0;
        var before = (Value(key, field) - Value(key - 1, field)) / (keys[key].At - keys[key - 1].At);
        var after = (Value(key + 1, field) - Value(key, field)) / (keys[key + 1].At - keys[key].At);
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }
}
