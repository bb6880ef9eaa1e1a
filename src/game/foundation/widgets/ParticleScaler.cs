/*
 * Keeps the effect's starting scale in prevScale, and widens the trails below it on request.
 */
namespace Cordon.Game;

/// <summary>Records the scale that an effect was designed at.</summary>
public sealed class ParticleScaler : Component
{
    public float particleScale = 1;
    public bool alsoScaleGameobject = true;

    public float prevScale { get; private set; }

    /// <summary>
    /// Multiplies the present widths, so calls add up: 2 and then 2 again gives four times the
    /// width.
    /// </summary>
    public void ScaleTrailRenderers(float scaleFactor)
    {
        foreach (var trail in Owner.GetAllBelow<LineTrail>())
        {
            trail.StartWidth *= scaleFactor;
            trail.EndWidth *= scaleFactor;
        }
    }

    protected override void OnStart() => prevScale = particleScale;
}
