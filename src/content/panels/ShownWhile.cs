namespace Cordon.Content.Panels;

/// <summary>Shows an object only while a condition holds.</summary>
sealed class ShownWhile(SceneObject target, Func<bool> holds) : Component
{
    protected override void OnLateUpdate() => target.SetActive(holds());
}
