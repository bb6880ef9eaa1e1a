/*
 * Checks the two HUD tiles that start a timed skill and then cool down. The gun-skill tile lends
 * the player a special gun, runs its effect and returns the old gun; the big-head tile enlarges
 * enemy heads for a while. Each test enters with a chosen gun, places enemies or a target if it
 * needs them, presses the key or touches the tile, and follows the tile from ready through running
 * and cooling. Presses at the wrong moment must leave both gun and tile unchanged.
 */
using static Cordon.Game.CoolingTile;

namespace Cordon.Tests;

/// <summary>The gun-skill and big-head tiles, pressed by their keys.</summary>
public sealed class SkillTileTests : RangeTest
{
    const int ElectricGun = 13;

    static GunSkillTile Tile => Hud.gunSkill;

    static BigHeadTile BigHead => Hud.bigHead;

    /// <summary>
    /// The two zombies at 9 are caught by the black hole and die, while the one at 40 must live.
    /// </summary>
    [Fact]
    public void TheShotgunsTileThrowsABlackHoleGivesTheGunBackAndCoolsDown()
    {
        Enter(Shotgun);
        Enemy[] crowd = [Zombie(9), Zombie(9, x: 2), Zombie(40)];
        Assert.Equal((GunSkill.BlackHole, TileState.Ready, true), (Tile.Shown, Tile.state, Tile.SkillBtn.Interactable));

        Game.Tap(Key.X);
        Game.Step(2);
        Assert.Equal((SkillGuns.Bomb, TileState.Running), (Gun.curGunI, Tile.state));
        Game.Until(() => Hud.fireEffect.IsActive, 5);
        Game.Until(() => Tile.state == TileState.Cooling, 10);
        // By the time cooling begins, the shotgun must be back in hand and idle, not still being
        // drawn.
        Assert.Equal((Shotgun, GunState.待机), (Gun.curGunI, Gun.curGunStateType));
        Assert.Equal([true, true, false], crowd.Select(enemy => enemy.isDead));
        Assert.False(Tile.SkillBtn.Interactable);

        // A second press while cooling must not bring the skill gun out again.
        Game.Tap(Key.X);
        Game.Step(2);
        Assert.Equal(Shotgun, Gun.curGunI);
        // Halfway through the cooldown the fill should be near one half. The next wait covers the
        // other half with two seconds to spare.
        Game.Wait(GunSkillTile.BlackHoleCoolDown / 2);
        Assert.InRange(Tile.Process.Fill, 0.4f, 0.6f);
        Game.Until(() => Tile.state == TileState.Ready, GunSkillTile.BlackHoleCoolDown / 2 + 2);
        Game.Step();
        Assert.Equal((1f, true), (Tile.Process.Fill, Tile.SkillBtn.Interactable));
    }

    /// <summary>
    /// The zombies at 6 and 7 freeze together although 3 apart sideways, and the one at 30 stays
    /// free.
    /// </summary>
    [Fact]
    public void TheMachineGunsIceFreezesTheCrowdWhereItLandsAndSparesTheRest()
    {
        Enter(MachineGun);
        Enemy[] crowd = [Zombie(6), Zombie(7, x: 3), Zombie(30)];
        Game.Tap(Key.X);
        Game.Step(2);
        Assert.Equal(SkillGuns.Ice, Gun.curGunI);

        Game.Until(() => crowd[0].isBeForzen, 3);
        Assert.Equal([true, true, false], crowd.Select(enemy => enemy.isBeForzen));
        // The ice also takes its share of full health: a reduction of 0.2, for instance, would
        // leave 80 percent.
        Assert.Equal(crowd[0].HP * (1 - Data.HeroRow.iceSkillReducePercent), crowd[0].curHp, .01);
        Assert.True(crowd[1].iceBodyCreat!.IsActive && crowd[1].iceGas!.IsActive);

        Game.Until(() => Tile.state == TileState.Cooling, 5);
        Assert.Equal(MachineGun, Gun.curGunI);
        // Cooling starts after the freeze did, so waiting the whole freeze time from here must see
        // everyone thawed.
        Game.Wait(IceBurst.FreezeSeconds);
        Assert.All(crowd, enemy => Assert.False(enemy.isBeForzen));
    }

