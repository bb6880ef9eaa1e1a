namespace Cordon.Engine;

/// <summary>A place on the walkable area.</summary>
readonly record struct WalkSpot(WalkCell Cell, Vector2 Point)
{
    public Vector3 Position => Cell.Raise(Point);
}
