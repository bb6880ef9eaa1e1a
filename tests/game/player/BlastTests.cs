/*
 * Covers damage that is not an ordinary bullet: grenades, launcher shells, punches and the black
 * hole skill. Each test stands targets at chosen distances, triggers the attack and sums the
 * damage that the targets recorded. Targets never lose health, so their sums keep growing over
 * several attacks in one test.
 */
namespace Cordon.Tests;

public sealed class BlastTests : RangeTest
{
    [Fact]
    public void AGrenadeTakesAShareOfEachEnemysHealthByDistance()
    {
        Enter();
        Wall(8);
        // Seen from the wall at 8, the first two are close and take the greatest share, the second
        // at the boss rate. The third takes the smallest share and the last is out of reach. A
        // share of 0.5 would be 500 of the 1000 health.
        Target[] crowd = [Stand(8.6f), Stand(9.4f), Stand(12.5f), Stand(15)];
        crowd[1].isBoss = true;
        Gun.DoArmOperation(ArmState.扔手雷);
        Game.Wait(2);
        var hero = Data.HeroRow;
        Assert.Equal([hero.GrenadeMaxDamage * 1000, hero.GrenadeMaxDamageToBoss * 1000, hero.GrenadeMinDamage * 1000, 0],
            crowd.Select(target => target.Hits.Sum(hit => hit.Damage)));
        Assert.Equal((GameGunType.手雷, Health.HP), (crowd[0].Hits[0].Kind, Health.curHp));
    }

    [Fact]
    public void TheFistThrowsAnyNumberOfGrenadesWithoutLockingUp()
    {
        Enter(Fist);
        var target = Stand(5);
        for (var i = 0; i < 4; i++)
        {
            Gun.DoArmOperation(ArmState.扔手雷);
            // Waiting for idle after each throw is the real check: a gun that locked up would
            // never get there.
            AwaitIdle();
        }
        Assert.Equal(4, target.Hits.Count);
        Assert.False(Gun.armAnimator.Owner.IsActive);
    }

    [Fact]
    public void AShellKeepsTheDamageOfTheLauncherThatFiredIt()
    {
        Enter(Launcher);
        // The damage is noted now because Row follows the gun in hand, which is the pistol by the
        // time the hit is checked.
        var (target, damage) = (Stand(16), Row.damage);
        Shoot();
        Draw(Pistol);
        var hit = Assert.Single(target.Hits);
        Assert.Equal((damage, GameGunType.榴弹枪), (hit.Damage, hit.Kind));
    }

    [Fact]
    public void APunchReachesOnlyAheadAndTheDrinkDoublesItAndHeals()
    {
        Enter(Fist, ChapterType.FistLevel);
        Target[] crowd = [Stand(2), Stand(-2), Stand(4)];
        Shoot();
        AwaitIdle();
        Assert.Equal([Row.damage, 0, 0], crowd.Select(target => target.Hits.Sum(hit => hit.Damage)));

        // The wound gives the drink something to heal.
        Health.ReceiveAttack(new() { damage = 60 });
        Body.SetPlayerDrinkWine(4);
        AwaitIdle();
        Assert.Equal(Health.HP, Health.curHp);
        Assert.All(Gun.Held.AccumulationEffect, effect => Assert.True(effect!.IsActiveInScene));
        Shoot();
        Game.Wait(3);
        // Sums include the first punch: the near target has 1 + 2 = 3 times the damage. The one at
        // 4, out of reach before, has the doubled punch alone.
        Assert.Equal([Row.damage * 3, 0, Row.damage * 2], crowd.Select(target => target.Hits.Sum(hit => hit.Damage)));
        Assert.All(Gun.Held.AccumulationEffect, effect => Assert.False(effect!.IsActive));
    }

    [Fact]
    public void TheBlackHoleKillsAllButBossesAndCannotLeaveTheGameSlowed()
    {
        Enter(Shotgun);
        Target[] crowd = [Stand(9), Stand(9, x: 3), Stand(-20)];
        crowd[1].isBoss = true;
        GameManager.instance.SetGunSkill();
        Game.Until(() => Clock.Scale < 1, 5);
        Assert.Equal([2147483648f, 200, 0], crowd.Select(target => target.Hits.Sum(hit => hit.Damage)));
        // Destroying the hole in the middle of its effect must still restore normal time.
        World.FindComponent<BlackHole>()!.Owner.Destroy();
        Assert.Equal(1, Clock.Scale);
    }
}
