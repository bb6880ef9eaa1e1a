/*
 * Builds a hospital level as one ordered script. Build makes the doors and enemy groups first,
 * because later calls take them as arguments, then alternates talk, releases and waits. The Goal
 * fields join the two halves: the objects listed in Goals are the same ones that Build passes to
 * WaitFor. Four of the five goals hold back the steps written after them, while the last, rails,
 * gets a destination and no wait.
 */
using Cordon.Content.Kit;
using Cordon.Content.Props;
using Cordon.Content.Settings;
using static Cordon.Content.Kit.Foe;
using static Cordon.Content.Settings.Hospital;

namespace Cordon.Content.Levels;

/// <summary>The only way out is the way the dead leave: through the morgue and the furnace room to the railway fence.</summary>
sealed class Discharged : Level<Hospital>
{
    readonly Goal atMorgue = Reach("Discharged-Morgue");
    readonly Goal risenCleared = Kill("Discharged-Risen", 20);
    /// <summary>
    /// Needs both of the switches that Build drops; with fewer on the ground the wait on this goal
    /// could not end, and the yard door is opened only after it.
    /// </summary>
    readonly Goal breakers = Gather("Discharged-Breakers", PropType.开关, 2, within: 60);
    /// <summary>
    /// The three waves of lastShift hold 10 + 9 + 10 = 29 enemies, so 24 kills leave five to spare.
    /// Recount them when either side changes.
    /// </summary>
    readonly Goal yardCleared = Kill("Discharged-Yard", 24);
    readonly Goal rails = Reach("Discharged-Rails");

    public override int Id => 14;

    protected override Goal[] Goals => [atMorgue, risenCleared, breakers, yardCleared, rails];

    protected override void Build(Stage s)
    {
        var (morgue, furnace) = (s.Door(OpenDoorType.抬起式, MorgueDoor), s.Door(OpenDoorType.抬起式, FurnaceDoor));
        var (yard, gate) = (s.Door(OpenDoorType.推开式, YardDoor), s.Door(OpenDoorType.拉开式, RailGate, GateWidth));
        // The result is not kept, so no later step opens this door.
        s.Door(OpenDoorType.抬起式, MainDoor, GateWidth);
        s.Start((-18, 13.5f));
        s.Place(Shootables.Barrel, (-9, 37.2f), (16, 48), (6, 66), (16, 66), (-4, 64));
        s.Place(Shootables.HealthCrate, (10, 51));
        s.Sleepers(Gaunt.Lying, wakeRadius: 4, (0, 47.5f, 170), (-5, 42, 90), (5, 42.5f, 250));

        var pursuit = s.Waves([.. InTheWard, .. WestStairs, .. EastStairs], cap: 6,
            [[Clerk.Times(3), Gaunt.Running.Times(2), Gaunt.Times(2), LongHair, Wheelchair]], interval: 1.2f);
        // Takes over from pursuit, so that what is left of the nine in that group does not compete
        // with this horde for its cap of 5.
        var risen = s.Horde(InTheColdStore, cap: 5, interval: 1.8f, Gaunt.Running, Gaunt, Thin, Crawler, Butcher, LongHair)
            .Replacing(pursuit);
        // The furnace door has no Open call in the script; it gives way through Bursting, when
        // this group is released.
        var stokers = s.Waves(BehindTheFurnaces, cap: 6, [[Worker.Times(5), Cap.Times(3), Fat.Times(2)]], interval: 1)
            .Replacing(risen).Bursting(furnace);
        var lastShift = s.Waves(BehindTheContainers, cap: 7,
        [
            [Police.Times(3), Gaunt.Running.Times(2), Gaunt.Times(2), Fat.Times(2), Wheelchair],
            [LongHair.Times(3), Gunner.Running.Times(2), Thin.Times(3), Bloater],
            [Gaunt.Running.Times(2), Gaunt.Times(2), Crawler.Times(3), Butcher.Times(2), Wheelchair],
        ], interval: 1);

        s.Talk(Larissa("Discharged-1"), Ward("Discharged-2"));
        s.Release(pursuit);
        s.OpenByHand(morgue);
        s.Destination((0, 43));
        s.WaitFor(atMorgue);
        // Must follow the wait: shut any earlier, the door would bar the way to the destination
        // behind it.
        s.Close(morgue);
        s.Turn(new Spot(0, 41).Up(1.7f), new Spot(-7, 44).Up(1.3f), new Spot(2, 51).Up(1.4f), seconds: 2.5f);
        s.Release(risen);
        s.Talk(Hero("Discharged-3"), Larissa("Discharged-4"));
        s.WaitFor(risenCleared);
        s.Release(stokers);
        s.Talk(Larissa("Discharged-5"));
        s.Drop(Collectables.Of(PropType.开关), (18.6f, 40.4f), (18.6f, 49));
        s.WaitFor(breakers);
        s.OpenByHand(yard);
        s.Box((16, 55, 270), id: 1, ItemIdEnum.手雷, count: 2);
        s.Release(lastShift).At((10, 58), radius: 5);
        s.Talk(Martin("Discharged-6"), Martin("Discharged-7"));
        s.WaitFor(yardCleared);
        s.Open(gate);
        s.Talk(Martin("Discharged-8"));
        s.Destination(RailGate.Ahead(3));
    }
}
