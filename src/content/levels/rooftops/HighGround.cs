/*
 * Scripts a crossing of three roofs: tenement, hotel, then garden. Each of the first two roofs has
 * its own waves, and the door onward is opened by hand after that roof's goal is met, the kills on
 * the first and the survivors on the second. The horde on the garden starts only when the hero has
 * reached the signal. Build declares the layout and spawners first and the ordered events after
 * them.
 */
using Cordon.Content.Kit;
using Cordon.Content.Props;
using Cordon.Content.Settings;
using static Cordon.Content.Kit.Foe;
using static Cordon.Content.Settings.Rooftops;

namespace Cordon.Content.Levels;

/// <summary>Over two plank bridges to Grant's smoke signal, gathering up those who spent the night on the roofs.</summary>
sealed class HighGround : Level<Rooftops>
{
    readonly Goal tenement = Kill("High-Tenement", 18);
    readonly Goal survivors = Gather("High-Survivors", PropType.人质, 3);
    readonly Goal atSignal = Reach("High-Signal");
    readonly Goal garden = Kill("High-Garden", 30);

    public override int Id => 17;

    protected override Goal[] Goals => [tenement, survivors, atSignal, garden];

    protected override void Build(Stage s)
    {
        // The garden roof has its own height, so spots on it pass Garden.Y as the fourth value.
        // The short tuples used for the other roofs carry no height.
        Spot signal = new(31, 43, 0, Garden.Y);
        var (toHotel, toGarden) = (s.Door(OpenDoorType.拉开式, ToHotel), s.Door(OpenDoorType.拉开式, ToGarden));
        s.Door(OpenDoorType.拉开式, ToPlant);
        s.Door(OpenDoorType.拉开式, FromHelipad);
        s.Start((-2, 2.5f, 15));
        s.Ally(NpcType.Grant, signal.Ahead(-1.5f, 1).Turned(280));
        s.Place(Effects.Fx.SignalSmoke, signal.Ahead(3, 2));
        s.Place(Shootables.Barrel, (-4, 14.8f), (9.5f, 14.5f), (-5, 34.8f), (0, 45.5f), new(36, 46.5f, 0, Garden.Y));
        s.Place(Shootables.HealthCrate, new Spot(33, 31.5f, 0, Garden.Y));
        s.Sleepers(Worker.Lying, wakeRadius: 7, (4, 31, 60), (-3, 44, 200), (7, 43, 120));

        // The waves hold 9 and 10 foes, 19 against the tenement goal of 18, so there is one to
        // spare.
        var tenants = s.Waves(OnTheTenement, cap: 8,
        [
            [Thin.Running.Times(2), Thin.Times(2), Clerk.Times(3), Hat.Times(2)],
            [Gaunt.Running.Times(2), Gaunt.Times(3), Cap.Times(3), LongHair.Times(2)],
        ], interval: 1);
        var guests = s.Waves(OnTheHotel, cap: 7,
        [
            [Hat.Times(3), Clerk.Running.Times(2), Clerk.Times(2), Thin.Times(3)],
            [LongHair.Times(3), Worker.Times(3), Cap.Times(3)],
        ], interval: 1, pause: 7);
        var lastPush = s.Horde([.. InTheGarden, .. OnTheHotel], cap: 8, interval: 1.3f,
            Gaunt.Running, Police, Gunner.Running, Thin, Cap);

        s.Flight(new Spot(2, 10).Up(5), signal.Up(2),
            (new Spot(16, 24).Up(7), Seconds: 3, "High-8"),
            (new Spot(23, 40).Up(4), Seconds: 3, "High-9"));
        s.Talk(Grant("High-1"), Grant("High-2"));
        s.Wait(2);
        s.Release(tenants);
        s.WaitFor(tenement);
        s.OpenByHand(toHotel);
        s.Talk(Grant("High-3"), Hero("High-4"));
        // Three hostages match the three that the survivors goal gathers. With fewer, the later
        // wait on that goal would hold the garden door shut.
        s.Drop(Figures.Hostage, (-11.5f, 39.5f, 90), (12, 35.5f, 270), (-7.5f, 51, 180));
        s.GoTo((5, 29));
        s.Release(guests);
        s.WaitFor(survivors);
        s.Box((10, 50.5f, 200), id: 1, ItemIdEnum.金币, count: 900);
        s.OpenByHand(toGarden);
        // This gives the atSignal goal its place, so it must come before the wait on that goal.
        s.Destination(signal.Ahead(0, -2));
        s.WaitFor(atSignal);
        s.Talk(Grant("High-5"), Hero("High-6"), Grant("High-7")).Pausing();
        s.Release(lastPush);
    }
}
