/*
 * Scripts a garage fight, a boss that breaks in through the yard gate, and the way out past that
 * gate. Build prepares three spawners up front and makes a fourth, small one inline once the boss
 * is dead. The waits on the garage and bossKilled goals divide the script into its stages. The
 * leave goal has no place of its own and gets one from the Destination step at the end.
 */
using Cordon.Content.Kit;
using Cordon.Content.Props;
using Cordon.Content.Settings;
using static Cordon.Content.Kit.Foe;
using static Cordon.Content.Settings.PoliceStation;

namespace Cordon.Content.Levels;

/// <summary>The only way to the hospital is through the yard gate, and something with an axe is breaking in by it.</summary>
sealed class TheAxeman : Level<PoliceStation>
{
    readonly Goal garage = Kill("Axeman-Garage", 24);
    readonly Goal shutterOpened = OpenDoor("Axeman-Shutter");
    readonly Goal bossKilled = Kill("Axeman-Kill", 1, AxeMonster);
    readonly Goal leave = Reach("Axeman-Leave");

    public override int Id => 10;

    protected override Goal[] Goals => [garage, shutterOpened, bossKilled, leave];

    protected override int[] Dares => [30, 40];

    protected override Atmosphere Atmosphere => Skies.Firelit;

    protected override void Build(Stage s)
    {
        var (shutter, gate) = (s.Door(OpenDoorType.抬起式, GarageDoor, VehicleDoorWidth),
            s.Door(OpenDoorType.拉开式, YardGate.Ahead(-.4f), width: 4.2f));
        s.Door(OpenDoorType.推开式, CellsDoor);
        s.Door(OpenDoorType.推开式, BackDoor);
        s.Start((13, 36, 200));
        s.Place(Shootables.Barrel, (7.5f, 28), (-14, 50), (-5.5f, 50), (-17, 38), (-3, 40));
        s.Place(Shootables.HealthCrate, (-16.5f, 28));
        s.Scenery.Fire(new(-17, 0, 65), 1.6f);

        // The waves hold 12 and 13 foes, 25 in all, one more than the garage goal asks for.
        // Cutting two foes here would leave these waves short of the goal.
        var pursuers = s.Waves([.. InCells, .. BehindGarageVan], cap: 6,
        [
            [Police.Times(6), Gunner.Running.Times(3), Fat.Times(3)],
            [Thin.Running.Times(4), Thin.Times(3), Cap.Times(4), Bloater.Running.Key.Times(2)],
        ], interval: .8f, pause: 5);
        // The gate stands at -.4 along the YardGate axis and the boss appears at 1.2, which puts
        // him 1.6 behind it, turned round to come through.
        var axeman = s.Waves([YardGate.Ahead(1.2f).Turned(180)], cap: 20, [[AxeMonster.Key]]).Bursting(gate);
        var followers = s.Horde([.. InTheAlley, .. BehindTheBus], cap: 6, interval: 2f,
                Police, Gaunt.Running.Burrowing.Special, Gunner.Running, Thin.Running.Burrowing.Special)
            .SpecialFrom(AboutThePad).WithElites(every: 8, Bloater.Running);

        s.Talk(Ward("Axeman-1"), Ward("Axeman-2"));
        s.Wait(3);
        s.Release(pursuers);
        s.WaitFor(garage);
        s.OpenByHand(shutter);
        s.GoTo((-10, 43), radius: 6);
        s.Release(axeman);
        s.Talk(Ward("Axeman-3"), Hero("Axeman-4"));
        s.Pan(new Spot(-8, 52).Up(.9f), new Spot(-8.6f, 55.5f).Up(1.1f), YardGate.Up(1.9f), seconds: 3.5f);
        s.Release(followers);
        s.WaitFor(bossKilled);
        // The followers are a horde with no listed total, so they are replaced by three last foes
        // to let the fighting end before the hero leaves.
        s.Release(s.Waves(InTheAlley, cap: 4, [[Police.Times(3)]]).Replacing(followers));
        s.Talk(Ward("Axeman-5"), Ward("Axeman-6"));
        s.Destination(YardGate.Ahead(3));
    }
}
