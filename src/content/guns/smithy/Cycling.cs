namespace Cordon.Content.Guns;

/// <summary>What moves when a gun fires.</summary>
enum Cycling
{
    None,

    /// <summary>A slide or bolt that each shot throws back.</summary>
    Blowback,

    /// <summary>A fore-end that the left hand works after each shot.</summary>
    Pump,

    /// <summary>A handle that the left hand reaches back for after each shot.</summary>
    Bolt,

    /// <summary>A cylinder or a cluster of barrels that turns by one place.</summary>
    Revolving,
}
