namespace Cordon.Content.Sounds;

/// <summary>What one instrument plays in a song.</summary>
/// <param name="Instrument">Who plays it.</param>
/// <param name="Steps">
/// A character a step, repeated to fill a section: a hexadecimal digit is that degree of the scale, x a hit, o a soft hit, - holds
/// the note and . rests. Spaces are for the eye.
/// </param>
/// <param name="Sections">A character a section of the song: x plays, . is silent.</param>
/// <param name="Gain">Its loudness in the mix.</param>
public sealed record Line(Instrument Instrument, string Steps, string Sections, float Gain)
{
    public int Octave { get; init; }
    public float StepsPerBeat { get; init; } = 4;

    /// <summary>Its degrees count from the song's key, not from each bar's chord.</summary>
    public bool IsMelody { get; init; }

    /// <summary>Each note brings the third and the fifth above it.</summary>
    public bool IsChord { get; init; }

    /// <summary>From -1 (left) to 1.</summary>
    public float Pan { get; init; }

    /// <summary>How much of it goes to the echo and the hall.</summary>
    public float Space { get; init; }
}
