namespace Cordon.Game;

/// <summary>The special move of a kind of gun, which the gun-skill tile starts.</summary>
public enum GunSkill
{
    /// <summary>Rifles, fists and grenades have none.</summary>
    None,

    /// <summary>Shotguns and launchers throw a black hole.</summary>
    BlackHole,

    /// <summary>Machine guns throw ice that freezes a crowd.</summary>
    Freeze,

    /// <summary>The electric gun fires one shot more, even from an empty clip.</summary>
    DoubleShot,

    /// <summary>The first two pistols are swapped for golden ones for a while.</summary>
    GoldenPistols,
}
