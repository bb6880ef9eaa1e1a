namespace Cordon.Content.Characters;

/// <summary>What tells one face from another. The defaults are a dead man's.</summary>
sealed record Face
{
    public bool IsAlive { get; init; }

    /// <summary>Finer in the jaw, brow, nose and neck.</summary>
    public bool IsWoman { get; init; }

    /// <summary>Degrees by which the jaw hangs open.</summary>
    public float Gape { get; init; } = 13;

    /// <summary>From -1 (jowls) to 1 (hollow cheeks).</summary>
    public float Gaunt { get; init; } = 0.8f;

    public bool HasNose { get; init; } = true;

    /// <summary>The right cheek is gone, back to the molars.</summary>
    public bool IsCheekTorn { get; init; }

    /// <summary>The left eye is gone.</summary>
    public bool IsOneEyed { get; init; }

    /// <summary>The length of the teeth, with 1 for a human's; longer ones are pointed.</summary>
    public float Teeth { get; init; } = 1;

    /// <summary>The iris of the living, the glow of the dead.</summary>
    public Color Eyes { get; init; } = Color.Hex(0xffa828);

    /// <summary>Of the eyebrows, which only the living have.</summary>
    public Color Brows { get; init; } = Color.Hex(0x2a1d14);

    public static Face Living(uint eyes, uint brows) =>
        new() { IsAlive = true, Gape = 0, Gaunt = 0, Eyes = Color.Hex(eyes), Brows = Color.Hex(brows) };
}
