namespace Cordon.Game;

/// <summary>Keeps its object across scene changes.</summary>
public sealed class DontDestroyOnLode : Component
{
    protected override void OnCreate() => Owner.KeepAcrossScenes();
}
