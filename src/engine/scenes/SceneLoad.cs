namespace Cordon.Engine;

/// <summary>A scene load that is under way.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(Task<SceneObject> building, int number) => (Building, Number) = (building, number);

    /// <summary>
    /// True once the new scene's create and enable steps have run, and where <see cref="SceneLoader.AwaitsPicture"/> once it has
    /// been drawn.
    /// </summary>
    public bool IsDone { get; private set; }

    internal Task<SceneObject> Building { get; }

    /// <summary>The number that the scene's building was given, <see cref="SceneLoader.Builds"/>.</summary>
    internal int Number { get; }

    internal void Finish() => IsDone = true;
}
