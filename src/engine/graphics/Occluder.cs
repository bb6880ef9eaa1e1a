namespace Cordon.Engine;

/// <summary>
/// Solid boxes, such as the bodies of houses, that hide whatever lies wholly behind them, so that it need not be drawn. Each must lie
/// inside what is drawn of its object, or things seen past its edges would go missing.
/// </summary>
public sealed class Occluder : Component
{
    public static RunningSet<Occluder> Running { get; } = new();

    /// <summary>In the object's own space.</summary>
    public OrientedBox[] Boxes { get; set; } = [];

    public OrientedBox ToWorld(in OrientedBox box) =>
        new(Vector3.Transform(box.Centre, Owner.WorldMatrix), box.Size * Owner.WorldScale, Owner.Rotation * box.Rotation);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
