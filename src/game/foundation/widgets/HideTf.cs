namespace Cordon.Game;

/// <summary>Hides other objects whenever its own is shown.</summary>
public sealed class HideTf : Component
{
    public SceneObject[] tfs = [];

    protected override void OnEnable() => Array.ForEach(tfs, target => target.SetActive(false));
}
