/*
 * Builds a level in which picking up papers rouses a horde, and reaching the quay brings the crew.
 * Build declares the three enemy groups before any step runs, because the later ones refer to
 * earlier ones, then releases each after the wait that should precede it. The last goal has no
 * wait, since no step depends on it.
 */
using Cordon.Content.Kit;
using Cordon.Content.Props;
using Cordon.Content.Settings;
using static Cordon.Content.Kit.Foe;
using static Cordon.Content.Settings.Docks;

namespace Cordon.Content.Levels;

/// <summary>Through the container canyons to the laboratory's three white boxes, whose papers say where they were going.</summary>
sealed class ColdChain : Level<Docks>
{
    readonly Goal papers = Gather("Cold-Papers", PropType.机密文件, 3);
    readonly Goal stowawaysCleared = Kill("Cold-Stowaways", 26);
    readonly Goal quay = Reach("Cold-Quay");
    readonly Goal crewCleared = Kill("Cold-Crew", 24);

    public override int Id => 20;

    protected override Goal[] Goals => [papers, stowawaysCleared, quay, crewCleared];

    protected override void Build(Stage s)
    {
        var gate = s.Door(OpenDoorType.拉开式, YardGate, GateWidth);
        s.Door(OpenDoorType.拉开式, LaneGate, GateWidth);
        s.Door(OpenDoorType.抬起式, ShedDoor, GateWidth);
        s.Door(OpenDoorType.抬起式, QuayDoor, GateWidth);
        s.Start((-32, -21));
        s.Place(Shootables.Barrel, (-30.4f, 1), (-16, -2), (-7, 10), (-13, -15), (-22, 27), (-5, 24));
        s.Place(Shootables.HealthCrate, (-21, 18.6f));
        s.Sleepers(Worker.Lying, wakeRadius: 6, (-31, -6, 200), (-25, 3, 90), (-17, -8));

        var dockers = s.Waves([.. InTheStacks, .. ByTheGate], cap: 7,
            [[Cap.Running.Times(2), Cap.Times(2), Worker.Times(3), Butcher],
             [Gaunt.Running.Times(2), Gaunt.Times(2), Gunner.Times(2), Crawler.Times(2)]], interval: 1);
        // A horde is given a cap and an interval but no total, so it can supply the 26 kills of
        // stowawaysCleared however long that takes. No step ends it; that is left to Relieving on
        // the crew.
        var stowaways = s.Horde([.. LabCargo, .. InTheStacks], cap: 8, interval: 1,
            LongHair.Burrowing, Gaunt.Running.Burrowing, Gaunt.Burrowing, Fat.Burrowing, Cap.Burrowing);
        // The waves hold 11 and 15 foes, 26 in all, which leaves two to spare over the 24 of
        // crewCleared.
        var crew = s.Waves([.. WestQuay, .. OutOfTheHarbour], cap: 10,
        [
            [Hat.Running.Times(2), Hat.Times(2), Thin.Running.Times(2), Thin.Times(2), Butcher.Times(2), Bloater],
            [Gunner.Times(3), Gaunt.Running.Times(3), Gaunt.Times(3), Crawler.Times(3), Fat.Times(3)],
        ], interval: .8f, pause: 4).Relieving(stowaways);

        s.Pan(new Spot(-32, -20).Up(13), new Spot(-24, -16).Up(15), new Spot(-16, 40).Up(9), seconds: 3.5f);
        s.Talk(Martin("Cold-1"), Larissa("Cold-2"));
        // The papers goal needs three, so LabCargo must offer at least three spots. The stowaways
        // use the same spots to come up.
        s.Drop(Collectables.Of(PropType.机密文件), LabCargo);
        s.Release(dockers);
        s.WaitForProps(PropType.机密文件);
        s.Talk(Hero("Cold-3"), Larissa("Cold-4"));
        s.WaitFor(papers);
        s.Release(stowaways);
        s.Talk(Martin("Cold-5"), Ward("Cold-6"));
        s.WaitFor(stowawaysCleared);
        s.OpenByHand(gate);
        // A Reach goal names no place of its own, so the destination has to be set before the wait
        // on quay.
        s.Destination((-17, 27));
        s.WaitFor(quay);
        s.Release(crew);
        s.Talk(Grant("Cold-7"), Martin("Cold-8"));
    }
}
