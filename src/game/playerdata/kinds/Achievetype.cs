namespace Cordon.Game;

/// <summary>What an achievement counts; also the achievement's id.</summary>
public enum Achievetype
{
    /// <summary>Common zombies killed.</summary>
    杀死普通僵尸,
    /// <summary>Exploding zombies killed.</summary>
    杀死自爆僵尸,
    /// <summary>Crawlers killed.</summary>
    杀死爬行僵尸,
    /// <summary>Wheelchair zombies killed.</summary>
    杀死轮椅僵尸,
    /// <summary>Head shots.</summary>
    爆头次数,
    /// <summary>Arms broken off.</summary>
    打断手,
    /// <summary>Legs broken off.</summary>
    打断腿,
    /// <summary>Oil barrels blown up.</summary>
    打爆油桶,
    /// <summary>Kills with the main gun.</summary>
    使用主武器击杀次数,
    /// <summary>Kills with the secondary gun.</summary>
    使用副武器击杀次数,
    /// <summary>Grenade kills.</summary>
    手雷击杀,
    /// <summary>Medicines used.</summary>
    使用药剂,
    /// <summary>Enemy cards gained.</summary>
    获得怪物卡数量,
}
