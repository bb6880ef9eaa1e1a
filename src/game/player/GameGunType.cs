namespace Cordon.Game;

/// <summary>The kind of weapon behind a hit.</summary>
public enum GameGunType
{
    /// <summary>Pistol.</summary>
    普通手枪,

    /// <summary>Rifle; the only kind with a scope.</summary>
    步枪,

    /// <summary>Shotgun.</summary>
    散弹枪,

    /// <summary>Machine gun.</summary>
    机关枪,

    /// <summary>Electric gun.</summary>
    电枪,

    /// <summary>Grenade launcher.</summary>
    榴弹枪,

    /// <summary>Fist.</summary>
    拳头,

    /// <summary>Hand grenade.</summary>
    手雷,
}
