namespace Cordon.Engine;

/// <summary>Any number of boxes as one collider: a whole district's walls cost a query one tree search.</summary>
public sealed class BoxSetCollider : Collider
{
    public OrientedBox[] Boxes { get; set; } = [];

    internal override int PartCount => Boxes.Length;

    internal override void Place(Span<Convex> into, in Placement at)
    {
        for (int i = 0; i < into.Length; i++)
            into[i] = at.Box(Boxes[i]);
    }
}
