namespace Cordon.Engine;

/// <summary>One live particle, in the world or, for a style that follows its emitter, in the emitter's space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Size;

    /// <summary>Radians.</summary>
    public float Angle;

    public float Spin;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public float Progress;

    public float Lifetime;

    /// <summary>From 0 to 1, fixed at birth: sets it apart from its fellows.</summary>
    public float Seed;
}
