namespace Cordon.Game;

/// <summary>The purpose that is logged with a spending.</summary>
public enum ItemIdFor
{
    /// <summary>Gold as such.</summary>
    金币 = 0,
    /// <summary>Diamonds as such.</summary>
    钻石 = 1,
    /// <summary>Experience.</summary>
    经验 = 2,
    /// <summary>Throwing a grenade.</summary>
    手雷 = 3,
    /// <summary>Drinking medicine.</summary>
    药剂 = 4,
    /// <summary>Using a relive card.</summary>
    复活卡 = 5,
    /// <summary>A double-gold card running out.</summary>
    双倍金币 = 6,
    /// <summary>A double-experience card running out.</summary>
    双倍经验 = 7,
    /// <summary>Enemy cards.</summary>
    怪物卡 = 8,
    /// <summary>Buying gun clips.</summary>
    枪械卡 = 9,
    /// <summary>Green boxes.</summary>
    绿宝箱 = 11,
    /// <summary>Red boxes.</summary>
    红宝箱 = 12,
    /// <summary>Gold boxes.</summary>
    金宝箱 = 13,
    /// <summary>Upgrading a gun.</summary>
    枪械升级 = 16,
    /// <summary>Composing a gun from its clips.</summary>
    枪械合成 = 17,
    /// <summary>Finishing a running build at once.</summary>
    枪械快速升级合成 = 18,
    /// <summary>A draw from the three-star gun pool.</summary>
    三星枪奖池 = 33,
    /// <summary>A draw from the four-star gun pool.</summary>
    四星枪奖池 = 34,
    /// <summary>A draw from the five-star gun pool.</summary>
    五星枪奖池 = 35,
    /// <summary>Refreshing the gun-clip offers with diamonds.</summary>
    钻石刷新枪械奖池 = 36,
    /// <summary>No purpose.</summary>
    空的 = 99,
}
