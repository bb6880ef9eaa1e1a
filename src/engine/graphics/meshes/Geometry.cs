namespace Cordon.Engine;

/// <summary>Small steps that modelling and particles share.</summary>
public static class Geometry
{
    /// <summary>The unit vector along <paramref name="vector"/>, or up when it has no length.</summary>
    public static Vector3 Direction(Vector3 vector) => vector.LengthSquared() > 1e-24f ? Vector3.Normalize(vector) : Vector3.UnitY;

    /// <summary>Some unit vector at right angles to a direction.</summary>
    public static Vector3 Across(Vector3 direction) =>
        Direction(Vector3.Cross(direction, MathF.Abs(direction.Z) < .9f ? Vector3.UnitZ : Vector3.UnitY));

    /// <summary>A frame at <paramref name="origin"/> whose y axis is the given direction.</summary>
    public static Matrix4x4 UpAlong(Vector3 direction, Vector3 origin)
    {
        var x = Across(direction);
        return Matrix4x4.Create(x.AsVector4(), direction.AsVector4(), Vector3.Cross(x, direction).AsVector4(), new Vector4(origin, 1));
    }

    /// <summary>The matrix that keeps normals at right angles to a surface moved by <paramref name="placement"/>.</summary>
    public static Matrix4x4 ForNormals(in Matrix4x4 placement) =>
        Matrix4x4.Invert(placement, out var inverse) ? Matrix4x4.Transpose(inverse) : placement;
}
