/*
 * Scripts a two-goal mission in the police station: gather two switches, then kill six nuns. Build
 * sets out the doors, start and barrels, prepares two spawners, then lists the events in play
 * order. Goals and Build share the goal fields, so the instance the script waits on is the one the
 * level reports.
 */
using Cordon.Content.Kit;
using Cordon.Content.Props;
using Cordon.Content.Settings;
using static Cordon.Content.Kit.Foe;
using static Cordon.Content.Settings.PoliceStation;

namespace Cordon.Content.Levels;

/// <summary>A special mission: the nun who came to comfort the prisoners is still making her rounds.</summary>
sealed class LastRites : Level<PoliceStation>
{
    readonly Goal breakers = Gather("Rites-Breakers", PropType.开关, 2);
    readonly Goal nuns = Kill("Rites-Nuns", 6, Nun);

    public override int Id => 39;

    public override int EnemyLevel => 8;

    protected override Goal[] Goals => [breakers, nuns];

    protected override int[] Dares => [35, 55];

    protected override Atmosphere Atmosphere => Skies.Indoors;

    protected override void Build(Stage s)
    {
        var sallyPort = s.Door(OpenDoorType.抬起式, SallyPort);
        s.Door(OpenDoorType.推开式, CellsDoor);
        s.Door(OpenDoorType.抬起式, GarageDoor, VehicleDoorWidth);
        s.Start((5.5f, 35, 90));
        s.Place(Shootables.Barrel, (13, 29), (12, 37));

        var mechanics = s.Waves(BehindGarageVan, cap: 6,
            [[Worker.Running.Times(4), Police.Times(3)], [Police.Times(4), Crawler.Times(2), Fat.Times(2)]], interval: 1.2f, pause: 8);
        // Nuns appear only as this horde's elites, so releasing it after the breakers goal also
        // holds back the second goal. At one elite per six foes, six nuns take about 36 spawns.
        var congregation = s.Horde(InCells, cap: 8, interval: 1.4f, Gaunt.Running, Thin, Cap, Police)
            .WithElites(every: 6, Nun).Bursting(sallyPort);

        s.Talk(Ward("Rites-1"), Ward("Rites-2"));
        s.Drop(Collectables.Of(PropType.开关), (22, 34.7f), (4.6f, 41.5f));
        s.Release(mechanics);
        s.WaitFor(breakers);
        s.Turn(new Spot(13, 33).Up(1.7f), new Spot(18, 27).Up(2.5f), SallyPort.Up(1.4f), seconds: 2);
        s.Release(congregation);
        s.Talk(Hero("Rites-3"));
    }
}
