namespace Cordon.Engine;

/// <summary>What a tween does at the end of one pass.</summary>
public enum LoopStyle
{
    /// <summary>Jumps back to its start value.</summary>
    Restart,

    /// <summary>Runs every second pass backwards.</summary>
    BackAndForth,

    /// <summary>Makes the same change again, from where it got to.</summary>
    AddUp,
}
