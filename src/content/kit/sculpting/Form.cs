namespace Cordon.Content.Kit;

/// <summary>A simple solid, known by the signed distance to its surface. Sculptures are blended from these.</summary>
public readonly record struct Form
{
    enum Solid { Capsule, Ellipsoid, Box, Ring }

    Solid Kind { get; init; }

    Matrix4x4 ToLocal { get; init; }

    /// <summary>Metres a local unit; the least of the three axes when squashed, so that distances never overestimate.</summary>
    float UnitLength { get; init; }

    Vector3 Size { get; init; }

    float StartRadius { get; init; }

    float EndRadius { get; init; }

    float Swell { get; init; }

    float Roughness { get; init; }

    float RoughnessScale { get; init; }

    public Vector3 Centre { get; private init; }

    /// <summary>No point of the solid is farther than this from its <see cref="Centre"/>.</summary>
    public float Reach { get; private init; }

    public static Form Ball(Vector3 centre, float radius) => Capsule(centre, centre, radius);

    public static Form Capsule(Vector3 from, Vector3 to, float radius) => Capsule(from, to, radius, radius);

    /// <summary>A capsule that tapers from one radius to the other.</summary>
    public static Form Capsule(Vector3 from, Vector3 to, float fromRadius, float toRadius)
    {
        var half = (to - from) / 2;
        var reach = half.Length() + Math.Max(fromRadius, toRadius);
        return At(Solid.Capsule, (from + to) / 2, half, reach) with { StartRadius = fromRadius, EndRadius = toRadius };
    }

    public static Form Ellipsoid(Vector3 centre, Vector3 radii) =>
        At(Solid.Ellipsoid, centre, radii, Math.Max(radii.X, Math.Max(radii.Y, radii.Z)));

    /// <param name="halfSize">From the centre to the faces, rounding included.</param>
    public static Form Box(Vector3 centre, Vector3 halfSize, float rounding = 0) =>
        At(Solid.Box, centre, halfSize - new Vector3(rounding), halfSize.Length()) with { StartRadius = rounding };

    /// <summary>A ring that lies flat; with a <paramref name="halfHeight"/> it is a band, such as a cuff or a collar.</summary>
    public static Form Ring(Vector3 centre, float radius, float thickness, float halfHeight = 0) =>
        At(Solid.Ring, centre, new(radius, halfHeight, 0), radius + thickness + halfHeight) with { StartRadius = thickness };

    /// <summary>Turned about its centre by Euler angles.</summary>
    public Form Turned(float pitch, float yaw = 0, float roll = 0) =>
        Placed(AboutCentre(Matrix4x4.CreateFromQuaternion(Rotations.Euler(pitch, yaw, roll))));

    /// <summary>Scaled about its centre along the three axes.</summary>
    public Form Squashed(float x, float y, float z) => Placed(AboutCentre(Matrix4x4.CreateScale(x, y, z)));

    /// <summary>Grown by the same thickness all over, as cloth lies on a limb.</summary>
    public Form Swollen(float metres) => this with { Swell = Swell + metres, Reach = Reach + Math.Max(metres, 0) };

    /// <summary>
    /// With its surface pushed in and out by up to <paramref name="metres"/>, in lumps about <paramref name="lump"/> wide.
    /// </summary>
    public Form Ragged(float metres, float lump) => this with { Roughness = metres, RoughnessScale = 1 / lump, Reach = Reach + metres };

    public Form Placed(Matrix4x4 placement)
    {
        Matrix4x4.Invert(placement, out var inverse);
        float x = placement.X.AsVector3().Length(), y = placement.Y.AsVector3().Length(), z = placement.Z.AsVector3().Length();
        return this with
        {
            ToLocal = inverse * ToLocal,
            UnitLength = UnitLength * Math.Min(x, Math.Min(y, z)),
            Centre = Vector3.Transform(Centre, placement),
            Reach = Reach * Math.Max(x, Math.Max(y, z)),
        };
    }

    /// <summary>Negative inside.</summary>
    public float Distance(Vector3 point)
    {
        var distance = SmoothDistance(point);
        return Roughness > 0 ? distance + Roughness * Lumps.Signed(point * RoughnessScale) : distance;
    }

    /// <summary>At most the distance from anywhere within <paramref name="radius"/> of the point.</summary>
    internal float LeastDistance(Vector3 point, float radius) => SmoothDistance(point) - Roughness - radius;

    static Form At(Solid kind, Vector3 centre, Vector3 size, float reach) =>
        new() { Kind = kind, ToLocal = Matrix4x4.CreateTranslation(-centre), UnitLength = 1, Size = size, Centre = centre, Reach = reach };

    Matrix4x4 AboutCentre(Matrix4x4 change) => Matrix4x4.CreateTranslation(-Centre) * change * Matrix4x4.CreateTranslation(Centre);

    float SmoothDistance(Vector3 point)
    {
        var local = Vector3.Transform(point, ToLocal);
        var distance = Kind switch
        {
            Solid.Capsule => ToCapsule(local),
            Solid.Ellipsoid => ToEllipsoid(local),
            Solid.Box => ToBox(local),
            _ => ToRing(local),
        };
        return distance * UnitLength - Swell;
    }

    float ToCapsule(Vector3 point)
    {
        var along = Math.Clamp(Vector3.Dot(point, Size) / (Size.LengthSquared() + 1e-12f), -1, 1);
        return (point - Size * along).Length() - float.Lerp(StartRadius, EndRadius, (along + 1) / 2);
    }

    float ToEllipsoid(Vector3 point)
    {
        float scaled = (point / Size).Length(), slope = (point / (Size * Size)).Length();
        return scaled > 1e-4f ? scaled * (scaled - 1) / slope : -Math.Min(Size.X, Math.Min(Size.Y, Size.Z));
    }

    float ToBox(Vector3 point)
    {
        var beyond = Vector3.Abs(point) - Size;
        return Vector3.Max(beyond, default).Length() + Math.Min(Math.Max(beyond.X, Math.Max(beyond.Y, beyond.Z)), 0) - StartRadius;
    }

    float ToRing(Vector3 point) =>
        new Vector2(new Vector2(point.X, point.Z).Length() - Size.X, Math.Max(Math.Abs(point.Y) - Size.Y, 0)).Length() - StartRadius;
}
