/*
 * Scripts an escort in which the hero shoots from the lookout while Grant moves in stages. Grant's
 * first walk waits on the garden goal and his second on the plant goal, so the kills set his pace.
 * The last two spawners then run together while the beacon is guarded for 30 seconds.
 */
using Cordon.Content.Kit;
using Cordon.Content.Props;
using Cordon.Content.Settings;
using static Cordon.Content.Kit.Foe;
using static Cordon.Content.Settings.Rooftops;

namespace Cordon.Content.Levels;

/// <summary>Grant carries the beacon over two roofs, a stretch at a time, while the hero clears his way from the house behind.</summary>
sealed class LongShot : Level<Rooftops>
{
    readonly Goal gardenCleared = Kill("LongShot-Garden", 6);
    readonly Goal plantCleared = Kill("LongShot-Plant", 7);
    readonly Goal beaconHeld = Guard("LongShot-Beacon", seconds: 30);

    public override int Id => 18;

    protected override Goal[] Goals => [gardenCleared, plantCleared, beaconHeld];

    protected override int[] Dares => [14, 17];

    protected override void Build(Stage s)
    {
        Spot beacon = (31, 69);
        s.Start(new Spot(33, Lookout.North - .9f, 0, Lookout.Y));
        var grant = s.Ally(NpcType.Grant, new(33, 38, 0, Garden.Y), isHunted: true);
        s.Place(Markers.GuardSpot, beacon);
        s.Place(Shootables.Barrel, new(35.5f, 46.5f, 0, Garden.Y), new(22.5f, 47.5f, 0, Garden.Y), (36.5f, 74), (27, 75), (41, 66));

        // The waves hold 4 and 2 foes, exactly the six that gardenCleared needs. The plant's 4 and
        // 3 likewise make its seven, so removing a foe from either means lowering its goal.
        var garden = s.Waves(InTheGarden, cap: 5, [[Thin.Times(2), Clerk.Times(2)], [Hat, Gaunt]], interval: 3.2f);
        var plant = s.Waves(OnThePlant, cap: 2, [[Worker.Times(3), Cap], [Gunner.Times(2), Thin]], interval: 7);
        var drawn = s.Horde(OnThePlant, cap: 2, interval: 8, Thin, Clerk, Gunner, Worker);
        var heavy = s.Waves(UpThePlantStairs, cap: 2, [[Butcher]], interval: 8);

        s.Talk(Grant("LongShot-1"), Hero("LongShot-2"));
        s.Wait(3);
        s.Release(garden);
        s.WaitFor(gardenCleared);
        s.Talk(Grant("LongShot-3"));
        s.Order(grant, s.WalksTo(ToPlant.Ahead(-1)), s.WalksTo((31, 61)));
        // Grant gets eight seconds of walking before foes appear on the roof he is heading for.
        s.Wait(8);
        s.Release(plant);
        s.WaitFor(plantCleared);
        s.Talk(Grant("LongShot-4"), Ward("LongShot-5"), Grant("LongShot-6"));
        s.Order(grant, s.WalksTo(beacon.Ahead(-1.2f)));
        s.Release(drawn);
        // It runs beside the drawn horde and keeps the same cap of 2.
        s.Release(heavy);
    }
}
