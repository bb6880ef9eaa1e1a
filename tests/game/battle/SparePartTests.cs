/*
 * Exercises four components by attaching them by hand to an enemy, an ally, a boss or a canvas
 * object. The tests open a battle with Begin, build the component with known numbers, advance game
 * time or feed finger input, and then read positions, health or reported values. Expected results
 * follow from the numbers given at construction.
 */
using Cordon.Content.Kit;

namespace Cordon.Tests;

/// <summary>Components that templates may use, though none does today.</summary>
public sealed class SparePartTests : EnemyTest
{
    [Fact]
    public void AKnockedOffHelmetFliesToNearItsMarkAndIsGone()
    {
        Begin();
        var helmet = Release(default, 9).headPoint!.AddChild("Helmet")
            .Add(new MonsterHelmet { MoveDistanceY = 1, MoveTm = 1, moveHighTmPercent = 0.4f });
        float worn = helmet.Owner.Position.Y;

        helmet.SetInit(new(10, 0, 10));
        // The rise takes moveHighTmPercent of MoveTm, 0.4 of 1 s, so this wait ends at the peak,
        // MoveDistanceY above the worn height.
        Game.Wait(0.4f);
        Assert.Equal(worn + 1, helmet.Owner.Position.Y, 0.05f);
        // About 0.6 s of flight is left; the limit of 0.7 s leaves a small margin.
        Game.Until(() => !helmet.Owner.IsActive, 0.7f);
        Assert.InRange(Vector3.Distance(helmet.Owner.Position, new(10, 0, 10)), 0, 3);
    }

    [Fact]
    public void AnAllysUnaimedShotHitsWhatStandsAheadEachTimeItIsSwitchedOn()
    {
        Begin(yard =>
        {
            yard.Battle.npcCreatConfigs.Add(new() { creatPoint = yard.Point(3, 0) });
            yard.Sleeper(3, 12);
        });
        var (ally, zombie) = (GameManager.instance.curNpc[0], Battle.LevelEnemys[0]);
        var shot = ally.Owner.AddChild("Shot", Vector3.UnitY);

        shot.Add(new NpcShoot { shootPoint = shot });
        shot.SetActive(true);

        // The shot must have switched itself off, or a later SetActive(true) would change nothing
        // and fire nothing.
        Assert.Equal((20, false), (zombie.HP - zombie.curHp, shot.IsActive));
    }

    [Fact]
    public void ATippedBossStandsUpWithItsHeadingKept()
    {
        Begin();
        var boss = Release(EnemyType.最终爪子怪, z: 15, x: 15).Owner;
        var heading = boss.Forward;

        var tip = boss.AddChild("Tip").Add<UltimateBossSetRotate>();
        Game.Wait(1);
        Assert.True(boss.Forward.Y < -0.99f);
        // The tipping component is disabled before the reviving one is added, so that the two do
        // not both turn the boss.
        tip.Enabled = false;
        boss.AddChild("Right").Add(new UltimateBossSetRotate { isRevive = true });
        Assert.True(Vector3.Distance(heading, boss.Forward) < 0.01f);
    }

    [Fact]
    public void TheJoystickJumpsToThePressAndReportsItsKnobUpToTheRim()
    {
        Begin();
        var pad = SceneObject.Create("Canvas").FullScreen(sortOrder: 99).BlankButton("Pad", Place.Fill()).Owner;
        var ring = pad.Picture("ring-thin", Place.BottomLeft(0, 0, 142, 142));
        Image back = ring.Owner.Picture("disc", Place.Sized(142, 142)), knob = ring.Owner.Picture("disc", Place.Sized(40, 40));
        pad.Add(new Joystick { joystickRect = ring.Rect, joystickBackground = back, joystickCenter = knob });
        JoystickData reported = default;
        Joystick.JoystickMoveEvent += data => reported = data;

        InputFeed.Finger(0, new(200, 200), FingerState.Landed);
        InputFeed.Finger(0, new(200, 600), FingerState.Moved);
        Game.Step(3);
        // The ring is 142 across, so a drag of 400 straight up is held to its radius of 71.
        Assert.Equal(new(0, 71), reported);
        InputFeed.Finger(0, new(200, 600), FingerState.Lifted);
        Game.Step();
        Assert.Equal(Vector2.Zero, knob.Rect.AnchorOffset);
    }
}
