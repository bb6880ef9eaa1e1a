/*
 * Drives the shell's opacity and the light's intensity from one wave, scaled from the full values
 * read at creation.
 */
namespace Cordon.Content.Characters;

/// <summary>Makes an exploder's red shell and its light flash, ever faster.</summary>
sealed class WarningFlash : Component
{
    const float FirstFlashesPerSecond = 3, Quickening = 3;

    Material material = null!;
    Light light = null!;
    float fullOpacity, fullIntensity, age;

    protected override void OnCreate()
    {
        (material, light) = (Owner.Require<SkinnedRenderer>().OwnMaterial, Owner.GetBelow<Light>()!);
        (fullOpacity, fullIntensity) = (material.Opacity, light.Intensity);
    }

    protected override void OnUpdate()
    {
        age += Clock.Delta;
        // Strength swings between 0.1 and 1. The rate is 3 + 6 × age, so 3 flashes a second at the
        // start and 9 after one second.
        var strength = 0.55f + 0.45f * MathF.Cos(MathF.Tau * age * (FirstFlashesPerSecond + Quickening * age));
        material.Opacity = fullOpacity * strength;
        light.Intensity = fullIntensity * strength;
    }
}
