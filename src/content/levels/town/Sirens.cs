/*
 * Scripts a fight that grows siren by siren, then a burst of burrowers and a horde until the clear
 * goal is met, and at last a way out. The loop in Build handles one siren at a time: it drops the
 * alarm, releases a wave and waits for the alarm to fall. The Goal fields are listed in Goals, and
 * clear is also waited on in the script.
 */
using Cordon.Content.Kit;
using Cordon.Content.Props;
using Cordon.Content.Settings;
using static Cordon.Content.Kit.Foe;
using static Cordon.Content.Settings.OldTown;

namespace Cordon.Content.Levels;

/// <summary>Dawn in the square, where four sirens call in the dead, some of them in hard hats.</summary>
public sealed class Sirens : Level<OldTown>
{
    readonly Goal sirens = DestroyAlarms("Town-3-Sirens", 4);
    readonly Goal clear = Kill("Town-3-Clear", 40);
    readonly Goal leave = Reach("Town-3-Leave");

    public override int Id => 3;

    protected override Atmosphere Atmosphere => Skies.Dawn with { SunHeading = 125, SunElevation = 26, FogDistance = 95 };

    protected override Goal[] Goals => [sirens, clear, leave];

    protected override void Build(Stage s)
    {
        Spot[] streets = [.. SquarePassages, (28, 18, -90)];
        s.Start((0, -5));
        s.Scenery.Blockade((7, -9.5f), (-7, -9.5f));
        s.Scenery.Blockade((23, 22), (23, 12));
        s.Scenery.Blockade((-26.5f, 11), (-26.5f, 25));
        s.Place(Shootables.Barrel, (-15.5f, 3), (15, 2.5f), (-15.5f, 31), (8, 24), (-8, 14));
        s.Place(Shootables.HealthCrate, (-5.5f, 31));
        s.Place(Shootables.Hat, new Spot(0, 14.1f, 180, 0.76f));
        s.Sleepers(Hat, wakeRadius: 12, (-6, 10, 150), (7, 12, 200));

        s.Talk(Ward("Town-3-Noise"), Ward("Town-3-Shoot"), Narration("Town-3-Medicine")).Pausing();
        s.GoTo((0, 5));
        s.Orbit(new(9, 5, 0, 5), new(0, 19, 0, 6), degrees: 60, seconds: 4);
        s.Talk(Ward("Town-3-Hats"), Ward("Town-3-Twice"));
        foreach (var (index, siren) in ((Spot[])[(16, 12, -90), (-17, 26, 90), (15.5f, 33, 200), (-16, 4.5f, 60)]).Index())
        {
            s.Drop(Shootables.Alarm, siren);
            // Each siren's wave has one more Thin than the last: 2 + 1 + (1 + index) + 1 makes 5,
            // 6, 7 and 8 foes, 26 over the loop.
            s.Release(s.Waves(streets, cap: 10, [[Hat.Running.Times(2), Cap, Thin.Running.Times(1 + index), Clerk.Running]],
                interval: 0.4f));
            // The count is a running total, not one per siren: index starts at 0, so the waits are
            // for 1, 2, 3 and 4 alarms. The last equals the 4 in the sirens goal, so spots and
            // goal must change together.
            s.WaitForAlarms(index + 1);
        }
        s.Talk(Hero("Town-3-Quiet"), Ward("Town-3-Heard"));
        s.Release(s.Waves([(-5, 8), (6, 9), (-7, 25), (5, 27)], cap: 13,
            [[Hat.Burrowing.Running.Times(4)], [Cap.Burrowing.Running.Times(4), Fat.Burrowing.Times(2)],
                [Worker.Burrowing.Running.Times(5)]], pause: 10));
        s.Release(s.Horde(streets, cap: 9, interval: 1.2f, Thin.Running, Hat.Running, Clerk.Running, Gaunt.Running, Cap));
        s.WaitFor(clear);
        s.Talk(Ward("Town-3-West"));
        s.Destination((-23, 18));
    }
}
