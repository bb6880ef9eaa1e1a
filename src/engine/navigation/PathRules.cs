namespace Cordon.Engine;

/// <summary>What a path may do besides walking through open space.</summary>
[Flags]
public enum PathRules
{
    None = 0,
    UseLinks = 1,

    /// <summary>Plans as though every door were open.</summary>
    IgnoreBarriers = 2,
}
