/*
 * Scripts a covering mission in which the hero starts at boiler-roof height while Ward works in
 * the yard. The three goals run in order: destroy the alarms, make ten kills, then guard the mast
 * for 30 seconds. Build prepares two hordes over the same approaches and releases the second only
 * after the cover goal is met.
 */
using Cordon.Content.Kit;
using Cordon.Content.Props;
using Cordon.Content.Settings;
using static Cordon.Content.Kit.Foe;
using static Cordon.Content.Settings.PoliceStation;

namespace Cordon.Content.Levels;

/// <summary>From the boiler-house roof, the hero covers Ward while he rigs a radio mast in the open yard.</summary>
sealed class Overwatch : Level<PoliceStation>
{
    readonly Goal sirens = DestroyAlarms("Overwatch-Sirens", 3);
    readonly Goal cover = Kill("Overwatch-Cover", 10);
    readonly Goal signal = Guard("Overwatch-Signal", seconds: 30);

    public override int Id => 8;

    protected override Goal[] Goals => [sirens, cover, signal];

    protected override int[] Dares => [14, 18];

    protected override Atmosphere Atmosphere => Skies.Dawn;

    protected override void Build(Stage s)
    {
        Spot mast = (-11, 43);
        s.Door(OpenDoorType.推开式, BackDoor);
        s.Door(OpenDoorType.抬起式, GarageDoor, VehicleDoorWidth);
        s.Start(new Spot(-20.4f, 30.6f, 32, BoilerRoof.Y));
        var ward = s.Ally(NpcType.Ward, (-9, 36), isHunted: true);
        s.Place(Markers.GuardSpot, mast);
        s.Place(Shootables.Alarm, (-17, 52), (-5, 54), (0, 39.5f));
        s.Place(Shootables.Barrel, (-12.5f, 56), (-7.5f, 53), (-2.5f, 49.5f));

        Spot[] approaches = [.. InTheAlley, .. BehindTheBus];
        var stragglers = s.Horde(approaches, cap: 5, interval: 2.6f, Thin, Police, Clerk, Gaunt.Running, Fat);
        var late = s.Horde(approaches, cap: 7, interval: 7, Police.Running, Hat.Running).WithElites(every: 8, Butcher);

        s.Talk(Ward("Overwatch-1"), Narration("Overwatch-2"), Narration("Overwatch-3"));
        s.Order(ward, s.WalksTo(mast.Ahead(-1)));
        // This count must match the alarms placed above and the target of the sirens goal, three
        // in each case. With fewer alarms placed, the script could not get past this step.
        s.WaitForAlarms(3);
        s.Talk(Ward("Overwatch-4"), Hero("Overwatch-5"));
        s.Release(stragglers);
        s.WaitFor(cover);
        s.Talk(Ward("Overwatch-6"), Larissa("Overwatch-7"), Ward("Overwatch-8"));
        // The first horde is not replaced, so this one adds to it during the guard.
        s.Release(late);
    }
}
