/*
 * Builds the ImageManager's four sprite lists, pairing each item, gun and enemy card with its
 * picture through a small helper. The guns and cards come from GameTables.Set, so the tables must
 * be registered before Manager is called.
 */
using Cordon.Content.Characters;
using Cordon.Content.Guns;
using Cordon.Content.Panels;
using Cordon.Content.Sprites;

namespace Cordon.Content.Boot;

/// <summary>Fills the sprite registry. A picture's name is the language key of what it shows.</summary>
static class PictureLists
{
    public static ImageManager Manager() => new()
    {
        rewardImgList = [.. Enum.GetValues<ItemIdEnum>().Where(kind => kind is not (ItemIdEnum.Vip or ItemIdEnum.圣诞帽)).Select(Item)],
        gunIconList = [.. GameTables.Set.Guns.Where(row => row.level == 1).OrderBy(row => row.id).Select(Gun)],
        enemyCardList = [.. GameTables.Set.EnemyCards.Where(row => row.cardId == 0).Select(Card)],
        AwardGoalList = [.. HudGoals.Icons],
    };

    /// <summary>
    /// The entry 空的 borrows the crate picture. The sprite is named by the enum's number, so a kind
    /// with value 3 becomes "Item-3".
    /// </summary>
    static ImageSpriteMess Item(ItemIdEnum kind) =>
        new(kind, (kind == ItemIdEnum.空的 ? Art.Get("crate") : Art.Item(kind)).Named($"Item-{(int)kind}"));

    static GunIconSpriteMess Gun(GunSheet gun) =>
        new(gun.id, GunPictures.Icon(gun.id).Named(gun.name), GunPictures.Large(gun.id).Named(gun.name));

    static EnemyCardSpriteMess Card(EnemyCardSheet set) => new((EnemyCardImg)set.id, Portraits.Of((EnemyType)set.id).Named(set.name));
}
