using System.Runtime.InteropServices;

namespace Cordon.Desktop;

/// <summary>
/// The lamps that matter most to a view. They are chosen once for the whole picture, so that neighbouring meshes always agree, and
/// dim as they near the end of the list, so that none pops.
/// </summary>
sealed class Lamps
{
    const float Strength = 3.2f;
    const float FadeMetres = 6;
    const float FlickersPerSecond = 11;

    readonly List<Lamp> chosen = [];
    readonly Vector4[] packed = new Vector4[3 * QualityProfile.MaxLamps];
    Vector3 eye;

    public void Choose(in View view, in Frustum frustum)
    {
        eye = view.Viewpoint.Position;
        chosen.Clear();
        foreach (var light in Light.Running)
        {
            var position = light.Owner.Position;
            if (light.Intensity > 0 && view.LitBy.Contains(light.Owner.Layer)
                && frustum.Touches(Bounds.Around(position, new(2 * light.Range))))
                chosen.Add(new Lamp(position, light.Range, Brightness(light), Spot(light), Vector3.Distance(position, eye) - light.Range));
        }

        var budget = QualityProfile.Current.Lamps;
        if (chosen.Count <= budget)
            return;
        chosen.Sort(static (a, b) => a.Remoteness.CompareTo(b.Remoteness));
        var cut = chosen[budget].Remoteness;
        CollectionsMarshal.SetCount(chosen, budget);
        foreach (ref var lamp in CollectionsMarshal.AsSpan(chosen))
            lamp.Light *= Maths.Clamp01((cut - lamp.Remoteness) / FadeMetres);
    }

    /// <summary>The lamps that reach into a box, three vectors each, as the surface shader reads them.</summary>
    public ReadOnlySpan<Vector4> Reaching(in Bounds box)
    {
        var count = 0;
        foreach (var lamp in chosen)
        {
            if (Vector3.Distance(box.NearestPoint(lamp.Position), lamp.Position) >= lamp.Range)
                continue;
            packed[count++] = new Vector4(lamp.Position - eye, 1 / (lamp.Range * lamp.Range));
            packed[count++] = new Vector4(lamp.Light, 0);
            packed[count++] = lamp.Spot;
        }
        return packed.AsSpan(0, count);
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

    static Vector3 Brightness(Light light)
    {
        var waver = Noise.Smooth(Clock.Time * FlickersPerSecond, light.Owner.Position.X + light.Owner.Position.Z);
        return View.Linear(light.Color) * light.Intensity * Strength * (1 - light.Flicker * waver);
    }

    // Scaled so that its dot product with the way to the lamp, plus w, runs from 0 at the cone's edge to 1 at half that angle.
    static Vector4 Spot(Light light)
    {
        if (light.Cone <= 0)
            return Vector4.UnitW;
        float outer = float.CosPi(light.Cone / 360), inner = float.CosPi(light.Cone / 720);
        return new Vector4(-light.Owner.Forward, -outer) / (inner - outer);
    }

    record struct Lamp(Vector3 Position, float Range, Vector3 Light, Vector4 Spot, float Remoteness);
}
