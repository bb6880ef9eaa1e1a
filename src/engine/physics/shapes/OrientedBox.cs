namespace Cordon.Engine;

/// <summary>A box of the given full size, turned about its centre.</summary>
public readonly record struct OrientedBox(Vector3 Centre, Vector3 Size, Quaternion Rotation)
{
    internal const int CornerCount = 8;

    /// <summary>The side, 1 or -1, on which a corner lies along each axis.</summary>
    internal static Vector3 CornerSigns(int corner) => new Vector3(corner & 1, corner >> 1 & 1, corner >> 2 & 1) * 2 - Vector3.One;
}
