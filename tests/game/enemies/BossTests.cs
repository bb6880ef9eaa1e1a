/*
 * Covers the special moves of two bosses: the two-headed one that drops and regains a head, and
 * the clawed one that catches the player or raises a shield. DropLeftHead and GetCaught bring a
 * battle to the interesting moment, and the tests continue from there with hits, kills or waiting.
 * Slow motion, the player's caught flag and the catch camera outlive a single move, so their
 * release is checked as well as the damage.
 */
namespace Cordon.Tests;

public class BossTests : EnemyTest
{
    /// <summary>
    /// Null when no head is in the air; heads that exist but are not running do not count.
    /// </summary>
    static DoubleHeadEnemyHead? FlyingHead => World.FindComponents<DoubleHeadEnemyHead>().Find(head => head.IsRunning);

    [Fact]
    public void ADroppedHeadComesBackUnlessItIsShotDown()
    {
        var boss = DropLeftHead();
        Assert.Equal(.2f, Clock.Scale);
        Assert.False(boss.LeftHeadObj.IsActive);
        Game.Until(() => boss.curState != EnemyState.接头);
        Assert.True(boss.LeftHeadObj.IsActive && boss.LeftHeadCollider.Enabled);
        Assert.Equal(1, Clock.Scale);

        // Leaves the returned head a single point, enough damage to make it drop again.
        Hit(boss, boss.leftHeadHp - 1, EnemySite.左脑);
        Game.Until(() => boss.animaInfo.Is(AnimatorNames.DropHeadIdle));
        Hit(FlyingHead!, 1e6f, EnemySite.左脑);
        Game.Until(() => FlyingHead is null);
        Assert.False(boss.LeftHeadObj.IsActive);
        // Losing the head for good costs the boss half its full health, so the next hit of full HP
        // is certain to finish it.
        Assert.Equal(boss.HP / 2, boss.curHp);

        Hit(boss, boss.HP, EnemySite.右脑);
        Game.Until(() => !boss.Exists());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSlowMotionEndsWithTheBossAndLeavesAPauseAlone(bool isPaused)
    {
        var boss = DropLeftHead();
        if (isPaused)
            TimeScale.SetPause(true);

        boss.SetDead(new AttackParam(), isSystemKill: true);
        // The boss dies during slow motion. A pause must hold the scale at 0, and lifting it must
        // give 1 rather than the earlier .2.
        Assert.Equal(isPaused ? 0 : 1, Clock.Scale);

        TimeScale.SetPause(false);
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void TheTwoHeadedBossLungesAtAPlayerOutOfReach()
    {
        Begin();
        var boss = Chasing<DoubleHeadEnemy>(EnemyType.双头怪, 11);

        Game.Until(() => DamageTaken > 0);

        Assert.Equal(boss.curBossConfig.skill0Damage, DamageTaken);
        Game.Until(() => boss.curState == EnemyState.攻击);
    }

    [Theory]
    [InlineData(7, "Skill0Success")]
    [InlineData(13, "Skill1Success")]
    public void ACatchLandsItsBlowsAndLetsThePlayerGo(float distance, string clip)
    {
        var boss = GetCaught(distance);
        Assert.Equal(clip, boss.Animator.State.Name);
        // While the boss holds the player, an ordinary hit must take nothing off.
        Hit(boss, 100);
        Assert.Equal(boss.HP, boss.curHp);

        var lowest = 1f;
        // The first half of the condition is there to sample the boss's tilt at every check. It
        // holds for any forward that is not straight up, so the state alone decides when to stop.
        Game.Until(() => (lowest = Math.Min(lowest, boss.Owner.Forward.Y)) < 1 && boss.curState == EnemyState.挑衅);
        Game.Step();

        // The catch lands two blows, and nothing else may have hurt the player by now.
        Assert.Equal(2 * boss.GetDamage(), DamageTaken);
        AssertFree(boss);
        Assert.True(lowest < -0.9f, "The boss should tip forward over the player it holds.");
        Assert.Equal(0, boss.Owner.Forward.Y, 0.01);
    }

    [Theory]
    [InlineData("flinch")]
    [InlineData("kill")]
    [InlineData("system kill")]
    public void HoweverACatchIsBrokenOffThePlayerGoesFree(string how)
    {
        var boss = GetCaught(7);

        if (how == "system kill")
            boss.SetDead(new AttackParam(), isSystemKill: true);
        else
            boss.ReceiveAttack(new AttackParam { damage = boss.HP * (how == "kill" ? 1 : .3f), isSpecialDead = true });
        Game.Step(2);

        AssertFree(boss);
    }

    [Fact]
    public void AnInvinciblePlayerCannotBeCaught()
    {
        Begin();
        BattleState.Player.SetPlayerInvincible(true, 60);
        var boss = Chasing<UltimateBoss>(EnemyType.最终爪子怪, 13);

        Game.Until(() => boss.Animator.State.Is("Skill1Failed"));

        AssertFree(boss);
    }

    [Fact]
    public void TheRaisedShieldTakesTheHitsAndBreakingItMakesTheBossFlinch()
    {
        Begin();
        var boss = Chasing<UltimateBoss>(EnemyType.最终爪子怪, 28);
        while (!boss.isDefend)
            Hit(boss, 1);
        // Read only now, because the hits that provoked the shield also cost health.
        var health = boss.curHp;

        // Exactly the shield's strength, so it breaks with nothing left over for the body.
        Hit(boss, boss.curShieldNum);

        Assert.Equal((health, false, EnemyState.受伤), (boss.curHp, boss.isDefend, boss.curState));
    }

    static void AssertFree(UltimateBoss boss) =>
        Assert.Equal((false, false, false), (boss.isInvincible, boss.catchCamera.Owner.IsActive, BattleState.Player.GetIsBecatch()));

    DoubleHeadEnemy DropLeftHead()
    {
        Begin();
        var boss = Chasing<DoubleHeadEnemy>(EnemyType.双头怪, 25);
        // Takes the head to one point below HurtHpPercent[0]: with a threshold of 30, it would be
        // left with 29.
        Hit(boss, boss.leftHeadHp - boss.HurtHpPercent[0] + 1, EnemySite.左脑);
        Game.Until(() => FlyingHead is not null);
        return boss;
    }

    UltimateBoss GetCaught(float distance)
    {
        Begin();
        var boss = Chasing<UltimateBoss>(EnemyType.最终爪子怪, distance);
        Game.Until(BattleState.Player.GetIsBecatch);
        return boss;
    }
}
