/*
 * Tests what damage does to an enemy: lost limbs, knock-back, shields, hats, freezing, coins and
 * the ragdoll left behind. Most tests release or chase one enemy, hit it at a chosen site and read
 * its health, mesh or state. The ragdoll tests go on after the death, because bodies are pooled
 * and whatever one death changes must be undone before the next enemy uses the same body.
 */
namespace Cordon.Tests;

public class EnemyDamageTests : EnemyTest
{
    [Fact]
    public void AZombieLosesItsLimbsCrawlsOnAndLeavesARagdollWithoutThem()
    {
        Begin();
        var zombie = Chasing<NormalEnemy>(EnemyType.普通痩僵尸1, 3);
        // Counted before the first hit, since losing an arm swaps in a mesh with fewer triangles.
        var whole = zombie.Owner.Require<SkinnedRenderer>().Mesh!.TriangleCount;

        Hit(zombie, zombie.rightArmHp, EnemySite.右手);
        Assert.True(zombie.Owner.Require<SkinnedRenderer>().Mesh!.TriangleCount < whole);
        Game.Until(() => zombie.curState == EnemyState.攻击);
        // With the right arm gone, the left-arm attack is the one that remains.
        Assert.Equal(NormalEnemy.LeftArmAttack, zombie.curAttackI);

        Hit(zombie, zombie.leftLegHp, EnemySite.左腿);
        Game.Until(() => zombie.Animator.State.Is("Attack4"));
        // A low head shows that the zombie is crawling rather than standing.
        Assert.True(zombie.headPoint!.Position.Y < .9f);

        Hit(zombie, 1, EnemySite.左脑);
        var shown = zombie.curEnemyRagdoll!.Require<RagdollAttr>().dissolveMesh[..5].Select(part => part.Owner.IsActive);
        // Three of the five parts are hidden, matching the three sites hit: right arm, left leg
        // and head.
        Assert.Equal([false, false, true, true, false], shown);
        Assert.Equal((1, 1), (Battle.curHeadKillNum, Data.achieves[(int)Achievetype.打断腿].curAchieveNum));
    }

    [Fact]
    public void HeavyHitsKnockAnEnemyBackButNotThroughAWall()
    {
        Begin(yard => yard.Wall(z: 7, width: 20));
        var clown = Chasing<ClownEnemy>(EnemyType.小丑, 5);

        for (var shot = 0; shot < 12; shot++)
        {
            clown.ReceiveAttack(new AttackParam { damage = 1, gunType = GameGunType.散弹枪 });
            Game.Wait(.4f);
        }

        // The wall's near face is at z 6.85. The clown must have been pushed at least 1 m from z 5
        // and still be in front of it.
        Assert.InRange(clown.Owner.Position.Z, 6, 6.7f);
    }

    [Fact]
    public void WhatAShieldCannotStopPassesOn()
    {
        Begin();
        var constable = Release(EnemyType.警察, 10);
        constable.curShieldNum = 5;

        constable.ReceiveAttack(new AttackParam { damage = 20, shieldDamage = .25f });

        // Of the 20 damage, the shield's 5 points absorb 5 and the other 15 come off health.
        Assert.Equal((0, constable.HP - 15), (constable.curShieldNum, constable.curHp));
    }

    [Fact]
    public void AHardHatCoversTheHeadUntilItIsShotOff()
    {
        Begin(yard => yard.Sleeper(0, 5, EnemyType.普通帽子僵尸2));
        // The ray starts .8 above the head and runs 1 m down, so it meets a hat before the head.
        // Both casts use the same ray, taken before the hat is shot.
        var above = Battle.LevelEnemys[0].headPoint!.PointToWorld(new(0, .8f, 0));
        var down = -Battle.LevelEnemys[0].headPoint!.Up;
        Assert.True(Physics.CastRay(above, down, 1, ConstData.EnemyLayerMask, out var first));

        first.Object.Require<EnemyDefendItem>().ReceiveAttack(100);

        Assert.True(Physics.CastRay(above, down, 1, ConstData.EnemyLayerMask, out var second));
        Assert.Equal((ConstData.EnemyDefend, ConstData.HeadTag), (first.Object.Tag, second.Object.Tag));
    }

    [Fact]
    public void AFrozenEnemyStandsStillAndGoesOnWhenItThaws()
    {
        Begin();
        var zombie = Chasing<NormalEnemy>(EnemyType.普通胖僵尸1, 10);
        // Lets the zombie get walking, so that standing still later is the effect of the freeze.
        Game.Wait(1);
        var place = zombie.Owner.Position;

        Battle.ForzenAllEnemy(2);
        // Still .1 s short of the thaw.
        Game.Wait(1.9f);
        Assert.Equal(place.Z, zombie.Owner.Position.Z, .01);
        Assert.Equal(zombie.HP * (1 - Data.HeroRow.iceSkillReducePercent), zombie.curHp, .01);

        // Brings the total to 3.9 s, which leaves about 1.9 s of walking after the thaw.
        Game.Wait(2);
        Assert.False(zombie.iceBodyCreat!.IsActive);
        Assert.True(zombie.Owner.Position.Z < place.Z - .5f);
    }

