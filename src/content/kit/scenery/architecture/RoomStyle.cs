namespace Cordon.Content.Kit;

/// <summary>How a room is finished and lit. A null ceiling leaves it open above; a lamp spacing of 0 leaves it unlit.</summary>
public sealed record RoomStyle
{
    public Finish Floor { get; init; } = Finishes.FloorTiles;
    public Finish Walls { get; init; } = Finishes.Plaster;

    /// <summary>The lower part of the walls, up to a rail.</summary>
    public Finish? Dado { get; init; } = Finishes.Plaster.Tinted(0x5f7f78);
    public Finish? Ceiling { get; init; } = Finishes.CeilingTiles;
    public float Height { get; init; } = 3.4f;
    public uint Trim { get; init; } = 0x3b4044;
    public uint LampColor { get; init; } = 0xe6f2ff;
    public float LampSpacing { get; init; } = 6;
    public float LampIntensity { get; init; } = 1.3f;

    /// <summary>The share of its lamps that are dead or failing.</summary>
    public float Decay { get; init; } = 0.25f;
}
