using System.Runtime.InteropServices;

namespace Cordon.Desktop;

/// <summary>
/// The lamps that matter most to a view. They are chosen once for the whole picture, so that neighbouring meshes always agree, and
/// dim as they near the end of the list, so that none pops. The world is cut into bands along x and along z, each with a bit for every
/// lamp that reaches into it: a pixel then works out only the lamps that both of its bands name.
/// </summary>
sealed class Lamps(GL gl)
{
    public const uint Binding = 1;
    public const int Most = 32;
    public const int Bands = 128;
    public const int BandMetres = 2;

    const int VectorsPerLamp = 3;
    const float Strength = 3.2f;
    const float FadeMetres = 6;
    const float FlickersPerSecond = 11;

    readonly List<Lamp> chosen = [];
    readonly Vector4[] block = new Vector4[Bands + VectorsPerLamp * Most];
    readonly UniformBlock uniforms = new(gl, Binding);

    public void Choose(in View view, in Frustum frustum)
    {
        var eye = view.Viewpoint.Position;
        chosen.Clear();
        foreach (var light in view.Frame.Lights)
        {
            var position = light.Position;
            if (light.Intensity > 0 && view.LitBy.Contains(light.Layer) && frustum.Touches(Bounds.Around(position, new(2 * light.Range))))
            {
                chosen.Add(new Lamp(position, light.Range, Brightness(light, view.Frame.Time), Spot(light),
                    Vector3.Distance(position, eye) - light.Range));
            }
        }
        KeepNearest(view.Profile.Lamps);
        Send(eye);
    }

    /// <summary>A bit for each chosen lamp that reaches into a box.</summary>
    public int Reaching(in Bounds box)
    {
        var bits = 0;
        for (var i = 0; i < chosen.Count; i++)
            bits |= Vector3.Distance(box.NearestPoint(chosen[i].Position), chosen[i].Position) < chosen[i].Range ? 1 << i : 0;
        return bits;
    }

    /// <summary>Their light on something with no particular facing, such as smoke.</summary>
    public Vector3 LightAt(Vector3 point)
    {
        var sum = Vector3.Zero;
        foreach (var lamp in chosen)
        {
            var reach = Maths.Clamp01(Vector3.DistanceSquared(point, lamp.Position) / (lamp.Range * lamp.Range));
            sum += lamp.Light * (1 - reach) * (1 - reach) / (1 + 5 * reach);
        }
        return sum / 3;
    }

    void KeepNearest(int budget)
    {
        if (chosen.Count <= budget)
            return;
        chosen.Sort(static (a, b) => a.Remoteness.CompareTo(b.Remoteness));
        var cut = chosen[budget].Remoteness;
        CollectionsMarshal.SetCount(chosen, budget);
        foreach (ref var lamp in CollectionsMarshal.AsSpan(chosen))
            lamp.Light *= Maths.Clamp01((cut - lamp.Remoteness) / FadeMetres);
    }

    void Send(Vector3 eye)
    {
        var bands = MemoryMarshal.Cast<Vector4, int>(block.AsSpan(0, Bands));
        bands.Clear();
        for (var i = 0; i < chosen.Count; i++)
        {
            var (lamp, slot) = (chosen[i], Bands + VectorsPerLamp * i);
            var offset = lamp.Position - eye;
            (block[slot], block[slot + 1], block[slot + 2]) = (new(offset, 1 / (lamp.Range * lamp.Range)), new(lamp.Light, 0), lamp.Spot);
            for (var axis = 0; axis < 2; axis++)
            {
                for (var band = BandOf(offset.XZ()[axis] - lamp.Range); band <= BandOf(offset.XZ()[axis] + lamp.Range); band++)
                    bands[4 * band + axis] |= 1 << i;
            }
        }
        uniforms.Fill<Vector4>(block);
    }

    static int BandOf(float offset) => (int)Math.Clamp(offset / BandMetres + Bands / 2, 0, Bands - 1);

    static Vector3 Brightness(in FrameLight light, float time)
    {
        var waver = Noise.Smooth(time * FlickersPerSecond, light.Position.X + light.Position.Z);
        return View.Linear(light.Color) * light.Intensity * Strength * (1 - light.Flicker * waver);
    }

    // Scaled so that its dot product with the way to the lamp, plus w, runs from 0 at the cone's edge to 1 at half that angle.
    static Vector4 Spot(in FrameLight light)
    {
        if (light.Cone <= 0)
            return Vector4.UnitW;
        float outer = float.CosPi(light.Cone / 360), inner = float.CosPi(light.Cone / 720);
        return new Vector4(-light.Forward, -outer) / (inner - outer);
    }

    record struct Lamp(Vector3 Position, float Range, Vector3 Light, Vector4 Spot, float Remoteness);
}
