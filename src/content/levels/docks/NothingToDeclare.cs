/*
 * Builds a level that shuts the hero in the customs shed and lets him out by the other side. The
 * entrance opens by hand, closes once the shed is reached, and stays closed through the guarding
 * of the pigs; the exit opens only when the valve has been gathered. Two enemy groups follow the
 * same split, a horde for the siege and one wave for the way out.
 */
using Cordon.Content.Kit;
using Cordon.Content.Props;
using Cordon.Content.Settings;
using static Cordon.Content.Kit.Foe;
using static Cordon.Content.Settings.Docks;

namespace Cordon.Content.Levels;

/// <summary>The tug needs fuel, and the fuel is in the customs shed, among a smuggler's golden pigs.</summary>
sealed class NothingToDeclare : Level<Docks>
{
    readonly Goal shed = Reach("Declare-Shed");
    readonly Goal pigs = Guard("Declare-Pigs", seconds: 55);
    readonly Goal valve = Gather("Declare-Valve", PropType.开关);
    readonly Goal tug = Reach("Declare-Tug");

    public override int Id => 22;

    protected override Goal[] Goals => [shed, pigs, valve, tug];

    protected override void Build(Stage s)
    {
        // Only these two doors are kept, because later steps work them; the yard and lane gates
        // are never touched again.
        var (entrance, exit) = (s.Door(OpenDoorType.抬起式, ShedDoor, GateWidth), s.Door(OpenDoorType.抬起式, QuayDoor, GateWidth));
        s.Door(OpenDoorType.拉开式, YardGate, GateWidth);
        s.Door(OpenDoorType.拉开式, LaneGate, GateWidth);
        s.Start((8, -12));
        s.Place(Shootables.GoldPig, (33, 5, 270), (28, -3), (24, 13, 150), (32, 13, 210), (38.5f, 7, 270), (24, -2, 20));
        s.Place(Shootables.PigHeadCrate, (23, 7.5f), (33, 0));
        s.Place(Shootables.PigHead, (16, 4));
        s.Place(Shootables.Barrel, (26, 15), (16, -3), (39, -4), (24, 30));
        s.Sleepers(Police, wakeRadius: 7, (9, -1, 180), (6, 8, 160));

        // The siege is timed by the pigs goal, not by kills, so it uses a horde, which has no
        // total to run out of.
        var smugglers = s.Horde(BehindTheRacks, cap: 14, interval: .6f, Hat.Running.Times(2), Fat.Running, Police.Running, Clerk.Running)
            .WithElites(every: 4, Bloater.Running, Gunner.Running);
        // The wave holds 6 + 5 + 3 = 14 foes, equal to the cap, so all of it can be on the field
        // at once.
        var farewell = s.Waves([.. EastQuay, .. OutOfTheHarbour, .. UnderThePier], cap: 14,
            [[Gaunt.Running.Times(6), Cap.Running.Times(5), Butcher.Running.Times(3)]], interval: .4f).Relieving(smugglers);

        s.Talk(Martin("Declare-1"), Ward("Declare-2"));
        s.OpenByHand(entrance);
        s.Destination((26, 5));
        s.WaitFor(shed);
        // This must follow the wait on shed: closed any earlier, the door could leave the hero
        // outside.
        s.Close(entrance);
        s.Orbit(new Spot(20, 4).Up(3.5f), Shed.Middle.Up(1), degrees: 80, seconds: 3);
        s.Release(smugglers);
        s.Talk(Hero("Declare-3"), Ward("Declare-4"), Martin("Declare-5"));
        s.WaitFor(pigs);
        s.Talk(Martin("Declare-6"));
        // The valve is dropped only now, so it can't be gathered during the siege. The goal gives
        // no count and a single one is dropped.
        s.Drop(Collectables.Of(PropType.开关), (40.5f, 3));
        s.WaitFor(valve);
        s.Open(exit);
        s.Release(farewell);
        s.Talk(Grant("Declare-7"));
        s.Destination(Gangway);
    }
}
