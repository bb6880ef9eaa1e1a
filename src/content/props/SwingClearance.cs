namespace Cordon.Content.Props;

/// <summary>
/// Lets walkers by a door that has swung open. The walkable area has no hole for the leaf, so paths cannot be planned round it,
/// and whoever met it side on would be stuck there.
/// </summary>
sealed class SwingClearance(PathObstacle leaf) : Component
{
    const float OpenDegrees = 60;

    protected override void OnUpdate() => leaf.Enabled = Rotations.Angle(Owner.LocalRotation, Quaternion.Identity) < OpenDegrees;
}
