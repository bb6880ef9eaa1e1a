using Cordon.Tools;

namespace Cordon.Tests;

/// <summary>What even a newcomer does about the two-headed boss: it steps out of its reach, and sidesteps the lunge it was told of.</summary>
public sealed class NewcomerBossTests : GameTest
{
    const int BossLevel = 16;
    const float WatchSeconds = 2;

    static Vector3 Feet => BattleState.Player.groundPoint.Position;

    [Fact]
    public void ItStepsBackOutOfABossReach()
    {
        var (fighter, boss) = EnterAndMeetTheBoss();
        var start = Feet;
        var bossAt = start + Ahead() * 2.5f;

        Watch(fighter, boss, () => bossAt, lunging: false);

        var gained = (Feet - bossAt).Flat().Length() - (start - bossAt).Flat().Length();
        Assert.True(gained > 1, $"it stood {gained:F1} m further from a boss at arm's length after {WatchSeconds} s");
    }

    /// <summary>The roar before the rush is seen: after a person's reaction, the way to go is square to the line of the rush.</summary>
    [Fact]
    public void ItSidestepsALungeItSeesComing()
    {
        var (_, boss) = EnterAndMeetTheBoss();
        var senses = new Senses(PlayerProfile.Newcomer);
        var watch = new LungeWatch(senses, new Legs(senses));
        var line = Ahead();
        var (from, ways) = (Clock.Time, new List<(float At, Vector3? Way)>());
        while (Clock.Time - from < 1)
        {
            boss.Owner.Position = Feet + line * 8;
            boss.curState = EnemyState.技能;
            senses.Look();
            ways.Add((Clock.Time - from, watch.Way()));
            Game.Step();
        }

        Assert.All(ways.Where(way => way.At < HumanLimits.ReactionSeconds - 0.05f), way => Assert.Null(way.Way));
        var late = ways.Where(way => way.At > HumanLimits.ReactionSeconds + 0.1f).ToList();
        Assert.All(late, way => Assert.True(way.Way is { } aside && MathF.Abs(Vector3.Dot(Vector3.Normalize(aside), line)) < 0.1f,
            $"at {way.At:F2} s it went {way.Way}, the rush coming along {line}"));
    }

    /// <summary>Steps the fight with the boss pinned in place, unhurt, and in its lunge if asked.</summary>
    void Watch(Fighter fighter, Enemy boss, Func<Vector3> bossAt, bool lunging)
    {
        var from = Clock.Time;
        while (Clock.Time - from < WatchSeconds)
        {
            boss.Owner.Position = bossAt();
            boss.HP = boss.curHp = 1e6f;
            if (lunging)
                boss.curState = EnemyState.技能;
            fighter.Act();
            Game.Step();
        }
        fighter.Rest();
    }

    static Vector3 Ahead() => Vector3.Normalize(BattleState.Player.Owner.Forward.Flat());

    (Fighter, Enemy) EnterAndMeetTheBoss()
    {
        Game = GameSession.Start(new() { BeforeBoot = () => PreparedSave.For(BossLevel) });
        Game.EnterLevel(BossLevel);
        var fighter = new Fighter(seed: 1, PlayerProfile.Newcomer);
        Game.Until(() =>
        {
            fighter.Act();
            if (!Input.IsMouseCaptured)
                new Menus(Game).AttendToPopUp();
            return BattleState.IsPlaying && Input.IsMouseCaptured && Marks.LivingEnemies.Any(enemy => enemy.isBoss && enemy.isBeWake);
        }, seconds: 300);
        var boss = Marks.LivingEnemies.First(enemy => enemy.isBoss);
        foreach (var other in Marks.LivingEnemies.Where(enemy => enemy != boss).ToList())
            other.Owner.Position += new Vector3(0, -200, 0);
        return (fighter, boss);
    }
}
