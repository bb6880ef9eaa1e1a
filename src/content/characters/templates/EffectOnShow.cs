namespace Cordon.Content.Characters;

/// <summary>Leaves an effect where its object appears, each time it does.</summary>
sealed class EffectOnShow(Template effect) : Component
{
    protected override void OnEnable() => ResourcePool.Instance.Spawn(effect, Owner.Position, Quaternion.Identity);
}
