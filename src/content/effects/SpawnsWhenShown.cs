namespace Cordon.Content.Effects;

/// <summary>Lets something loose in the world each time its object is shown, where it outlives that object.</summary>
sealed class SpawnsWhenShown(Template loose) : Component
{
    protected override void OnEnable() => ResourcePool.Instance.Spawn(loose, Owner.Position, Quaternion.Identity);
}
