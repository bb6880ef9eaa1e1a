/*
 * Connects the HUD to the event bus and turns reported kills into counters, achievements and goal
 * checks. AddListener subscribes through Hear, which unwraps each event and hands its fields to a
 * panel method. Kills arrive by two separate routes: SetContinuouHit counts them by enemy kind,
 * while CountKillBySite sorts them into head and normal kills. Neither route calls the other, so a
 * total changed in one is not changed in the other.
 */
namespace Cordon.Game;

// What the HUD hears over the event bus, and the counting of kills.
public sealed partial class GamePanel
{
    const float ShotFadeTime = 0.3f;

    public ShowKillNum showKillNum = null!;
    public int headKillNum;
    public int NormalKill;

    public void AddListener()
    {
        Hear<GunSetFireEvent>(GunSetFireEvent.EVENT_TAG, e => SetBulletNum(e.bulletNum));
        Hear<EnemyBeShootPointEvent>(EnemyBeShootPointEvent.EVENT_TAG, e => CountKillBySite(e.hurtType, e.enemy));
        Hear<CreatEnemyBloodEvent>(CreatEnemyBloodEvent.EVENT_TAG, e => CreatEnemyBlood(e.enemy, e.headOffset));
        Hear<ShowTalkPanelEvent>(ShowTalkPanelEvent.EVENT_TAG, e => ShowTalkPanel(e.id, e.key));
        Hear<SetKillEnemyNumEvent>(SetKillEnemyNumEvent.EVENT_TAG, e => SetContinuouHit(e.num, e.enemyType));
        Hear<SetSenceBlaskEvent>(SetSenceBlaskEvent.EVENT_TAG, e => SetGamePanelBlack(e.isBlack, ShotFadeTime, ShotFadeTime, e.tran));
        Hear<ShowOpenDoorBtnEvent>(ShowOpenDoorBtnEvent.EVENT_TAG, e => SetShowOpenDoorBtn(e.isOpen, e.isclose, e.plot, e.box));
        Hear<TalkWithNPCEvent>(TalkWithNPCEvent.EVENT_TAG, e => TalkWithNPC(e.curPlot));
        // LevelManager raises this after advancing its index, so the id is that of the next goal,
        // or the number of goals once the last is met.
        Hear<ShowCurTaskEvent>(ShowCurTaskEvent.EVENT_TAG, e => ShowChapterTask(e.id));
        Hear<ShowRoadDiatanceEvent>(ShowRoadDiatanceEvent.EVENT_TAG, e => ShowRoadDistance(e.tran));
        Hear<StatisticsAvhieveNumEvent>(StatisticsAvhieveNumEvent.EVENT_TAG, static e => Data.StatisticsAvhieveNum(e.achieveTP));
        Hear<JudgeAwardLevelGoalEvent>(JudgeAwardLevelGoalEvent.EVENT_TAG, e => JudgeCurAwardLevelGoalFinish(e.algt));
        Hear<ActiveGrenade>(ActiveGrenade.EVENT_TAG, _ => activeGrenade());
        Hear<ItemDataChange>(ItemDataChange.EVENT_TAG, e => ShowItemGain(e.item, e.count));
        Hear<HurtEnemySite>(HurtEnemySite.EVENT_TAG, static _ => { });
        Hear<HurtEnemyNumEvent>(HurtEnemyNumEvent.EVENT_TAG, e => HurtEnemyNumEffect(e.pos, e.hurtnum, e.IsDanger));
        Hear<GetWeaponBox>(GetWeaponBox.EVENT_TAG, e => StartRoutine(DealChangeGun(e.GunID)));
    }

    /// <summary>Counts a kill towards the streak, the statistics and every goal that counts kills.</summary>
    public void SetContinuouHit(int num, EnemyType kind)
    {
        showKillNum.SetKillNum(num);
        // Runs before the special tasks are judged, so the totals behind LevelManager.BattleKills
        // already include this kill.
        StatisticsKillEnemyNum(kind);
        JudgeSpecialLevelTaskIsFinish();
        Data.SaveTastKillNum(kind);
        Data.SavePlotKillNum(kind);
        JudgeCurAwardLevelGoalFinish(AwardLevelGoalType.击杀数量);
    }

    /// <summary>
    /// The tag and T must name the same event type, since the cast throws on a mismatch.
    /// </summary>
    static void Hear<T>(string tag, Action<T> handle) where T : GameEvent =>
        GameEventDispatcher.addListener(tag, (_, news) => handle((T)news));

    static void StatisticsKillEnemyNum(EnemyType kind)
    {
        // A kind without a row counts nowhere, not even in the total.
        if (Array.Find(Data.statisticsKillEnemyNumber, row => row.enemyType == kind) is not { } kindRow)
            return;

        kindRow.allKillNum++;
        // The total's row is found by index, not by search, so it must sit at the position equal
        // to its enum value. LevelManager.BattleKills subtracts a starting figure from it: 250
        // before and 251 now gives 1.
        Data.statisticsKillEnemyNumber[(int)EnemyType.不限种类].allKillNum++;
        Data.StatisticsAvhieveNum(Data.curSelectGunType == 0 ? Achievetype.使用主武器击杀次数 : Achievetype.使用副武器击杀次数);
        if (AchievementFor(kind) is { } achievement)
            Data.StatisticsAvhieveNum(achievement);
    }

    /// <summary>
    /// The &lt;= pattern compares numeric values, so the order of EnemyType matters: a member
    /// inserted below its bound would count as an ordinary zombie. Null skips only the achievement
    /// by kind; the weapon's is already counted.
    /// </summary>
    static Achievetype? AchievementFor(EnemyType kind) => kind switch
    {
        <= EnemyType.普通胖僵尸2 or EnemyType.普通帽子僵尸1 or EnemyType.普通帽子僵尸2 => Achievetype.杀死普通僵尸,
        EnemyType.胖自爆怪 => Achievetype.杀死自爆僵尸,
        EnemyType.轮椅自爆怪 => Achievetype.杀死轮椅僵尸,
        EnemyType.爬行怪 => Achievetype.杀死爬行僵尸,
        _ => null,
    };

    void CountKillBySite(EnemySite site, SceneObject enemy)
    {
        // Only 左脑 counts as a head kill; any other site ends here as a normal one.
        if (site != EnemySite.左脑)
        {
            Data.NormalKillNum = ++NormalKill;
            return;
        }

        Data.HeadKillNum = ++headKillNum;
        HeadKillEffect(enemy);
        Data.StatisticsAvhieveNum(Achievetype.爆头次数);
        JudgeCurAwardLevelGoalFinish(AwardLevelGoalType.爆头击杀);
    }

    /// <summary>
    /// Only gains redraw a counter here, with the battle allowance and not the change itself;
    /// UseBomb and RecoverHP redraw after a use.
    /// </summary>
    void ShowItemGain(ItemIdEnum item, int change)
    {
        if (change > 0 && item == ItemIdEnum.手雷)
            SetBombNum(Data.AllowUseBombNum, false);
        else if (change > 0 && item == ItemIdEnum.药剂)
            SetRecoverNum(Data.AllowUseMedNum, false);
    }
}
