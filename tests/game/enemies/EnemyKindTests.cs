/*
 * Runs the different enemy kinds through their behaviour, from approaching and crossing obstacles
 * to attacks and deaths. The first test applies one common life cycle to the whole enum, and the
 * others pick out kinds with habits of their own, such as the nun's dodge or the axe monster's
 * charge. Release places an enemy at a distance from the player at the origin, while walls and
 * fences from the Yard shape its way.
 */
namespace Cordon.Tests;

public class EnemyKindTests : EnemyTest
{
    /// <summary>
    /// Taken from the enum, so a newly added kind is tested without a change here. The excluded
    /// value means any kind and is no enemy itself.
    /// </summary>
    public static TheoryData<EnemyType> Kinds => [.. Enum.GetValues<EnemyType>().Except([EnemyType.不限种类])];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ItComesRoundAWallHurtsThePlayerAndDiesItsOwnWay(EnemyType kind)
    {
        // The wall covers x -2.5 to 2.5, across the straight line from the enemy to the player.
        Begin(yard => yard.Wall(z: 6, width: 5));
        var enemy = Release(kind, z: 9, x: .5f, entrance: 0);
        var deaths = 0;
        enemy.SetDieCallBack(_ => deaths++);

        Game.Until(() => DamageTaken > 0 && enemy.DistanceToTarget < 4, 40);

        // An Exploder dies by its own blast, so it needs no shots.
        if (enemy is not Exploder)
        {
            // The nun may dodge the first, and a boss with the player in its claw takes only special hits.
            for (var shot = 0; shot < 2; shot++)
                enemy.ReceiveAttack(new AttackParam { damage = 1e6f, isSpecialDead = true });
            // Right after the shots only a FrailEnemy already counts as dead; the other kinds must
            // not, though they too disappear below.
            Assert.Equal(enemy is FrailEnemy, enemy.isDead);
        }
        Game.Until(() => !enemy.Exists());
        // Exactly one callback and one counted kill, even though two deadly hits were fired.
        Assert.Equal((1, 1), (deaths, Data.statisticsKillEnemyNumber[(int)kind].allKillNum));
        Assert.Empty(Battle.LevelEnemys);
        Game.Until(() => World.FindComponent<RagdollAttr>() is not { IsRunning: true }, 2);
    }

    [Theory]
    [InlineData(EnemyType.普通痩僵尸1, ClimbType.爬, "Roll0 Roll1")]
    [InlineData(EnemyType.爬行怪, ClimbType.翻越, "Roll2 Roll3")]
    [InlineData(EnemyType.轮椅自爆怪, ClimbType.翻越, "Roll2 Roll3")]
    [InlineData(EnemyType.修女, ClimbType.爬, "Roll1")]
    [InlineData(EnemyType.斧子怪, ClimbType.翻越, "Roll0")]
    public void ItCrossesAFenceAsTheFenceAsks(EnemyType kind, ClimbType crossing, string clips)
    {
        Begin(yard => yard.Fence(z: 6, crossing));
        var enemy = Release(kind, z: 10, x: 2);

        Game.Until(() => enemy.curState == EnemyState.翻越);
        Game.Step();
        // This looks for the state's name inside the clip list, so "Roll0 Roll1" accepts either
        // clip.
        Assert.Contains(enemy.Animator.State.Name!, clips);

        Game.Until(() => enemy.curState != EnemyState.翻越);
        // The fence stands at z 6, so the enemy has landed on the player's side.
        Assert.InRange(enemy.Owner.Position.Z, 4.6f, 5.6f);
        Game.Until(() => DamageTaken > 0);
    }

    [Fact]
    public void ACrowdGetsThroughAGapAndSurroundsThePlayerWithoutOverlapping()
    {
        Begin(yard =>
        {
            // Each wall runs from 1.5 to 30 m off the centre. That leaves a gap 3 m wide and no
            // way round at the edge of the yard.
            yard.Wall(z: 7, width: 28.5f, x: -15.75f);
            yard.Wall(z: 7, width: 28.5f, x: 15.75f);
        });
        // Rows of seven, 2 m apart, from x -6 to 6 and z 10 to 12. The first eight kinds take
        // turns and every third enemy runs, so speeds are mixed.
        var crowd = Enumerable.Range(0, 20)
            .Select(i => Release((EnemyType)(i % 8), z: 10 + i / 7, x: i % 7 * 2 - 6, runs: i % 3 == 0)).ToArray();

        Game.Until(() => crowd.All(enemy => enemy.DistanceToTarget < 4.2f), 45);
        // Gives the crowd time to settle before the spacing is measured.
        Game.Wait(3);

        foreach (var enemy in crowd)
        {
            var nearest = crowd.Where(other => other != enemy).Min(other => Vector3.Distance(other.Owner.Position, enemy.Owner.Position));
            Assert.True(nearest > .5f, $"{enemy.Name} is {nearest} m from another");
        }
    }

