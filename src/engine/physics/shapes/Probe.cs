namespace Cordon.Engine;

/// <summary>The space that a query can touch: a box moved along a line. A ray has no size and an overlap no length.</summary>
readonly struct Probe
{
    readonly Vector3 origin, half, inverseDirection;
    readonly float length;

    public Probe(in Bounds start, Vector3 direction = default, float length = 0)
    {
        origin = start.Centre;
        half = (start.Max - start.Min) / 2 + new Vector3(1e-4f);
        inverseDirection = new Vector3(Invert(direction.X), Invert(direction.Y), Invert(direction.Z));
        this.length = length;
    }

    public bool Touches(in Bounds box)
    {
        var a = (box.Min - half - origin) * inverseDirection;
        var b = (box.Max + half - origin) * inverseDirection;
        var near = Vector3.MinNative(a, b);
        var far = Vector3.MaxNative(a, b);
        float enter = float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0));
        float leave = float.MinNative(float.MinNative(far.X, far.Y), float.MinNative(far.Z, length));
        return enter <= leave;
    }

    // A huge factor in place of infinity keeps 0 x infinity out of the slab test.
    static float Invert(float value) => MathF.Abs(value) < 1e-9f ? 1e9f : 1 / value;
}
