namespace Cordon.Game;

/// <summary>Batches the scenery below its object when it is created.</summary>
public sealed class StaticCombine : Component
{
    protected override void OnCreate() => StaticBatch.Combine(Owner);
}
