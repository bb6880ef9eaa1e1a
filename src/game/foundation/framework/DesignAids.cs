namespace Cordon.Game;

/// <summary>Outlines meant for a level designer's view. The game has no such view, so nothing shows unless a tool listens.</summary>
public static class DesignAids
{
    public static event Action<IEnumerable<Vector3>, Color>? LineDrawn;

    public static event Action<Bounds, Color, bool>? BoxDrawn;

    public static void Line(IEnumerable<Vector3> points, Color colour) => LineDrawn?.Invoke(points, colour);

    public static void Box(Bounds box, Color colour, bool isSolid) => BoxDrawn?.Invoke(box, colour, isSolid);
}
