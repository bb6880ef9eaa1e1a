namespace Cordon.Engine;

/// <summary>How one kind of particle is born, moves and looks. Shared by every emitter that uses it.</summary>
public sealed record ParticleStyle
{
    /// <summary>Particles let out at once when playing starts, and at each loop.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; init; }

    public float Delay { get; init; }
    public float Duration { get; init; } = 1;
    public bool Loops { get; init; }

    /// <summary>Starts as if it had long been running.</summary>
    public bool StartsWarm { get; init; }

    /// <summary>Particles are born anywhere in a box of this size, and within <see cref="Radius"/> of that.</summary>
    public Vector3 Box { get; init; }

    public Between Radius { get; init; }

    /// <summary>The mean direction of flight, in the emitter's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees off <see cref="Direction"/>: (0, 180) is a ball, 90 a ring.</summary>
    public Between Spread { get; init; }

    /// <summary>Negative draws particles in towards the emitter.</summary>
    public Between Speed { get; init; }

    public Between Lifetime { get; init; } = 1;

    /// <summary>Share of the earth's pull; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>Share of its speed lost each second.</summary>
    public float Drag { get; init; }

    public Vector3 Wind { get; init; }

    /// <summary>Metres a second of idle wandering.</summary>
    public float Turbulence { get; init; }

    /// <summary>Degrees a second about the emitter's up, for a style that follows its emitter.</summary>
    public float Swirl { get; init; }

    /// <summary>How far below the emitter particles land and bounce; null lets them fall for ever.</summary>
    public float? FloorDepth { get; init; }

    /// <summary>Particles move with the emitter instead of being left behind.</summary>
    public bool FollowsEmitter { get; init; }

    public Between Size { get; init; } = .1f;

    /// <summary>Factors on the size, evenly spaced over a life.</summary>
    public float[] Growth { get; init; } = [1];

    /// <summary>Evenly spaced over a life.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>
    /// 0 is lit by its surroundings and hides what is behind; from 1 up it is pure added light, that many times as bright.
    /// </summary>
    public float Glow { get; init; }

    public Between Angle { get; init; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>Length over width, for a particle drawn along its flight.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>The pictures that particles pick from, in the emitter's texture.</summary>
    public TextureCell[] Cells { get; init; } = [TextureCell.Whole];

    /// <summary>A tumbling solid, scaled by the size, in place of a picture.</summary>
    public Mesh? Mesh { get; init; }

    public float SizeOf(in Particle particle)
    {
        var (from, to, blend) = Keys(Growth, particle.Progress);
        return particle.Size * float.Lerp(from, to, blend);
    }

    public Color ColorOf(in Particle particle)
    {
        var (from, to, blend) = Keys(Colors, particle.Progress);
        return Color.Lerp(from, to, blend);
    }

    static (T From, T To, float Blend) Keys<T>(T[] keys, float progress)
    {
        var at = progress * (keys.Length - 1);
        return (keys[(int)at], keys[Math.Min((int)at + 1, keys.Length - 1)], at % 1);
    }
}
