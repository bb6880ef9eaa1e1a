/*
 * Loads and saves the armoury, one gun per table index. LoadGun joins the stored progress with the
 * gun's table rows, then RefreshGunData fills in damage, stars, type and prices for the level.
 * SaveGunsData runs the same refresh after writing, so a caller that has raised a level gets
 * matching figures back.
 */
namespace Cordon.Game;

public partial class PlayerPrefsExtend
{
    public SaveGunProperty[] GetGunsData(int length) => Load(length, LoadGun);

    /// <summary>Fills the fields that follow from the gun's level.</summary>
    public void RefreshGunData(SaveGunProperty sgp, int id)
    {
        // Damage, stars and type describe the present level, but prices describe the next build.
        // An owned gun at level 3 of 10 takes its damage from row 3 and its prices from row 4. At
        // level 10, or while not owned, both come from its own row. NextRow looks the gun up by
        // gunId, so that, gunLevel and isHave must be set first, and id must mean the same gun.
        var row = Tables.gunConfigData[id][sgp.gunLevel];
        sgp.damage = row.damage;
        sgp.gunStarNum = row.startNum;
        sgp.mGunType = (GameGunType)row.gunType;

        var priceRow = sgp.NextRow;
        sgp.upgradePayType = priceRow.upgradeType;
        sgp.upgradePayPrice = priceRow.upgradePrice;
        sgp.quickPayType = priceRow.quickPayType;
        sgp.quickPayPrice = priceRow.quickPrice;
    }

    public void SaveGunsData(SaveGunProperty[]? Guns)
    {
        if (Guns is null)
        {
            Log.Info("Guns is Null");
            return;
        }

        for (int i = 0; i < Guns.Length; i++)
        {
            var gun = Guns[i];
            KeyValueStore.SetInt($"gun{i}LV", gun.gunLevel);
            SetFlag($"gun{i}have", gun.isHave);
            SetFlag($"gun{i}use", gun.isUse);
            KeyValueStore.SetInt($"gunClipNum{i}", gun.gunClipNum);
            KeyValueStore.SetInt($"madeState{i}", (int)gun.madeState);
            KeyValueStore.SetString($"madeTimeStr{i}", gun.madeTimeStr);
            RefreshGunData(gun, i);
        }
    }

    private SaveGunProperty LoadGun(int i)
    {
        // Rows are numbered from 1, so the count is also the top level: in a table of 10, a stored
        // 12 reads as 10 and a stored 0 as 1.
        var levels = Tables.gunConfigData[i];
        var first = levels[1];
        var gun = new SaveGunProperty
        {
            gunId = first.id,
            isGunMain = first.GunMain == 1,
            gunName = first.name,
            buyType = first.buyType,
            price = first.price,
            isDiscount = first.isDiscount == 1,
            gunLevel = Math.Clamp(KeyValueStore.GetInt($"gun{i}LV", 1), 1, levels.Count),
            isHave = GetFlag($"gun{i}have"),
            isUse = GetFlag($"gun{i}use"),
            gunClipNum = GetNumber($"gunClipNum{i}"),
            madeState = (GunMadeState)GetNumber($"madeState{i}", highest: (int)GunMadeState.正在升级, absent: (int)GunMadeState.未制造),
            madeTimeStr = GetStamp($"madeTimeStr{i}"),
        };
        RefreshGunData(gun, i);
        return gun;
    }
}
