/*
 * Places lamps, fires and wires, pairing what is seen with the light it gives. A lamp method draws
 * its fitting, gets a mesh from Bulb to shape the lit part, and calls Shine to add the light; both
 * must be given the same state and colour, or the bulb and its light disagree. Wire and Bunting
 * share the curve in Sagging, so pennants follow the wire they hang from. Fire, Wire and Bunting
 * open no frame and take their points in whichever frame the caller has open.
 */
namespace Cordon.Content.Kit;

/// <summary>Whether a lamp still works.</summary>
public enum LampState
{
    /// <summary>
    /// Full glow of 1.4 and a steady light.
    /// </summary>
    On,
    /// <summary>
    /// Half the glow, at 0.7, and a strong flicker of 0.9. The light keeps its intensity and range.
    /// </summary>
    Failing,
    /// <summary>
    /// The bulb is drawn in dull paint and no light is added.
    /// </summary>
    Dead,
}

/// <summary>Lamps, fires and the cables between them.</summary>
public static class Lighting
{
    /// <summary>
    /// Colours as 0xRRGGBB. Sodium and Daylight must stay constants because they serve as default
    /// parameter values.
    /// </summary>
    public const uint Sodium = 0xffc27a, Daylight = 0xdfeeff, FireGlow = 0xff8a3a;

    /// <summary>A street lamp whose arm reaches out along the spot's heading.</summary>
    public static void StreetLamp(this Scenery s, Spot at, LampState state = LampState.On)
    {
        using var frame = s.On(at);
        s.Paint(0x2a3130, 0.4f, 0.3f).Lathe([new(0.17f, 0), new(0.15f, 0.9f), new(0.08f, 1.1f), new(0.055f, 5.2f)], 7)
            .Tube([new(0, 5.2f, 0), new(0, 5.8f, 0.15f), new(0, 6.15f, 0.7f), new(0, 6.2f, 1.4f)], 0.05f, 5)
            .Ellipsoid(new(0, 6.18f, 1.65f), new(0.22f, 0.11f, 0.48f), 8);
        s.Bulb(state, Sodium).Ellipsoid(new(0, 6.1f, 1.7f), new(0.16f, 0.1f, 0.32f), 6);
        // The light is 0.8 below the bulb, clear of the housing.
        s.Shine(state, new(0, 5.3f, 1.7f), Sodium, 2.2f, 13);
        s.Solid(Vector3.Zero, new(0.22f, 5, 0.22f));
    }

    /// <summary>A tube fitting that hangs under the spot.</summary>
    public static void CeilingLamp(
        this Scenery s, Spot at, uint rgb = Daylight, LampState state = LampState.On, float intensity = 1.3f, float range = 8)
    {
        // The spot is the underside of the ceiling, so the parts go down from y 0. The bulb
        // overlaps the housing by 0.01 to leave no gap.
        using var frame = s.At(at);
        s.Paint(0x8d9194).Box(new(0, -0.04f, 0), new(0.42f, 0.08f, 1.4f));
        s.Bulb(state, rgb).Box(new(0, -0.09f, 0), new(0.3f, 0.04f, 1.28f));
        s.Shine(state, new(0, -0.9f, 0), rgb, intensity, range);
    }

    /// <summary>A bulkhead lamp. The spot is on the wall, with the heading of someone who looks at it.</summary>
    public static void WallLamp(this Scenery s, Spot at, uint rgb = Sodium, LampState state = LampState.On)
    {
        using var frame = s.At(at);
        s.Paint(0x2c2f31).Box(new(0, 0.12f, -0.13f), new(0.36f, 0.06f, 0.28f));
        s.Bulb(state, rgb).Ellipsoid(new(0, 0, -0.1f), new(0.13f, 0.11f, 0.1f), 6);
        // Negative z leads out of the wall, so the light stands 0.9 in front of it.
        s.Shine(state, new(0, -0.1f, -0.9f), rgb, 1.5f, 8);
    }

