namespace Cordon.Engine;

/// <summary>A box of the given full size, turned about its centre.</summary>
public readonly record struct OrientedBox(Vector3 Centre, Vector3 Size, Quaternion Rotation);
