/*
 * Follows shots from the muzzle to what they strike: piercing, spread, head damage, automatic fire
 * and the sniper's slow-motion bullet. Most tests fire with Shoot and read the Hits of targets
 * placed along the line of sight. Some change Row first, which affects the shots that follow. The
 * last test checks that a finished battle keeps no reference to a target that was shot.
 */
using System.Runtime.CompilerServices;

namespace Cordon.Tests;

public sealed class ShotTests : RangeTest
{
    [Fact]
    public void APelletStrikesEachEnemyOnceUntilItsPierceIsSpentOrAWallStopsIt()
    {
        Enter();
        Target[] line = [Stand(4), Stand(6), Stand(8), Stand(10)];
        // The head sits 0.8 behind the body's centre, so a pellet passes through both boxes. It
        // must count as one hit, on the body that it meets first.
        line[0].Owner.AddChild("Head", new Vector3(0, 1.6f, 0.8f)).Add<BoxCollider>().Owner.Tag = ConstData.HeadTag;
        // A wall on the trigger layer must not stop the pellet, although it stands before all the
        // targets.
        Wall(2, Layers.Trigger);

        int[] HitsWith(int pierce)
        {
            // The gun must be ready again before the counts are cleared, or the click could be
            // lost.
            AwaitIdle();
            Array.ForEach(line, target => target.Hits.Clear());
            Row.throughNum = pierce;
            Shoot();
            return Array.ConvertAll(line, target => target.Hits.Count);
        }

        // A pierce of n reaches n + 1 enemies: 0 strikes the first, 2 strikes three.
        Assert.Equal([1, 0, 0, 0], HitsWith(0));
        Assert.Equal([1, 1, 1, 0], HitsWith(2));
        Assert.Equal(EnemySite.身体, line[0].Hits[0].Site);
        Wall(7);
        // The pierce would do for all four, but the wall at 7 ends the flight after the targets at
        // 4 and 6.
        Assert.Equal([1, 1, 0, 0], HitsWith(3));
    }

    [Fact]
    public void AShotgunLaysItsFirstPelletsInACrossAndScattersTheRest()
    {
        Enter(Shotgun);
        var target = Stand(10.15f);
        var middle = Eyes.Position.XY();
        Shoot();
        // The target's face is at z 10, and ten times the offset there is what damageMinRadius
        // measures. With a radius of 5 the first pellet lands 0.5 to the left.
        var offsets = target.Hits.Select(hit => (hit.Point.XY() - middle) * 10).ToArray();
        Assert.Equal((Row.shrapnelNum, Row.bulletMaxNum - 1), (offsets.Length, Gun.curBulletNum));
        Vector2[] cross = [new(-1, 0), new(1, 0), new(0, -1), new(0, 1)];
        // Zip stops at the four points of the cross, so the scattered pellets are judged by the
        // next line alone.
        Assert.All(cross.Zip(offsets), pair => Assert.True(Vector2.Distance(pair.First * Row.damageMinRadius, pair.Second) < 0.05f));
        Assert.All(offsets, offset => Assert.True(Math.Max(Math.Abs(offset.X), Math.Abs(offset.Y)) < Row.damageMinRadius + 0.05f));
    }

    [Fact]
    public void AHeadHitMultipliesItsBonuses()
    {
        Learn(HeroSkill.手枪伤害额外增加);
        Learn(HeroSkill.被攻击后所有枪支伤害额外增加);
        Enter();
        var target = Stand(5, tag: ConstData.HeadTag);
        // The second talent works only after the player has been hurt, hence this small hit.
        Health.ReceiveAttack(new() { damage = 1 });
        Shoot();
        var talents = Data.TalentRow(HeroSkill.手枪伤害额外增加);
        var hit = Assert.Single(target.Hits);
        // The bonuses multiply instead of adding up: 10 damage, a head factor of 2 and bonuses of
        // 0.1 and 0.2 give 10 * 2 * 1.1 * 1.2 = 26.4.
        Assert.Equal(Row.damage * Row.headDamage * (1 + talents.PistolDamageAdd) * (1 + talents.AllGunDamageAdd), hit.Damage, 0.01f);
        Assert.Equal((EnemySite.左脑, true), (hit.Site, hit.IsCritical));
    }

