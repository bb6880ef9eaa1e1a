namespace Cordon.Engine;

/// <summary>A scene load that is under way.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(Task<SceneObject> building) => Building = building;

    /// <summary>
    /// True once the new scene's create and enable steps have run, and where <see cref="SceneLoader.AwaitsPicture"/> once it has
    /// been drawn.
    /// </summary>
    public bool IsDone { get; private set; }

    internal Task<SceneObject> Building { get; }

    internal void Finish() => IsDone = true;
}
