namespace Cordon.Content.Kit;

/// <summary>The outside of a building that nobody enters.</summary>
public sealed record BuildingStyle(Finish Walls, int Storeys)
{
    public const float GroundStorey = 4.2f, UpperStorey = 3.1f;

    public uint Trim { get; init; } = 0xc4bdaa;

    /// <summary>The colour of doors and shop fronts.</summary>
    public uint Woodwork { get; init; } = 0x3d5a4c;

    /// <summary>The name over the shop on the ground floor; null for a house.</summary>
    public string? Shop { get; init; }

    /// <summary>Leaves the ground storey out, for rooms or a passage to be built under the rest.</summary>
    public bool IsOnStilts { get; init; }

    /// <summary>The share of its windows in which a light still burns.</summary>
    public float LitWindows { get; init; } = 0.1f;

    public float Height => GroundStorey + (Storeys - 1) * UpperStorey;
}