    [Fact]
    public void AutomaticFireNeedsAnEnemyInSightAndInRangeAndAHeldBackShotCostsItsRound()
    {
        Enter();
        // The ally stands between the player and the target, so the shot is held back but still
        // uses its round.
        var (target, ally) = (Stand(20), Wall(5, GameLayers.NPC));
        GameManager.instance.isAutomaticShoot = true;
        Game.Wait(0.5f);
        Shoot();
        Assert.Equal((0, Row.bulletMaxNum - 1), (target.Hits.Count, Gun.curBulletNum));

        ally.Destroy();
        // The target at 20 is now in sight but beyond the gun's range, which sets the flag and
        // fires nothing.
        Row.shootDistance = 15;
        Game.Wait(0.5f);
        Assert.True(Battle.checkShootEnemyDistanceNotEnough);
        Assert.Empty(target.Hits);

        Row.shootDistance = 25;
        Game.Wait(0.6f);
        Assert.Equal(3, target.Hits.Count);
    }

    [Fact]
    public void TheSniperBulletMissesNoStretchAndItsSlowMotionYieldsToAPause()
    {
        GameManager.instance.isNeedBulletTime = true;
        Enter(SniperRifle, ChapterType.狙击关卡);
        // The nearest target stands almost at the muzzle, where a fast bullet could skip it. The
        // bullet ends at the second, so the third stays unhurt.
        Target[] line = [Stand(0.7f), Stand(25), Stand(28)];
        Shoot();
        Assert.Equal((true, 0.5f), (Battle.isInBulletTime, Clock.Scale));

        // The pause has to win over the slow motion for as long as it lasts, and the bullet's
        // flight goes on afterwards.
        TimeScale.SetPause(true);
        Game.Wait(3);
        Assert.Equal(0, Clock.Scale);
        TimeScale.SetPause(false);
        Game.Until(() => !Battle.isInBulletTime, 3);
        Assert.Equal(1, Clock.Scale);
        Assert.Equal([1, 1, 0], line.Select(target => target.Hits.Count));
    }

    [Fact]
    public void TheLookSteersAFollowedBulletAndHidingItsCameraEndsTheSlowMotion()
    {
        GameManager.instance.isNeedBulletTime = true;
        Enter(SniperRifle, ChapterType.狙击关卡);
        Press(Key.MouseRight);
        Game.Wait(0.5f);
        Assert.True(Body.isAiming && Body.playerCamera.FieldOfView < 45);

        Shoot();
        InputFeed.MoveMouse(new(60, 0));
        Game.Step(3);
        Assert.Equal(0.25f, Clock.Scale);
        Assert.True(World.FindComponent<ShootBullet>()!.Owner.Position.X > 0.02f);
        // While the bullet is followed the mouse steers it, so the player's body must not turn.
        Assert.Equal(0, Body.Owner.Euler.Y);
        // Hides the bullet's camera along with the other pooled objects; normal time must return
        // even so.
        ResourcePool.Instance.SetHideAll();
        Assert.Equal((false, 1), (Battle.isInBulletTime, Clock.Scale));
    }

    /// <summary>The gun, its bullets and the marks that they leave wait on their shelves from one battle to the next.</summary>
    [Fact]
    public void NothingThatAShotStruckOutlivesTheBattle()
    {
        Enter();
        var struck = ShootATarget();

        BattleExit.Leave(EnumUIType.GamePanel, () => { });
        Game.Until(() => !IsOpen(EnumUIType.PanelLoading) && !IsOpen(EnumUIType.GamePanel));
        // The first collection queues finalizers, the wait runs them, and the second frees what
        // they were still holding.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(struck.IsAlive, "The target that was shot outlived its battle.");
    }

    /// <summary>
    /// Kept out of line so that no local of the caller holds the target, which would keep it alive
    /// through the collections.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference ShootATarget()
    {
        var target = Stand(5);
        Shoot();
        Assert.NotEmpty(target.Hits);
        return new WeakReference(target.Owner);
    }
}
