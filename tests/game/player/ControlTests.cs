/*
 * Checks how keys, mouse and fingers become walking and looking, and how hits, revival and recoil
 * act on the player. Input is fed in as raw events and takes effect when the game steps, so the
 * helpers Walked and Touch both end with a step. Desktop tests read the player's position and view
 * angles, while touch tests read the stick's value and the camera rotation directly.
 */
using Cordon.Content.Kit;

namespace Cordon.Tests;

public sealed class ControlTests : RangeTest
{
    static readonly Vector2 StickSpot = new(330, 360);
    static readonly Vector2 LookSpot = new(800, 400);

    [Fact]
    public void KeysWalkAtTheGunsPaceAndTheMouseLooksUntilAPauseFreesIt()
    {
        Enter();
        Assert.True(Input.IsMouseCaptured);
        Assert.Equal(5, Walked(Key.W).Z, 0.1f);
        // A weight of 2 halves the pace from 5 to 2.5, and the run below brings it back to 5.
        Row.weight = 2;
        Assert.Equal(2.5f, Walked(Key.Right).X, 0.1f);
        Body.SetPlayerRunCd(true, 1.5f);
        Assert.Equal(-5, Walked(Key.S).Z, 0.1f);

        // A rise far inside the thumb's dead angle still tilts the view.
        InputFeed.MoveMouse(new Vector2(30, 3) / DesktopControls.DegreesPerCount);
        Game.Wait(0.5f);
        // Angles run from 0 to 360 and looking up counts down from 360, so a rise of 3 degrees
        // reads 357.
        Assert.Equal(30, Eyes.Euler.Y, 0.1f);
        Assert.Equal(357, Eyes.Euler.X, 0.1f);
        InputFeed.MoveMouse(new(0, 9000));
        Game.Wait(0.5f);
        // However far the mouse moves, the view stops 60 degrees up, which reads 300.
        Assert.Equal(300, Eyes.Euler.X, 0.1f);

        Game.Tap(Key.Escape);
        Assert.False(Input.IsMouseCaptured);
        Assert.Equal(Vector3.Zero, Walked(Key.W));
    }

    [Fact]
    public void TheStickFloatsAndReachesTheUnitSquareBeyondItsRim()
    {
        Enter();
        Touch(0, StickSpot, FingerState.Landed);
        // The stick centres itself where the finger lands, so landing alone moves nothing.
        Assert.Equal(Vector2.Zero, Body.GetInput());
        // A pull of 100 pixels is full deflection. Beyond that the pull is divided by its longer
        // axis, which keeps the direction: (-200, 100) over 200 gives (-1, 0.5), and a diagonal
        // reaches (1, 1).
        foreach (var (pull, move) in new (Vector2, Vector2)[] { (new(0, 50), new(0, 0.5f)), (new(150, 150), new(1, 1)),
            (new(-200, 100), new(-1, 0.5f)) })
        {
            Touch(0, StickSpot + pull, FingerState.Moved);
            Assert.Equal(move, Body.GetInput());
        }
        Touch(0, StickSpot, FingerState.Lifted);
        Assert.Equal(Vector2.Zero, Body.GetInput());
    }

    [Fact]
    public void ADragTurnsTheViewAndIgnoresASlightRise()
    {
        Enter();
        var finger = LookSpot;
        Touch(1, finger, FingerState.Landed);
        // Each drag starts where the last one ended. Nine pixels on both axes count as nothing,
        // ten across give 3 and ten up give 1.6. In (10, 5) the rise is too slight beside the
        // sideways move and is dropped.
        foreach (var (drag, look) in new (Vector2, Vector2)[] { (new(9, 9), default), (new(10, 5), new(3, 0)), (new(10, 10), new(3, 1.6f)),
            (new(0, 10), new(0, 1.6f)) })
        {
            Touch(1, finger += drag, FingerState.Moved);
            Assert.True(Vector2.Distance(look, Battle.inputController!.CameraRotation) < 1e-4f, $"A drag of {drag}");
        }
    }

    [Fact]
    public void ADragThatEndsOnAButtonDoesNotJerkTheNextOne()
    {
        Enter();
        SceneObject.Create("Canvas").FullScreen(sortOrder: 0).BlankButton("Corner", Place.BottomLeft(0, 0, 100, 100));
        Touch(1, LookSpot, FingerState.Landed);
        Touch(1, LookSpot - new Vector2(300, 0), FingerState.Moved);
        Touch(1, new(20, 20), FingerState.Lifted);
        Touch(1, LookSpot, FingerState.Landed);
        // If the view still remembered the first drag's last point, 300 pixels to the left, this
        // move of one pixel would count as 301.
        Touch(1, LookSpot + Vector2.UnitX, FingerState.Moved);
        Assert.Equal(Vector2.Zero, Battle.inputController.CameraRotation);
    }

    [Fact]
    public void ASniperStandsStillAndTurnsOnlySoFar()
    {
        Enter(SniperRifle, ChapterType.狙击关卡);
        Touch(0, StickSpot, FingerState.Landed);
        Touch(0, StickSpot + new Vector2(0, 80), FingerState.Moved);
        Assert.Equal(Vector3.Zero, Walked(Key.W));
        // Sixty pushes to the left are more than the allowed turn, so the view must end at its
        // limit. TurnBetween makes the angle signed, since a left turn would otherwise read above
        // 300.
        for (var i = 0; i < 60; i++)
        {
            InputFeed.MoveMouse(new(-20, 0));
            Game.Step();
        }
        Assert.InRange(Maths.TurnBetween(0, Eyes.Euler.Y), -45.5f, -38);
    }

    [Fact]
    public void TheLastHitLosesAndAReviveGivesFiveSafeSeconds()
    {
        Enter();
        Health.ReceiveAttack(new() { damage = 30 });
        Assert.Equal(Health.HP - 30, Health.curHp);
        Assert.True(Body.AllGunDamageAddTime > 0);
        // The damage equals the health that is left, so this tests the exact boundary of losing.
        Health.ReceiveAttack(new() { damage = Health.curHp });
        Assert.Equal(GameState.失败, State);

        Relive();
        Game.Wait(4.5f);
        // At 4.5 seconds after the revival a deadly hit costs nothing; at 5.1 seconds the next one
        // kills.
        Die();
        Assert.Equal(Health.HP, Health.curHp);
        Game.Wait(0.6f);
        Die();
        Assert.True(Health.isDead);
    }

    [Fact]
    public void RecoilAndBlastsMoveTheViewAndLetItSettle()
    {
        Enter(Shotgun);
        Shoot();
        Game.Step(2);
        Assert.True(Eyes.Forward.Y > 0.01f);
        // Despite its name, this call shakes the view and takes no health, as the last assertion
        // confirms.
        Health.ExplosionDamage(3, 0.5f);
        Game.Wait(3);
        Assert.True(Maths.Angle(Eyes.Forward, Vector3.UnitZ) < 0.01f);
        Assert.Equal(Health.HP, Health.curHp);
    }

    /// <summary>
    /// Returns the distance covered in one second, which therefore equals the walking speed.
    /// </summary>
    Vector3 Walked(Key key)
    {
        var start = Body.Owner.Position;
        InputFeed.Press(key);
        Game.Wait(1);
        InputFeed.Release(key);
        Game.Step();
        return Body.Owner.Position - start;
    }

    void Touch(int finger, Vector2 position, FingerState phase)
    {
        InputFeed.Finger(finger, position, phase);
        Game.Step();
    }
}
