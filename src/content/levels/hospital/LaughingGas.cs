/*
 * Builds a level that leads the player to the atrium, shuts a door there and sends a running horde
 * at the golden pigs for a minute. Build places the scene first, then runs the script, and the
 * shared Goal fields decide when it moves on. It waits for atrium and for pigs; clear is listed as
 * a goal but has no wait, since no step depends on it.
 */
using Cordon.Content.Kit;
using Cordon.Content.Props;
using Cordon.Content.Settings;
using static Cordon.Content.Kit.Foe;
using static Cordon.Content.Settings.Hospital;

namespace Cordon.Content.Levels;

/// <summary>The anaesthetic is in the vents and the dead are harmless: time to break open the appeal's golden pigs.</summary>
sealed class LaughingGas : Level<Hospital>
{
    const int BorrowedGun = 25;

    readonly Goal atrium = Reach("Gas-Atrium");
    readonly Goal pigs = Guard("Gas-Pigs", seconds: 60);
    readonly Goal clear = Kill("Gas-Clear", 20);

    public override int Id => 13;

    protected override Goal[] Goals => [atrium, pigs, clear];

    protected override Atmosphere Atmosphere =>
        Skies.Dawn with { SunElevation = 58, SunIntensity = .8f, Horizon = new(.66f, .56f, .6f), FogDistance = 48 };

    protected override void Build(Stage s)
    {
        var shutter = s.Door(OpenDoorType.抬起式, AtriumBackDoor, GateWidth, startsOpen: true);
        s.Door(OpenDoorType.抬起式, MorgueDoor);
        s.Door(OpenDoorType.抬起式, MainDoor, GateWidth);
        s.Start((-13, 36, 90));
        // The first four pigs stand in mirrored pairs, x against -x with yaws that add up to 360,
        // and the fifth is on the centre line.
        s.Place(Shootables.GoldPig, (-4.2f, 24.5f, 20), (4.2f, 24.5f, 340), (-6.5f, 15.5f, 40), (6.5f, 15.5f, 320), (0, 17.5f));
        s.Place(Shootables.PigHeadCrate, (-3.2f, 29), (3.2f, 29));
        s.Place(Shootables.PigHead, (-4, 36));
        s.LendsGun(BorrowedGun, (-7, 36), radius: 3.5f);
        // The first sleeper lies half a metre from the lent gun. The start at (-13, 36) is about 6
        // away from it, just outside the wake radius of 5.
        s.Sleepers(Fat, wakeRadius: 5, (-7, 35.5f, 250), (-2, 26, 20));
        // Each string slants across the hall: for z = 23 it runs from z 21 to z 25, and that
        // middle one alone has bulbs.
        foreach (float z in (float[])[17, 23, 29])
            s.Scenery.Bunting(new(-9.4f, 5, z - 2), new(9.4f, 5, z + 2), hasBulbs: z == 23);

        var dreamers = s.Horde([.. InTheWard, .. InRadiology, .. InCasualty], cap: 16, interval: .45f, Fat.Running, Thin.Running,
            Clerk.Running, Hat.Running)
            .WithElites(every: 5, Wheelchair, Bloater);

        s.Talk(Larissa("Gas-1"), Larissa("Gas-2"), Ward("Gas-Gun"));
        s.Destination((0, 30));
        s.WaitFor(atrium);
        // This door starts open so that the player can come through, and so it can be shut only
        // after the wait.
        s.Close(shutter);
        s.Orbit(new Spot(0, 30.5f).Up(3), Atrium.Middle.Up(1), degrees: 70, seconds: 3);
        s.Release(dreamers);
        s.Talk(Hero("Gas-3"), Larissa("Gas-4"), Ward("Gas-5"));
        s.WaitFor(pigs);
        s.Talk(Larissa("Gas-6"));
    }
}
