namespace Cordon.Engine;

/// <summary>How a particle's picture is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Drawn out along its flight, with the top of the picture leading.</summary>
    Flight,

    /// <summary>Lies in the plane across the emitter's up: a stain, a shock ring.</summary>
    Flat,
}
