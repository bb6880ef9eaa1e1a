namespace Cordon.Engine;

/// <summary>
/// Promises that all colliders on and below its object stay within a ball, so that queries that pass it by never look at them.
/// Every character has one on its root.
/// </summary>
public sealed class ColliderGroup : Component
{
    int placedAt = -1;

    public Vector3 Centre { get; set; } = new(0, 1, 0);
    public float Radius { get; set; } = 2;

    internal List<Collider> Members { get; } = [];

    internal Bounds Box
    {
        get
        {
            if (placedAt == Owner.PlacementVersion)
                return field;
            var at = new Collider.Placement(Owner);
            placedAt = Owner.PlacementVersion;
            return field = Bounds.Around(at.Point(Centre), new Vector3(2 * Radius * at.LargestScale));
        }
    }
}