    /// <summary>A generator with a mast of lamps that shine along the spot's heading.</summary>
    public static void Floodlight(this Scenery s, Spot at)
    {
        using var frame = s.On(at);
        s.Block(Finishes.Worn.Tinted(0xc79a2a), new(0, 0.15f, 0), new(0.9f, 0.8f, 1.3f), 0.06f);
        s.DrawPane(Pane.Vent, new(0, 0.55f, -0.66f), new(0.6f, 0.45f), 0x777777);
        s.Paint(0x55595c, 0.4f).Box(new(0, 2.2f, 0), new(0.09f, 4.4f, 0.09f)).Box(new(0, 4.3f, 0), new(1.3f, 0.07f, 0.07f));
        foreach (float x in (float[])[-0.42f, 0.42f])
        {
            // The head's frame ends with each pass of the loop. If it stayed open, the second head
            // would be placed and tilted relative to the first.
            using var head = s.At(new Vector3(x, 4.3f, 0.1f), new Vector3(22, 0, 0));
            s.Paint(0x2c2f31).Box(Vector3.Zero, new(0.62f, 0.46f, 0.2f));
            s.Glow(Daylight, 1.6f).Box(new(0, 0, 0.1f), new(0.52f, 0.36f, 0.03f));
        }
        // One light stands for both heads, 2.5 ahead of the mast.
        s.Lamp(new(0, 4, 2.5f), Daylight, 2.2f, 15);
    }

    /// <summary>Flames about <paramref name="size"/> metres across, with their smoke and their light.</summary>
    public static void Fire(this Scenery s, Vector3 position, float size = 1)
    {
        // The effect's own light is turned off because the lamp below replaces it. At size 1 that
        // lamp is 1 above the position, with intensity 2.2 and range 10.
        s.Fixture(Effects.Fx.Blaze(size, hasLight: false), position);
        s.Lamp(position + new Vector3(0, 0.5f + size * 0.5f, 0), FireGlow, 1.6f + size * 0.6f, 6 + size * 4, flicker: 0.35f);
    }

    /// <summary>A cable that sags between two points.</summary>
    public static void Wire(this Scenery s, Vector3 from, Vector3 to, float sag = 0.8f) =>
        s.Fine(0x17181a).Tube([.. Enumerable.Range(0, 9).Select(i => Sagging(from, to, sag, i / 8f))], 0.018f, 3);

    /// <summary>A wire hung with pennants, or with bulbs that shine.</summary>
    public static void Bunting(this Scenery s, Vector3 from, Vector3 to, bool hasBulbs = false, float sag = 0.9f)
    {
        uint[] colours = [0xc8453a, 0xe3b341, 0x4a8fb8, 0xe6e0cf, 0x5a9c58];
        s.Wire(from, to, sag);
        // The cast rounds down: 5 m gives 8, and the loop from 1 to 7 hangs seven pieces and keeps
        // both ends free. Under 1.2 m the loop doesn't run, so a count of zero is never divided
        // by.
        int count = (int)(Vector3.Distance(from, to) / 0.6f);
        for (int i = 1; i < count; i++)
        {
            Vector3 left = Sagging(from, to, sag, (i - 0.3f) / count), right = Sagging(from, to, sag, (i + 0.3f) / count);
            var tip = (left + right) / 2 - new Vector3(0, hasBulbs ? 0.08f : 0.42f, 0);
            if (hasBulbs)
                s.Glow(colours[i % colours.Length], 1.4f).Sphere(tip, 0.07f, 4);
            else
                s.Paint(colours[i % colours.Length]).Triangle(left, right, tip).Triangle(right, left, tip);
        }
    }

    /// <summary>
    /// A parabola taken off the straight line: no drop at t 0 or 1, the full sag at 0.5, and three
    /// quarters of it at 0.25. The drop is along y even when the ends differ in height.
    /// </summary>
    static Vector3 Sagging(Vector3 from, Vector3 to, float sag, float t) =>
        Vector3.Lerp(from, to, t) - Vector3.UnitY * (4 * sag * t * (1 - t));

    /// <summary>
    /// Returns the mesh for the caller to shape, so a dead bulb keeps the same form as a lit one.
    /// </summary>
    static MeshBuilder Bulb(this Scenery s, LampState state, uint rgb) =>
        state == LampState.Dead ? s.Paint(0x6f7270, 0.6f) : s.Glow(rgb, state == LampState.On ? 1.4f : 0.7f);

    static void Shine(this Scenery s, LampState state, Vector3 position, uint rgb, float intensity, float range)
    {
        if (state != LampState.Dead)
            s.Lamp(position, rgb, intensity, range, state == LampState.Failing ? 0.9f : 0);
    }
}
