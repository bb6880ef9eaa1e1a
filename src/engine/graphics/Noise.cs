namespace Cordon.Engine;

/// <summary>Repeatable noise from 0 to 1. A period makes the flat kinds tile every so many units.</summary>
public static class Noise
{
    /// <summary>An unrelated value for every whole-number point.</summary>
    public static float Hash(int x, int y = 0, int z = 0)
    {
        var bits = (uint)x * 0x8DA6B343 ^ (uint)y * 0xD8163841 ^ (uint)z * 0xCB1AB31F ^ 0x9E3779B9;
        bits = (bits ^ bits >> 16) * 0x7FEB352D;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        return (bits >> 8) / (float)(1 << 24);
    }

    /// <summary>Soft blobs about one unit across.</summary>
    public static float Smooth(float x, float y, int period = 0, int seed = 0)
    {
        int left = (int)MathF.Floor(x), top = (int)MathF.Floor(y);
        int x0 = Wrap(left, period), x1 = Wrap(left + 1, period), y0 = Wrap(top, period), y1 = Wrap(top + 1, period);
        var across = Fade(x - left);
        return float.Lerp(float.Lerp(Hash(x0, y0, seed), Hash(x1, y0, seed), across),
            float.Lerp(Hash(x0, y1, seed), Hash(x1, y1, seed), across),
            Fade(y - top));
    }

    public static float Smooth(Vector3 point)
    {
        var layer = (int)MathF.Floor(point.Z);
        return float.Lerp(Smooth(point.X, point.Y, 0, layer), Smooth(point.X, point.Y, 0, layer + 1), Fade(point.Z - layer));
    }

    /// <summary>Blobs with ever finer detail on them: cloud, rust, grime.</summary>
    public static float Fractal(float x, float y, int octaves = 4, int period = 0, int seed = 0)
    {
        float sum = 0, total = 0;
        for (int octave = 0, scale = 1; octave < octaves; octave++, scale *= 2)
        {
            sum += Smooth(x * scale, y * scale, period * scale, seed * 16 + octave) / scale;
            total += 1f / scale;
        }
        return sum / total;
    }

    public static float Fractal(Vector3 point, int octaves = 3)
    {
        float sum = 0, total = 0;
        for (int octave = 0, scale = 1; octave < octaves; octave++, scale *= 2)
        {
            sum += Smooth(point * scale + new Vector3(octave * 17.3f)) / scale;
            total += 1f / scale;
        }
        return sum / total;
    }

    /// <summary>
    /// Cobbles and cracks: the distance to the nearest scattered point and to its cell's border, and a value for the cell.
    /// </summary>
    public static (float Centre, float Border, float Id) Cells(float x, float y, int period = 0, int seed = 0)
    {
        float nearest = float.MaxValue, second = float.MaxValue, id = 0;
        for (var neighbour = 0; neighbour < 9; neighbour++)
        {
            int column = (int)MathF.Floor(x) + neighbour % 3 - 1, row = (int)MathF.Floor(y) + neighbour / 3 - 1;
            int u = Wrap(column, period), v = Wrap(row, period);
            var distance = new Vector2(column + Hash(u, v, seed * 3) - x, row + Hash(u, v, seed * 3 + 1) - y).Length();
            second = MathF.Min(second, MathF.Max(distance, nearest));
            if (distance < nearest)
                (nearest, id) = (distance, Hash(u, v, seed * 3 + 2));
        }
        return (nearest, (second - nearest) / 2, id);
    }

    /// <summary>Cuts noise into patches: 0 up to <paramref name="from"/>, 1 from <paramref name="to"/> on.</summary>
    public static float Step(float from, float to, float value) => Maths.SmoothProgress(from, to, value);

    static float Fade(float t) => t * t * (3 - 2 * t);

    static int Wrap(int value, int period) => period == 0 ? value : (value % period + period) % period;
}
