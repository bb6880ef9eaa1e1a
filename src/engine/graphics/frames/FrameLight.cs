namespace Cordon.Engine;

/// <summary>A lamp as a frame holds it; see <see cref="Light"/> for what each field means.</summary>
/// <param name="Forward">The way a spot shines.</param>
/// <param name="Layer">The layer of the lamp's object, which decides the cameras in whose pictures it shines.</param>
public readonly record struct FrameLight(
    Vector3 Position, Vector3 Forward, Color Color, float Intensity, float Range, float Cone, float Flicker, int Layer)
{
    public static FrameLight Of(Light light) => new(light.Owner.Position, light.Owner.Forward, light.Color, light.Intensity,
        light.Range, light.Cone, light.Flicker, light.Owner.Layer);
}
