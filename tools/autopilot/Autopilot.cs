using Cordon.Content.Characters;
namespace Cordon.Tools;

/// <summary>
/// Plays the game from the title screen. It reads the world to decide, but acts only through keys, mouse and pointer,
/// and by letting the wall clock run on over a wait.
/// </summary>
public sealed class Autopilot(GameSession session, int seed = 1, PlayerProfile? player = null)
{
    const float LongestBattleSeconds = 12 * 60;

    /// <summary>A level that the map has not offered after this many battles never will be.</summary>
    const int MostBattlesForALevel = 12;

    static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(10);

    readonly Menus menus = new(session);
    readonly PlayerProfile player = player ?? PlayerProfile.Expert;
    int battles;

    /// <summary>Raised after every battle, also after those that were only played for their pay.</summary>
    public event Action<BattleResult>? Fought;

    static DataManager Data => DataManager.Instance;

    static UIManager Panels => UIManager.mInstance;

    static Dictionary<int, LevelSheet> Levels => ConfigData.Instance().levelConfigData;

    /// <summary>Goes to the hub and spends what has been earned, unless a lesson takes over.</summary>
    public void Shop()
    {
        if (!menus.GoToHub())
            return;
        if (player.IsNewcomer)
            new HintFollower(session, menus).Follow();
        else
            new Quartermaster(session, menus).Equip();
    }

    /// <summary>Plays the level, after whatever must be played first: to reach its hero level, or until the map offers it.</summary>
    /// <exception cref="StallException">The level did not come up within a bound of battles.</exception>
    public BattleResult Play(int levelId)
    {
        var instead = new List<int>();
        for (var battle = 0; battle < MostBattlesForALevel; battle++)
        {
            Start(levelId);
            var result = Fight();
            if (result.LevelId == levelId)
                return result;
            instead.Add(result.LevelId);
        }
        throw new StallException(
            $"Level {levelId} did not come up in {MostBattlesForALevel} battles; these did: {string.Join(", ", instead)}.");
    }

    /// <summary>Plays a bounty, or before those the last cleared chapter, for its pay.</summary>
    public void Earn()
    {
        if (menus.GoToHub() && Data.savePassChapterI >= PanelRoleSelect.BountyChapter)
            StartBounty(preferredLevel: null);
        else if (!Menus.IsInBattle)
            StartChapter(Math.Max(Data.savePassChapterI, 0));
        Fight();
    }

    /// <summary>Fights the running battle to its end, declining a relive, and returns with the result screen up.</summary>
    public BattleResult Fight()
    {
        ThinkingRehearsal.Run();
        session.Until(() => Menus.IsInBattle);
        var fighter = new Fighter(seed * 1000 + battles++, player);
        var shots = new ShotCount();
        var startedAt = Clock.RealTime;
        var (health, gun, cause) = (1f, "", (string?)null);
        while (!Panels.IsOpen(EnumUIType.PanelWin) && !Panels.IsOpen(EnumUIType.PanelRelive))
        {
            if (Clock.RealTime - startedAt > LongestBattleSeconds)
                throw new StallException(DescribeStall(fighter));

            health = BattleState.Player.healthController.curHp / BattleState.Player.healthController.HP;
            gun = PlayerGun.Current.curGunProperty?.gunData is { } row ? $"{LanguageManager.NameOf(row.name)} {row.level}" : gun;
            cause = BattleState.Player.healthController.isDead ? cause ?? NearestEnemyKind() : null;
            shots.Watch();
            fighter.Act();
            if (!Input.IsMouseCaptured && !BattleState.IsOver)
                menus.AttendToPopUp();
            session.Step();
        }

        fighter.Rest();
        var result = new BattleResult(Data.curSelectChapterI, Panels.IsOpen(EnumUIType.PanelWin), Clock.RealTime - startedAt,
            Math.Max(health, 0), gun)
        { Shots = shots.Shots, Hits = shots.Hits, DeathCause = cause ?? (IsDead ? NearestEnemyKind() : null) };
        if (Panels.GetUI<PanelRelive>(EnumUIType.PanelRelive) is { } offer)
            session.Click(offer.Relivecontent.IsActive ? offer.ReliveExitBtn : offer.ShopExitBtn);
        Fought?.Invoke(result);
        return result;
    }

    static bool IsDead => BattleState.Player.healthController.isDead;

    static string NearestEnemyKind() => Marks.LivingEnemies
        .MinBy(enemy => Vector3.DistanceSquared(enemy.Owner.Position, BattleState.Player.groundPoint.Position)) is { } nearest
        ? KindName(nearest.curEnemyType)
        : "nothing near";

    /// <summary>Each kind's design is named after its word; the tables have no row for the bosses, nuns and clowns.</summary>
    static string KindName(EnemyType kind) => EnemyDesign.Of(kind).Name.ToLowerInvariant();

    static string DescribeStall(Fighter fighter) =>
        $"Level {Data.curSelectChapterI} stalled in goal {LevelManager.instance.curLevelInfo.curFinishId}, "
        + $"story step {PlotManager.self.curPlotId}. The player is at {BattleState.Player.groundPoint.Position:F1} with {fighter.Doing}; "
        + $"state {GameManager.instance.curGameState}; enemies: "
        + string.Join(", ", Marks.LivingEnemies.Take(5).Select(enemy => $"{enemy.curEnemyType} at {enemy.Owner.Position:F1}"));

    void Start(int levelId)
    {
        if (!menus.GoToHub())
            return;
        if (Levels[levelId].LevelType == (int)ChapterType.赏金模式)
            StartBounty(levelId);
        else if (Levels[levelId].LevelType == (int)ChapterType.修女关卡)
            StartFromMap(map => map.specialLevelBtn);
        else if (Data.playerLevel >= Levels[levelId].LevelCondition)
            StartChapter(levelId);
        else if (Data.savePassChapterI >= PanelRoleSelect.BountyChapter)
            StartBounty(preferredLevel: null);
        else
            StartChapter(Data.savePassChapterI);
    }

    void StartChapter(int chapter) => StartFromMap(map => map.normalLevelItems[chapter].Owner.GetBelow<LevelInfo>()!);

    void StartFromMap(Func<PanelSelectLevel, Component> button)
    {
        if (!menus.Press(session.Panel<PanelRoleSelect>().StoryModel))
            return;
        var map = session.Panel<PanelSelectLevel>();
        if (ChapterWait.NextChapter is { } next && ChapterWait.TicksLeft(next) > 0)
            session.SkipTime(TimeSpan.FromTicks(ChapterWait.TicksLeft(next)));
        Choose(button(map), map.playNormalModelGame);
    }

    void StartBounty(int? preferredLevel)
    {
        menus.Press(session.Panel<PanelRoleSelect>().RewardModel);
        var map = session.Panel<PanelSelectLevel>();
        var offers = map.awardModelPanel.GetAllBelow<LevelInfo>();
        var chosen = offers.Find(offer => Data.awardLevelItems[offer.Id].awardLevelId == preferredLevel) ?? offers[battles % offers.Count];
        if (chosen.CoolDownLeft > 0)
            session.SkipTime(LongestWait);
        Choose(chosen, map.playAwardModelGame);
    }

    void Choose(Component level, Button play)
    {
        menus.Press(level);
        // The first press may only have started the download of the level's scenery.
        if (!play.IsRunning)
            menus.Press(level);
        menus.Press(play);
    }
}
