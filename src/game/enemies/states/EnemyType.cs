namespace Cordon.Game;

/// <summary>The kinds of enemy. The names are saved keys of the kill statistics.</summary>
public enum EnemyType
{
    /// <summary>Thin zombie.</summary>
    普通痩僵尸1,
    /// <summary>Thin zombie, second look.</summary>
    普通痩僵尸2,
    /// <summary>Fat zombie.</summary>
    普通胖僵尸1,
    /// <summary>Fat zombie, second look.</summary>
    普通胖僵尸2,
    /// <summary>Female worker.</summary>
    打工妹女丧尸1,
    /// <summary>Female worker, second look.</summary>
    打工妹女丧尸2,
    /// <summary>Zombie with a hat.</summary>
    普通帽子僵尸1,
    /// <summary>Zombie with a hat, second look.</summary>
    普通帽子僵尸2,
    /// <summary>Fat exploder.</summary>
    胖自爆怪,
    /// <summary>Wheelchair exploder.</summary>
    轮椅自爆怪,
    /// <summary>Crawler.</summary>
    爬行怪,
    /// <summary>Small monster with a gun on its back.</summary>
    背枪小怪,
    /// <summary>Police zombie.</summary>
    警察,
    /// <summary>Long-haired woman.</summary>
    长发女僵尸,
    /// <summary>Clown.</summary>
    小丑,
    /// <summary>Nun.</summary>
    修女,
    /// <summary>Axe monster.</summary>
    斧子怪,
    /// <summary>The final boss with the claw.</summary>
    最终爪子怪,
    /// <summary>The two-headed boss.</summary>
    双头怪,
    /// <summary>Any kind, in kill counts and goals.</summary>
    不限种类,
}
