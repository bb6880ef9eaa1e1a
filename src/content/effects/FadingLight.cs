namespace Cordon.Content.Effects;

/// <summary>Flares its object's light whenever the effect is shown, and lets it die away.</summary>
public sealed class FadingLight(Light light, float seconds) : Component
{
    readonly float peak = light.Intensity;
    float left;

    protected override void OnEnable() => (left, light.Intensity) = (1, peak);

    protected override void OnLateUpdate()
    {
        light.Intensity = peak * left * left;
        left = MathF.Max(left - Clock.Delta / seconds, 0);
    }
}
