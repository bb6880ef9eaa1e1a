namespace Cordon.Game;

/// <summary>The description of a plain shake of one object.</summary>
public class BasicShake
{
    public Intensity intensity;
    public float speed = 10;
    public SceneObject? target;

    public record struct Intensity(Vector3 min, Vector3 max);
}