    [Fact]
    public void TheNunDodgesOneHitAndMustTakeTheNext()
    {
        Begin();
        var nun = Chasing<NunEnemy>(EnemyType.修女, 12);
        // Makes the dodge certain, so the second hit can land only because a dodge cannot follow
        // at once.
        nun.Dodgeprobability = 1;

        Hit(nun, 1);
        Assert.Equal(nun.ShieldNum, nun.curShieldNum);
        // The sidestep is 2 m to either side, hence the absolute value.
        Assert.Equal(2, MathF.Abs(nun.Owner.Position.X), .1);
        Assert.True(nun.BodyTfs[0].SharedMaterial.IsSeeThrough);

        Hit(nun, 1);
        Game.Wait(.6f);
        Assert.Equal(nun.ShieldNum - 1, nun.curShieldNum);
        Assert.False(nun.BodyTfs[0].SharedMaterial.IsSeeThrough);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheClownsSwordHitsOnlyAPlayerWhoStaysPut(bool stepsAside)
    {
        Begin();
        var clown = Release(EnemyType.小丑, 10);
        // Stepping aside counts only once the sword is in the air, so the test waits for it.
        Game.Until(() => World.FindComponent<FlySword>() is { IsRunning: true });

        if (stepsAside)
            InputFeed.Press(Key.D);
        Game.Wait(1.4f);

        Assert.Equal(stepsAside ? 0 : clown.GetDamage(), DamageTaken);
    }

    [Fact]
    public void TheAxeMonsterGoesBerserkAndItsChargeHitsAgainAndAgain()
    {
        Begin();
        var monster = Chasing<HatchetEnemy>(EnemyType.斧子怪, 10);

        Hit(monster, monster.HP * .7f);

        Game.Until(() => DamageTaken >= 3 * ConfigData.Instance().hatchetEnemyConfig[0][1].attack2Damage, 12);
        // Still in the same skill after three hits' worth of damage, so the hits come from a
        // charge that keeps going.
        Assert.Equal(EnemyState.技能, monster.curState);
        Assert.True(monster.DistanceToTarget > 1);
    }

    [Theory]
    [InlineData(EnemyType.胖自爆怪, true)]
    [InlineData(EnemyType.轮椅自爆怪, false)]
    public void OnlyTheFatExploderBlowsUpWhenShotDead(EnemyType kind, bool blasts)
    {
        // The bystander lies 1 m from the exploder and the player 15 m away, so a blast hurts only
        // the bystander.
        Begin(yard => yard.Sleeper(1, 15));
        var bystander = Battle.LevelEnemys[0];
        var exploder = Release(kind, 15);
        Game.Step(2);

        // A flinch and the kill in one frame, as from a shotgun.
        Hit(exploder, exploder.HP * .5f);
        Hit(exploder, exploder.HP);
        // A pig head put on a dying exploder must not hold up its death.
        Battle.SetEnemyBecomePig(5);

        Game.Until(() => !exploder.Exists(), 4);
        Assert.Equal(blasts, bystander.curHp < bystander.HP);
        Assert.Equal(0, DamageTaken);
    }

    [Fact]
    public void InAGoldPigLevelNothingStrikes()
    {
        Begin();
        GameManager.instance.curChapterType = ChapterType.金猪关卡;
        EnemyType[] kinds = [EnemyType.普通痩僵尸1, EnemyType.胖自爆怪, EnemyType.轮椅自爆怪, EnemyType.小丑, EnemyType.斧子怪];
        // Five enemies in a row 4 m ahead, from x -3 to 3, close enough to strike if they were
        // allowed to.
        foreach (var (i, kind) in kinds.Index())
            Release(kind, 4, i * 1.5f - 3);

        Game.Wait(12);

        // An unchanged count also shows that neither exploder blew itself up.
        Assert.Equal((0f, kinds.Length), (DamageTaken, Battle.LevelEnemys.Count));
    }
}
