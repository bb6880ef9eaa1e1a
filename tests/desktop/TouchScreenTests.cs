/*
 * Plays a short battle through SDL's event queue, from a walk to a look round to a kill. Finger
 * pushes one event and steps the game; PumpEvents, hooked to the game's steps, takes it from the
 * queue. The stages build on each other: the walk sets where the player stands, and so the angle
 * that the drag must find before the trigger is pressed.
 */
using Cordon.Desktop;
using SDL;
using static SDL.SDL_EventType;

namespace Cordon.Tests;

/// <summary>A battle in the real window, played through the window library's own finger events.</summary>
public sealed class TouchScreenTests : RangeTest
{
    const int LeftThumb = 7;
    const int RightThumb = 8;

    [Fact]
    public void TwoThumbsWalkLookAndKill()
    {
        using var screen = new VirtualScreen();
        using var window = new GameWindow(VirtualScreen.Width, VirtualScreen.Height);
        Game.Stepped += window.PumpEvents;
        Enter(furnish: yard => yard.Sleeper(6, 8));
        var zombie = Battle.LevelEnemys[0];
        var stick = PixelOf(Hud.Owner.GetBelow<JoystickUI>()!.Owner);

        Finger(LeftThumb, SDL_EVENT_FINGER_DOWN, stick);
        Finger(LeftThumb, SDL_EVENT_FINGER_MOTION, stick + new Vector2(0, 100));
        Game.Until(() => Body.Owner.Position.Z > 3, 1);
        Finger(LeftThumb, SDL_EVENT_FINGER_UP, stick + new Vector2(0, 100));
        // Pushed straight up, the stick may drift the walk by no more than half a metre sideways,
        // and lifting the thumb must bring the input back to zero.
        Assert.Equal((0, Vector2.Zero), (MathF.Round(Body.Owner.Position.X), Body.GetInput()));

        Drag(RightThumb, Screen.Size * 0.6f, new(4, 0), () => Battle.isCheckShootEnemy);
        // From about Z 3, a target at X 6 and Z 8 bears atan(6 / 5), about 50 degrees.
        Assert.InRange(Eyes.Euler.Y, 40, 60);
        Assert.Equal(zombie.HP, zombie.curHp);

        var trigger = PixelOf(Hud.ShootBtn);
        // The left thumb stays down on the stick from here, so the trigger is worked as a second
        // finger.
        Finger(LeftThumb, SDL_EVENT_FINGER_DOWN, stick);
        Finger(RightThumb, SDL_EVENT_FINGER_DOWN, trigger);
        Game.Until(() => zombie.isDead, 10);
        Finger(RightThumb, SDL_EVENT_FINGER_UP, trigger);
        var lastShot = Gun.lastShootTm;
        Game.Wait(3);
        Assert.Equal(lastShot, Gun.lastShootTm);
    }

    static Vector2 PixelOf(SceneObject control) => GameManager.instance.UICamera.WorldToScreen(control.Position).XY();

    void Drag(int id, Vector2 pixel, Vector2 stride, Func<bool> isDone)
    {
        Finger(id, SDL_EVENT_FINGER_DOWN, pixel);
        // The screen's right edge ends a drag whose condition is never met.
        while (!isDone() && pixel.X < Screen.Width)
            Finger(id, SDL_EVENT_FINGER_MOTION, pixel += stride);
        Finger(id, SDL_EVENT_FINGER_UP, pixel);
    }

    /// <summary>The event is pumped after one step and acted on in the next.</summary>
    unsafe void Finger(int id, SDL_EventType type, Vector2 pixel)
    {
        // SDL takes fingers as shares of the window, counted from the top, while pixels here count
        // from the bottom: a quarter of the way up is sent as .75.
        var touch = new SDL_Event
        {
            tfinger = new() { type = type, fingerID = (SDL_FingerID)id, x = pixel.X / Screen.Width, y = 1 - pixel.Y / Screen.Height },
        };
        Assert.True(SDL3.SDL_PushEvent(&touch));
        Game.Step(2);
    }
}
