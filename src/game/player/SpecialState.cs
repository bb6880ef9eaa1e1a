namespace Cordon.Game;

/// <summary>A lasting effect that a hit can name.</summary>
public enum SpecialState
{
    /// <summary>None.</summary>
    无,

    /// <summary>Frozen.</summary>
    冰冻,

    /// <summary>Burning.</summary>
    灼烧,

    /// <summary>Electrified.</summary>
    感电,

    /// <summary>Poisoned.</summary>
    中毒,

    /// <summary>Bound.</summary>
    束缚,

    /// <summary>Healing.</summary>
    治疗,
}
