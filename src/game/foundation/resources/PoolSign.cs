namespace Cordon.Game;

/// <summary>Marks an object of a <see cref="Pool"/>, and gives it its first scale back whenever it is hidden.</summary>
public sealed class PoolSign(SceneObject holder, Vector3 localScale) : Component
{
    public readonly SceneObject spawnParentTF = holder;

    protected override void OnDisable() => Owner.LocalScale = localScale;
}
