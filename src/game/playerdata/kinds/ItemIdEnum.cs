namespace Cordon.Game;

/// <summary>The kinds of things a player can own or be given. The numbers are part of the saved keys.</summary>
public enum ItemIdEnum
{
    /// <summary>Gold.</summary>
    金币 = 0,
    /// <summary>Diamonds.</summary>
    钻石 = 1,
    /// <summary>Experience; kept with the heroes, not as an item count.</summary>
    经验 = 2,
    /// <summary>Grenades.</summary>
    手雷 = 3,
    /// <summary>Medicine.</summary>
    药剂 = 4,
    /// <summary>Relive cards.</summary>
    复活卡 = 5,
    /// <summary>Double-gold cards.</summary>
    双倍金币 = 6,
    /// <summary>Double-experience cards.</summary>
    双倍经验 = 7,
    /// <summary>Enemy cards; kept in the card sets.</summary>
    怪物卡 = 8,
    /// <summary>Gun clips; kept in the gun records.</summary>
    枪械卡 = 9,
    /// <summary>Green boxes.</summary>
    绿宝箱 = 11,
    /// <summary>Red boxes.</summary>
    红宝箱 = 12,
    /// <summary>Gold boxes.</summary>
    金宝箱 = 13,
    Vip = 14,
    /// <summary>Seasonal hats.</summary>
    圣诞帽 = 15,
    /// <summary>A reward that is shown and grants nothing.</summary>
    空的 = 99,
}
