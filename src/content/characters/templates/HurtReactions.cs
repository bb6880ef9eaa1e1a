/*
 * Lists, for one hit site, the reactions to each gun type; EnemyBody stores the list with the body
 * part it builds.
 */
using static Cordon.Game.HurtType;

namespace Cordon.Content.Characters;

/// <summary>How a body reels: by where it was hit, and by how heavy the gun is.</summary>
static class HurtReactions
{
    static readonly HurtType[] Heavy = [重度受伤1, 重度受伤2];

    /// <summary>
    /// A light gun on a leg gives 腿部受伤, a heavy one either of the Heavy pair; once the part is
    /// broken, the gun no longer matters.
    /// </summary>
    public static List<Enemy.GunTypeHurt> For(EnemySite site) =>
    [
        .. Enum.GetValues<GameGunType>().Select(gun => new Enemy.GunTypeHurt
        {
            gunType = gun,
            nonBrokenHurtType = HitsHard(gun) ? Heavy : Flinch(site),
            brokenHurtType = site is EnemySite.左腿 or EnemySite.右腿 ? [断腿倒地] : Flinch(site),
        }),
    ];

    /// <summary>
    /// A gun type added to the enum counts as heavy unless it is named here.
    /// </summary>
    static bool HitsHard(GameGunType gun) => gun is not (GameGunType.普通手枪 or GameGunType.机关枪 or GameGunType.电枪);

    static HurtType[] Flinch(EnemySite site) => site switch
    {
        EnemySite.左脑 or EnemySite.右脑 => [头部受伤],
        EnemySite.左手 => [左手受伤],
        EnemySite.右手 => [右手受伤],
        EnemySite.左腿 or EnemySite.右腿 => [腿部受伤],
        _ => [腹部受伤],
    };
}