    /// <summary>
    /// The clip is emptied first, so the single hit on the target can only come from the skill's
    /// extra shot.
    /// </summary>
    [Fact]
    public void TheElectricGunFiresOneShotMoreFromAnEmptyClip()
    {
        Enter(ElectricGun);
        var target = Stand(12);
        Gun.curBulletNum = 0;
        Game.Tap(Key.X);
        Game.Step(2);
        AwaitIdle();
        Assert.Single(target.Hits);
        Assert.Equal(TileState.Cooling, Tile.state);
        Game.Wait(GunSkillTile.DoubleShotCoolDown);
        Assert.Equal(TileState.Ready, Tile.state);
    }

    /// <summary>
    /// With one bullet left a reload would normally be due, so R doing nothing shows that the
    /// golden gun refuses it. The same two steps repeated with the plain pistol at the end do start
    /// a reload, which proves that the setup itself is sound.
    /// </summary>
    [Fact]
    public void ThePistolsGoldenTwinRefusesReloadsForThirteenSecondsAndThenGivesThePistolBack()
    {
        Enter(Pistol);
        Game.Tap(Key.X);
        // The pause allows for changing guns before the new one is checked.
        Game.Wait(0.6f);
        Assert.Equal(SkillGuns.FirstPistol, Gun.curGunI);
        Gun.curBulletNum = 1;
        Game.Tap(Key.R);
        Game.Step(2);
        Assert.NotEqual(GunState.装弹, Gun.curGunStateType);
        Game.Wait(GameSceneManager.PistolSkillTime / 2);
        Assert.Equal(TileState.Running, Tile.state);
        Assert.InRange(Tile.Process.Fill, 0.4f, 0.6f);

        Game.Until(() => Tile.state == TileState.Cooling, GameSceneManager.PistolSkillTime);
        Assert.Equal((Pistol, GunState.待机), (Gun.curGunI, Gun.curGunStateType));
        Gun.curBulletNum = 1;
        Game.Tap(Key.R);
        Game.Step(2);
        Assert.Equal(GunState.装弹, Gun.curGunStateType);
    }

    /// <summary>
    /// With no skill to offer, the tile hides its face, but its state stays ready. The key must
    /// therefore be ignored because of the gun, not because of a cooldown.
    /// </summary>
    [Theory]
    [InlineData(SniperRifle)]
    [InlineData(Fist)]
    [InlineData(Revolver)]
    public void AGunWithoutASkillHidesTheTile(int gun)
    {
        Enter(gun);
        Game.Step();
        Assert.Equal(GunSkill.None, Tile.Shown);
        Assert.False(Tile.Face.IsActive);
        Game.Tap(Key.X);
        Game.Step(2);
        Assert.Equal((gun, TileState.Ready), (Gun.curGunI, Tile.state));
    }

    /// <summary>
    /// Each name selects a case in the switch below. A name without a case falls to the default and
    /// is tested as a skill already running.
    /// </summary>
    public static TheoryData<string> Interruptions => ["reload", "switch", "pause", "talk", "running"];

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void APressWhileTheHandsOrTheScreenAreBusyStartsNothing(string interruption)
    {
        Enter(MachineGun);
        switch (interruption)
        {
            case "reload":
                Gun.curBulletNum = 1;
                Game.Tap(Key.R);
                break;
            case "switch":
                Gun.StartSwitch(Pistol, isForcibly: false, isrecet: true);
                break;
            case "pause":
                Game.Tap(Key.Escape);
                break;
            case "talk":
                Hud.isStartShowTalkNPC = true;
                break;
            default:
                Game.Tap(Key.X);
                break;
        }
        Game.Step(2);
        // The gun is read after the interruption has begun, since a switch or a running skill may
        // already have changed it. The second press is then judged against that gun.
        int held = Gun.curGunI;
        Assert.False(Tile.SkillBtn.Interactable);

        Game.Tap(Key.X);
        Game.Step(2);
        Assert.Equal(held, Gun.curGunI);
        // Only the running case has a skill under way; in the others the tile must not have left
        // its ready state.
        Assert.Equal(interruption == "running" ? TileState.Running : TileState.Ready, Tile.state);
    }

    /// <summary>
    /// Landing and lifting fall in separate frames, so the game sees a full tap. If the tile had no
    /// clickable point, reading the spot would fail the test at once.
    /// </summary>
    [Fact]
    public void AFingerOnTheTileStartsTheSkillToo()
    {
        Enter(Pistol);
        var spot = UiProbe.ClickPoint(Tile.SkillBtn.Owner)!.Value;
        InputFeed.Finger(0, spot, FingerState.Landed);
        Game.Step();
        InputFeed.Finger(0, spot, FingerState.Lifted);
        Game.Wait(0.6f);
        Assert.Equal((TileState.Running, SkillGuns.FirstPistol), (Tile.state, Gun.curGunI));
    }

