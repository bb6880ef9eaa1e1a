using Cordon.Content.Kit;
using Cordon.Content.Props;
using Cordon.Content.Settings;
using static Cordon.Content.Kit.Foe;
using static Cordon.Content.Settings.PoliceStation;

namespace Cordon.Content.Levels;

/// <summary>Three files say who was arrested on the first night. The prisoners are still here, and the cell block does not hold.</summary>
sealed class Custody : Level<PoliceStation>
{
    readonly Goal files = Gather("Custody-Files", PropType.机密文件, 3);
    readonly Goal riotCleared = Kill("Custody-Riot", 24);
    readonly Goal garage = Reach("Custody-Garage");
    readonly Goal gunners = Kill("Custody-Gunners", 6, Gunner);

    public override int Id => 9;

    protected override Goal[] Goals => [files, riotCleared, garage, gunners];

    protected override Atmosphere Atmosphere => Skies.Indoors;

    protected override void Build(Stage s)
    {
        var (cells, sallyPort) = (s.Door(OpenDoorType.抬起式, CellsDoor), s.Door(OpenDoorType.抬起式, SallyPort));
        s.Door(OpenDoorType.推开式, FrontDoor);
        s.Door(OpenDoorType.推开式, BackDoor);
        s.Door(OpenDoorType.抬起式, GarageDoor, VehicleDoorWidth);
        s.Start((-2, 19, 180));
        s.Ally(NpcType.Ward, (-3.4f, 22.5f, 160));
        s.Place(Shootables.HealthCrate, (-5.8f, 12.8f));
        s.Place(Shootables.Barrel, (13, 15.2f), (12, 35), (19, 35));
        s.Sleepers(Crawler, wakeRadius: 6, (-13.4f, 6), (16, 6.5f, 270));
        s.Sleepers(Clerk.Lying, wakeRadius: 5, (-9.5f, 6.5f), (2, 3, 90));

        var prowlers = s.Horde([.. InEvidence, .. InBriefingRoom], cap: 8, interval: 2, Police, Worker, Gunner.Running, Thin);
        var riot = s.Waves(InCells, cap: 8,
        [
            [Gaunt.Running.Times(3), Gaunt.Times(2), Butcher.Times(2), Gunner.Running.Times(2)],
            [Thin.Running.Times(4), Cap.Times(3), Bloater.Key],
            [Police.Times(4), Fat.Times(2), Crawler.Times(3)],
        ], interval: .8f).Bursting(cells);
        // The riot's last wave can come out in the cells after the player has shut the sally port behind them; shut in, it would
        // fill the motor pool's cap, and no gunner would ever come. So the riot ends here too.
        var motorPool = s.Horde(BehindGarageVan, cap: 7, interval: 1.5f, Gunner.Running, Police, Worker.Running, Fat)
            .Replacing(riot).Relieving(prowlers);

        s.Talk(Ward("Custody-1"), Ward("Custody-2"));
        s.Drop(Collectables.Of(PropType.机密文件), (-13.4f, 1.6f), (-12.5f, 23.5f), (16, 1.5f));
        s.Release(prowlers);
        s.WaitFor(files);
        s.Talk(Hero("Custody-3"), Ward("Custody-4"));
        s.GoTo((6, 14));
        s.Shake(new Spot(7, 13).Up(1.6f), CellsDoor.Up(1.5f), metres: .12f);
        s.Release(riot);
        s.Talk(Ward("Custody-5"));
        s.WaitFor(riotCleared);
        s.Box((4.2f, 18.5f, 90), id: 1, ItemIdEnum.药剂, count: 2);
        s.OpenByHand(sallyPort);
        s.CloseByHand(sallyPort);
        s.Destination((12, 32));
        s.WaitFor(garage);
        s.Release(motorPool);
        s.Talk(Ward("Custody-6"), Hero("Custody-7"));
    }
}
