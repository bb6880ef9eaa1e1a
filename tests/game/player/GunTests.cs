/*
 * Exercises the life of a gun: drawing, firing, reloading, recharging, being switched and being
 * lent by a skill. The tests drive the gun through input or direct commands, then wait on its
 * state and compare the rounds left and the hits recorded. Row and Gun.Held change with each
 * switch, so a value belongs to the gun drawn at that moment.
 */
using Cordon.Content.Guns;

namespace Cordon.Tests;

public sealed class GunTests : RangeTest
{
    [Fact]
    public void EveryGunIsDrawnKillsAZombieAndReloads()
    {
        GameManager.instance.RequireBundles();
        Game.AwaitBundles();
        Enter();
        // The zombies stand within reach, and an injured player would disturb the later guns.
        Health.isInvincible = true;
        for (var id = 0; id <= Fist; id++)
        {
            Draw(id);
            Assert.Equal((id, (GameGunType)Row.gunType), (Row.id, Gun.Held.curGuntype));
            // The fist is exempt because it doesn't use these arms.
            Assert.True(id == Fist || Gun.armAnimator.State.Is(GunClips.ForArms(GunClips.Idle, id)), $"The arms of gun {id}");

            var zombie = ResourceConfigScript.Instance().GetEnemyObj(default).Instantiate(new(0, 0, 2), Rotations.Euler(0, 180, 0))
                .Require<Enemy>();
            zombie.SpawnInit(default, 1, EnemyState.行走, 2, 0, true, 0.1f);
            Eyes.Require<MouseController>().angelV = -14;
            Game.Wait(0.3f);
            FireUntil(() => zombie.isWillDead);
            // Fists have no rounds, so there is nothing to spend or reload.
            if (id == Fist)
                continue;

            Assert.True(Gun.curBulletNum < Row.bulletMaxNum, $"Gun {id} spent no round");
            // The reload key is pressed only once the shot is over, so that the next assertion
            // finds the gun reloading.
            Game.Until(() => Gun.curGunStateType != GunState.射击);
            Press(Key.R);
            Assert.Equal(GunState.装弹, Gun.curGunStateType);
            AwaitIdle();
            Assert.Equal(Row.bulletMaxNum, Gun.curBulletNum);
            // The dead zombie must leave the list before the next gun is tried, or it could take
            // part in that round.
            Game.Until(() => Battle.LevelEnemys.Count == 0);
        }
    }

    [Fact]
    public void HeldFireDropsNoShotAndEmptiesIntoAReload()
    {
        Enter();
        var target = Stand(5);
        foreach (var id in new[] { MachineGun, 14, Pistol })
        {
            Draw(id);
            target.Hits.Clear();
            // One pull fires a whole burst: 30 rounds in bursts of 3 make 10 pulls. The first goes
            // off at once, so the time should lie between 9 and 10.5 intervals.
            var (start, pulls) = (Clock.Time, Row.bulletMaxNum / GunCatalogue.Firearms[id].Burst);
            FireUntil(() => Gun.curBulletNum == 0);
            Assert.Equal(Row.bulletMaxNum, target.Hits.Count);
            Assert.InRange((Clock.Time - start) / Gun.Held.fireInterValTm, pulls - 1, pulls * 1.05f);
            Game.Until(() => Gun.curGunStateType == GunState.装弹, 1);
            // A click during the reload must not fire, so the hit count stays the same.
            Shoot();
            Assert.Equal(Row.bulletMaxNum, target.Hits.Count);
        }
    }

    [Fact]
    public void AShotgunLoadsRoundByRoundAndMayFireInBetween()
    {
        Enter(Shotgun);
        Gun.SetBulletNum(false, -4);
        Press(Key.R);
        // Two of the four missing rounds are loaded when the shot interrupts, which leaves three
        // missing. Loading must not resume afterwards.
        Game.Until(() => Gun.curBulletNum == Row.bulletMaxNum - 2);
        Shoot();
        AwaitIdle();
        Assert.Equal(Row.bulletMaxNum - 3, Gun.curBulletNum);
    }

    [Fact]
    public void AnElectricGunRechargesOnlyAfterARest()
    {
        Enter(13);
        Gun.SetBulletNum(false, -4);
        // Still short of the interval, so no round may have come back yet.
        Game.Wait(Gun.Held.addInterValTm * 0.8f);
        Assert.Equal(Row.bulletMaxNum - 4, Gun.curBulletNum);
        Game.Wait(2);
        Assert.Equal(Row.bulletMaxNum, Gun.curBulletNum);
    }

    [Fact]
    public void ASwitchThatIsOvertakenStillBringsTheChosenGun()
    {
        Enter();
        Shoot();
        // An unforced switch right after a shot is refused.
        Assert.False(Gun.StartSwitch(Shotgun, isForcibly: false, isrecet: true));

        Gun.DoArmOperation(ArmState.扔手雷);
        Game.Step(5);
        // The forced switch cuts the grenade throw short, and the pistol must still be remembered
        // as the previous gun.
        Assert.True(Gun.StartSwitch(Shotgun, isForcibly: true, isrecet: true));
        AwaitIdle();
        Assert.Equal((Shotgun, Pistol), (Row.id, Gun.oldGunI));

        Gun.StartSwitch(MachineGun, isForcibly: false, isrecet: true);
        Game.Step(3);
        // This call interrupts the switch three frames in, yet the chosen gun must still arrive.
        Body.SetBeCatch(false, null);
        AwaitIdle();
        Assert.Equal(MachineGun, Row.id);
    }

    [Fact]
    public void ARangeTalentLengthensOnlyTheGunsOwnRow()
    {
        Learn(HeroSkill.散弹枪射程额外增加);
        var listed = ConfigData.Instance().gunConfigData[Shotgun][1].shootDistance;
        Enter(Shotgun);
        // The second draw shows that the bonus doesn't pile up: with 10 listed and a bonus of 2
        // the result is 12, not 14.
        Draw(Shotgun);
        Assert.Equal(listed + Data.TalentRow(HeroSkill.散弹枪射程额外增加).ShotGun, Row.shootDistance);
    }

    [Theory]
    [InlineData(Pistol, SkillGuns.FirstPistol)]
    [InlineData(1, SkillGuns.SecondPistol)]
    [InlineData(Revolver, Revolver)]
    [InlineData(MachineGun, SkillGuns.Ice)]
    [InlineData(Shotgun, SkillGuns.Bomb)]
    public void ASkillLendsItsGunAndGivesTheOldOneBack(int held, int lent)
    {
        Enter(SniperRifle);
        Draw(held);
        GameManager.instance.SetGunSkill();
        Game.Wait(0.6f);
        Assert.Equal(lent, Row.id);
        // Of the lent guns, the ice and bomb ones also protect the player while they are held.
        Assert.Equal(lent is SkillGuns.Ice or SkillGuns.Bomb, Health.isInvincible);
        // Long enough for the loan to run out, after which gun, vulnerability and normal time must
        // all be back.
        Game.Wait(16);
        Assert.Equal((held, false, 1), (Row.id, Health.isInvincible, Clock.Scale));
    }
}
