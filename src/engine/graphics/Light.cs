namespace Cordon.Engine;

/// <summary>A lamp at its object's position; with a cone, a spot that shines along the object's forward. Lamps cast no shadows.</summary>
public sealed class Light : Component
{
    public static RunningSet<Light> Running { get; } = new();

    public Color Color { get; set; } = Color.White;

    /// <summary>1 lights a nearby wall about as the sun does; a street lamp is about 2.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>Metres at which the light has faded to nothing.</summary>
    public float Range { get; set; } = 8;

    /// <summary>The full angle of a spot's cone in degrees; 0 shines all round.</summary>
    public float Cone { get; set; }

    /// <summary>The share of its brightness that wavers: 0.3 for a fire, 1 for a failing tube.</summary>
    public float Flicker { get; set; }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