    [Fact]
    public void TheBigHeadTalentBoughtOnTheTalentScreenSwellsHeadsForThirteenSecondsThenCoolsDown()
    {
        // The talent must be bought before the battle is entered, for the tile to be there from
        // the start.
        BuyBigHeadTalent();
        Enter(Pistol);
        var early = Zombie(25);
        Game.Step();
        Assert.True(BigHead.Owner.IsActiveInScene);

        Game.Tap(Key.B);
        Game.Step();
        Assert.Equal(1.5f, early.headPoint!.LocalScale.X);
        // This zombie arrives after the press. Its head keeps scale 1, so the skill reaches only
        // enemies present when it starts.
        var late = Zombie(30);
        Game.Wait(GameSceneManager.PigHeadPeriod - 0.5f);
        Assert.Equal((1.5f, 1f), (early.headPoint.LocalScale.X, late.headPoint!.LocalScale.X));
        Assert.Equal(TileState.Running, BigHead.state);

        // The wait before ended half a second short of the period, so this one ends about half a
        // second past it, with the cooldown already running.
        Game.Wait(1);
        Assert.Equal((1f, TileState.Cooling), (early.headPoint.LocalScale.X, BigHead.state));
        Game.Tap(Key.B);
        Game.Step();
        Assert.Equal(1f, early.headPoint.LocalScale.X);
        var coolDown = Data.TalentRow(HeroSkill.大头技能冷却).HeadBigCd;
        // About half a second of the cooldown has gone, so this wait stops roughly half a second
        // before its end and the tile is still cooling. The next 1.5 seconds carry it past.
        Game.Wait(coolDown - 1);
        Assert.Equal(TileState.Cooling, BigHead.state);
        Game.Wait(1.5f);
        Assert.Equal(TileState.Ready, BigHead.state);
    }

    /// <summary>
    /// The key is pressed as well, since a hidden tile alone would not show that its shortcut is
    /// off.
    /// </summary>
    [Fact]
    public void AHeroWithoutTheBigHeadTalentSeesNoTile()
    {
        Enter(Pistol);
        Assert.False(BigHead.Owner.IsActive);
        Game.Tap(Key.B);
        Game.Step();
        Assert.False(Battle.isInPigHeadTm);
    }

    /// <summary>
    /// The zombie is turned to face the origin from wherever it is placed. It is created in the
    /// current battle, so Enter has to come first.
    /// </summary>
    static Enemy Zombie(float z, float x = 0)
    {
        var point = SceneObject.Create("Point");
        point.SetPlacement(new(x, 0, z), Rotations.Look(new(-x, 0, -z)));
        var enemy = GameSceneManager.PlaceEnemy(EnemyType.普通胖僵尸1, point);
        enemy.SpawnInit(EnemyType.普通胖僵尸1, 1, EnemyState.行走, NormalEnemy.StandingEntrance, 0, false, 0);
        return enemy;
    }

    /// <summary>Through the talent screen, with the means to pay for it.</summary>
    void BuyBigHeadTalent()
    {
        (Data.savePassChapterI, Data.isNeedGuide) = (3, false);
        Data.FaceBookPos.Clear();
        Game.Click(Game.Panel<PanelMain>().startBtn);
        Game.Click(Game.Panel<PanelDown>().roleBtn);
        var page = Game.Panel<PanelTalent>();
        // The hero is given the stage read from this item, so the purchase does not depend on
        // where the talent stands in the tree. Single throws unless exactly one item carries the
        // skill.
        var item = page.manTalentItems.Single(talent => talent.curHeroSkill == HeroSkill.大头技能);
        (Data.Hero.level, Data.Hero.curTalentStage, Data.Hero.canAddTalentCount) = (30, item.talentStage, 1);
        ItemManager.Instance.AddItem(ItemIdEnum.钻石, 1000);
        Game.Click(item.curBtn);
        Game.Click(page.OKBtn);
        // Checked here so that a failed purchase is reported as such, not later as a missing tile.
        Assert.True(Data.Hero.isHaveBigHeadSkill);
    }
}
