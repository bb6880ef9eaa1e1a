namespace Cordon.Game;

/// <summary>The four allies.</summary>
public enum NpcType
{
    Larissa,
    Ward,
    Grant,
    Martin,
}
