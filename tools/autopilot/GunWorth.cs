using Cordon.Content.Guns;

namespace Cordon.Tools;

/// <summary>How the autopilot rates a gun: the damage it deals in a second, reloads included.</summary>
static class GunWorth
{
    const float TypicalReloadSeconds = 2;

    /// <summary>Not all pellets land, and a lobbed shell often misses.</summary>
    const float PelletShare = 0.7f;
    const float LauncherShare = 0.6f;

    public static float Of(GunSheet row)
    {
        // Read off the design: building the gun would make its meshes and sounds, which a player who never holds it never has.
        var secondsPerShot = GunCatalogue.IntervalOf(row.id);
        var share = (GameGunType)row.gunType == GameGunType.榴弹枪 ? LauncherShare : row.shrapnelNum > 1 ? PelletShare : 1;
        return row.damage * row.shrapnelNum * share * row.bulletMaxNum / (secondsPerShot * row.bulletMaxNum + TypicalReloadSeconds);
    }
}
