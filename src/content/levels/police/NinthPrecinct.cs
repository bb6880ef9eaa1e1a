/*
 * Scripts a five-goal push through the police station that ends in a timed stand. Build places the
 * doors, the ally and the props, prepares three spawners without starting them, then lists the
 * events in play order. The wait on the forecourt goal holds back the front door, and the wait on
 * the key goal holds back the locker door. Goals and those waits share the goal fields, so both
 * refer to the same instances.
 */
using Cordon.Content.Kit;
using Cordon.Content.Props;
using Cordon.Content.Settings;
using static Cordon.Content.Kit.Foe;
using static Cordon.Content.Settings.PoliceStation;

namespace Cordon.Content.Levels;

/// <summary>Through the forecourt and the squad room to Ward, who has locked himself in. His officers have not taken it well.</summary>
sealed class NinthPrecinct : Level<PoliceStation>
{
    readonly Goal forecourt = Kill("Precinct-Forecourt", 34);
    /// <summary>
    /// Neither OpenDoor goal names its door. The two OpenByHand steps in Build supply them, the
    /// front door for this goal and the lockers for freeWard, so those steps must stay in the order
    /// of the goals.
    /// </summary>
    readonly Goal enter = OpenDoor("Precinct-Enter");
    readonly Goal key = Gather("Precinct-Key", PropType.钥匙);
    readonly Goal freeWard = OpenDoor("Precinct-FreeWard");
    readonly Goal stand = Guard("Precinct-Stand", seconds: 35);

    public override int Id => 7;

    protected override Goal[] Goals => [forecourt, enter, key, freeWard, stand];

    protected override void Build(Stage s)
    {
        var (front, lockers) = (s.Door(OpenDoorType.推开式, FrontDoor), s.Door(OpenDoorType.抬起式, LockerDoor));
        s.Door(OpenDoorType.拉开式, CellsDoor);
        s.Door(OpenDoorType.推开式, BackDoor);
        s.Start((-22, -18, 80));
        var ward = s.Ally(NpcType.Ward, (-2, 22, 180));
        s.Place(Shootables.Barrel, (-4.5f, -15), (6.5f, -11.5f), (15.5f, -15));
        s.Knockers(Police, CellsDoor.Ahead(.6f).Turned(180));
        s.Place(Shootables.Hat, new Spot(-4.2f, 8.8f).Up(1.11f));
        s.Sleepers(Police.Lying, wakeRadius: 7, (-3, -8.5f, 40), (4.5f, -3.5f, 200), (-13.5f, 6, 90), (1, 5, 170));

        // Foes marked Special enter at the SpecialFrom spots, the others at the spots listed
        // first. Each wave holds 11 foes, as in 4 + 3 + 4 for the first, against a cap of 7, so a
        // wave can't all be standing at once.
        var siege = s.Waves([.. StreetEnds, .. BehindTheVan], cap: 7,
        [
            [Police.Times(4), Clerk.Running.Times(3), Thin.Running.Burrowing.Special.Times(4)],
            [Police.Times(3), Gaunt.Running.Burrowing.Special.Times(5), Fat.Running.Times(2), Bloater.Running.Key],
            [Police.Times(5), Hat.Running.Burrowing.Special.Times(4), Crawler.Running.Times(2)],
        ], interval: .8f, pause: 6).SpecialFrom(AboutTheGate);
        var nightShift = s.Waves([.. InBriefingRoom, .. InEvidence], cap: 8,
        [
            [Police.Times(5), Clerk.Running.Times(4)],
            [Police.Times(4), Worker.Running.Times(4), Crawler.Times(2), Bloater.Running],
        ], interval: .8f, pause: 5);
        var rush = s.Horde([.. InEvidence, .. InBriefingRoom], cap: 8, interval: 1f,
            Police.Times(2), Thin.Running, Fat.Running, Hat.Running).WithElites(every: 8, Bloater.Running);

        s.Talk(Ward("Precinct-1"), Ward("Precinct-2"));
        s.GoTo((0, -12));
        s.Pan(new Spot(-5, -15).Up(1.5f), new Spot(-3, -11).Up(3.2f), new Spot(0, -3).Up(3.4f), seconds: 3);
        s.Release(siege);
        s.Talk(Ward("Precinct-3"), Hero("Precinct-4"));
        s.WaitFor(forecourt);
        s.OpenByHand(front);
        s.Talk(Ward("Precinct-5"), Ward("Precinct-6"));
        s.Drop(Collectables.Of(PropType.钥匙), (-12.5f, 23.5f));
        s.Box((-16.6f, 1.4f, 45), id: 1, ItemIdEnum.金币, count: 400);
        s.Release(nightShift);
        s.WaitFor(key);
        s.OpenByHand(lockers);
        s.Order(ward, s.WalksTo((-2, 18.5f)));
        s.Talk(Ward("Precinct-7"), Hero("Precinct-8"), Ward("Precinct-9")).Pausing();
        s.Release(rush);
    }
}
