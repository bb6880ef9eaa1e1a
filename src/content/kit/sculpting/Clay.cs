namespace Cordon.Content.Kit;

/// <summary>What one layer of a sculpture is made of.</summary>
public readonly record struct Clay(Color Colour)
{
    /// <summary>How far the brightness wanders, from 0 to about 0.5.</summary>
    public float Mottle { get; init; } = 0.1f;

    /// <summary>How much of it is covered by blotches of <see cref="Stain"/>, from 0 to 1.</summary>
    public float Grime { get; init; }

    public Color Stain { get; init; } = new(0.2f, 0.16f, 0.11f);

    /// <summary>How much of it is spattered with blood, from 0 to 1.</summary>
    public float Blood { get; init; }

    /// <summary>The depth of its folds or lumps in metres.</summary>
    public float Folds { get; init; }

    /// <summary>The width of a fold along each axis: flat for cloth that bunches, tall for hair and cloth that hangs.</summary>
    public Vector3 FoldSize { get; init; } = new(0.07f, 0.028f, 0.07f);

    public float Glow { get; init; }

    /// <summary>From 0, matt, to 1, wet.</summary>
    public float Gloss { get; init; }
}