    [Theory]
    [InlineData(EnemyType.普通痩僵尸1)]
    [InlineData(EnemyType.小丑)]
    [InlineData(EnemyType.斧子怪)]
    [InlineData(EnemyType.胖自爆怪)]
    public void APigHeadDuringTheEntranceDoesNotKeepItAsleep(EnemyType kind)
    {
        Begin();
        var enemy = Release(kind, 20, entrance: 0);
        // Half a second in, the entrance is still playing when the pig head arrives.
        Game.Wait(.5f);

        Battle.SetEnemyBecomePig(13);

        Assert.Equal(1.5f, enemy.headPoint!.LocalScale.X);
        // The limit of 6 s is shorter than the pig head's 13 s, so the enemy has to start walking
        // while still wearing it.
        Game.Until(() => enemy.curState == EnemyState.行走, 6);
    }

    [Fact]
    public void CoinsFlyToThePlayerAndADeathIsOnlyPaidOnce()
    {
        Begin();
        var zombie = Release(EnemyType.普通痩僵尸1, 2);
        Battle.SetEnemyBecomePig(13);

        zombie.SetDead(new AttackParam(), isSystemKill: true);
        // Were this second death accepted, it would add a kill and more coins. The first one
        // settles both: four coins, and no kill for a system kill.
        zombie.SetDead(new AttackParam(), isSystemKill: false);
        Game.Wait(3);

        Assert.Equal((4 * MonsterGold.Worth, 0), (Data.dropGoldNum, Data.killEnemyNum));
    }

    /// <summary>
    /// Entries are split by semicolons and the last field is the chance. A later success replaces
    /// an earlier one instead of adding to it, so the first row gives 10 and not 13. A chance of 0
    /// falls back to 3. In the third row the entries with a word, with nothing and with two fields
    /// are skipped, leaving 4.
    /// </summary>
    [Theory]
    [InlineData("1,3,3,1;2,10,10,1.0", 10)]
    [InlineData("1,3,3,1;2,10,10,0", 3)]
    [InlineData("1,many,3,1;;2,4,4,1;3,9", 4)]
    [InlineData("", 0)]
    public void TheLastGoodDropEntryThatSucceedsCounts(string drop, int coins) => Assert.Equal(coins, CoinDrop.Roll(drop));

    [Theory]
    [InlineData(EnemySite.身体)]
    [InlineData(EnemySite.左脑)]
    [InlineData(EnemySite.右腿)]
    public void ARagdollFallsInOnePieceAndStaysAboveGround(EnemySite site)
    {
        Begin();
        var zombie = Chasing<NormalEnemy>(EnemyType.普通胖僵尸1, 8);
        zombie.ReceiveAttack(new AttackParam { damage = 1e6f, enemySite = site, addForce = new(0, 0, 9) });
        var bones = zombie.curEnemyRagdoll!.Require<RagdollAttr>().bones[..11];

        for (var step = 0; step < 100; step++)
        {
            // Checked after every step, because a body that bursts apart or sinks for a moment
            // could look right again at the end.
            Game.Step();
            Assert.All(bones, bone => Assert.InRange(bone.Position.Y, -.05f, 2.2f));
            Assert.All(bones, bone => Assert.InRange(Vector3.Distance(bone.Position, bones[0].Position), 0, 1.2f));
        }

        // By now no bone may be above .7, so the body is lying down.
        Assert.All(bones, bone => Assert.InRange(bone.Position.Y, -.05f, .7f));
        // The push is along +z, so the body may slide away from z 8 but not back towards the
        // player.
        Assert.InRange(bones[0].Position.Z, 8, 12);
    }

    [Fact]
    public void ARagdollThatHasDissolvedIsParkedAndTheNextDeathTakesItAgain()
    {
        Begin();
        var first = Release(EnemyType.普通痩僵尸1, 8);
        Hit(first, 1e6f, EnemySite.左脑);
        // The ragdoll may not be there in the same step as the hit, hence the wait.
        Game.Until(() => first.curEnemyRagdoll?.Get<RagdollAttr>() is not null, 2);
        var body = first.curEnemyRagdoll!;
        Game.Until(() => !body.IsActiveInScene, 5);
        Assert.True(body.Exists(), "The dissolved body was destroyed, not parked.");

        var second = Release(EnemyType.普通痩僵尸1, 8);
        Hit(second, 1e6f);
        Game.Step();
        Assert.Same(body, second.curEnemyRagdoll);
        // The first death was a head shot that hid parts and dissolved the rest; the reused body
        // must show every part undissolved.
        Assert.All(body.Require<RagdollAttr>().dissolveMesh, part => Assert.True(part.Owner.IsActive && part.SharedMaterial.Dissolve == 0));
    }

    [Fact]
    public void ARagdollParkedHalfDissolvedComesBackWhole()
    {
        Begin();
        var first = Release(EnemyType.普通痩僵尸1, 8);
        Hit(first, 1e6f, EnemySite.左脑);
        // Long enough for dissolving to have begun, but not to have finished.
        Game.Wait(1.3f);
        var ragdoll = first.curEnemyRagdoll!.Require<RagdollAttr>();

        // Parks the body from outside, so the dissolve never reaches its own end and the reset has
        // to happen on reuse.
        ResourcePool.Instance.SetHideAll();
        var second = Release(EnemyType.普通痩僵尸1, 8);
        Hit(second, 1e6f);
        Game.Step();

        Assert.Same(ragdoll.Owner, second.curEnemyRagdoll);
        Assert.All(ragdoll.dissolveMesh, part => Assert.True(part.Owner.IsActive && part.SharedMaterial.Dissolve == 0));
    }
}
