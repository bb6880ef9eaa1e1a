/*
 * Builds a level that fights its way from the ambulance bay to Larissa in the theatre. Three enemy
 * groups mark the bay, the search for the pass and the patients on wheels, and each is released by
 * a step that follows the previous goal. The doors open in different ways: the main door and the
 * theatre by hand, the atrium door only through the last group.
 */
using Cordon.Content.Kit;
using Cordon.Content.Props;
using Cordon.Content.Settings;
using static Cordon.Content.Kit.Foe;
using static Cordon.Content.Settings.Hospital;

namespace Cordon.Content.Levels;

/// <summary>In by the ambulance bay to the theatre where Larissa has shut herself. Some of the patients come on wheels.</summary>
sealed class Admissions : Level<Hospital>
{
    readonly Goal bay = Kill("Admissions-Bay", 24);
    readonly Goal pass = Gather("Admissions-Pass", PropType.芯片);
    readonly Goal wheels = Kill("Admissions-Wheels", 16);
    readonly Goal doctor = OpenDoor("Admissions-Doctor");
    readonly Goal meet = Reach("Admissions-Meet");

    public override int Id => 11;

    protected override Goal[] Goals => [bay, pass, wheels, doctor, meet];

    protected override void Build(Stage s)
    {
        var (main, atrium) = (s.Door(OpenDoorType.抬起式, MainDoor, GateWidth), s.Door(OpenDoorType.抬起式, AtriumDoor, GateWidth));
        var theatre = s.Door(OpenDoorType.推开式, TheatreDoor);
        s.Door(OpenDoorType.推开式, WardDoor);
        s.Door(OpenDoorType.抬起式, TheatreBackDoor);
        s.Start((-1, -23.5f, 3));
        var larissa = s.Ally(NpcType.Larissa, (16.5f, 28, 190));
        s.Place(Shootables.Barrel, (-12, -10), (12.5f, -8), (14, -18), (-4.5f, 28));
        s.Place(Shootables.HealthCrate, (12, 1));
        s.Sleepers(Gaunt.Lying, wakeRadius: 7, (-6, -11, 70), (6, -5, 200));

        // The waves hold 9, 11 and 6 foes, 26 in all, so the bay goal of 24 can be met with two
        // left standing.
        var queue = s.Waves(BehindTheTents, cap: 12,
        [
            [Thin.Running.Times(4), Clerk.Running.Times(3), Fat.Times(2)],
            [Gaunt.Running.Times(5), Police.Running.Times(3), Crawler.Times(3)],
            [Worker.Running.Times(4), Butcher.Running.Times(2)],
        ], interval: .4f, pause: 3);
        // No goal is tied to these 16 foes; the stage ends with the pass, so some may still be
        // alive when the inpatients come.
        var outpatients = s.Waves([.. InCasualty, .. InPharmacy], cap: 10,
            [[Clerk.Running.Times(4), Gaunt.Running.Times(4)], [Crawler.Times(3), Fat.Running.Times(2), Thin.Running.Times(3)]], pause: 2);
        // The first wave is just two wheelchairs. With 10 and 11 more the total is 23, and wheels
        // needs 16 kills of any kind, not only wheelchairs.
        var inpatients = s.Waves([.. InTheWard, .. InRadiology], cap: 11,
        [
            [Wheelchair.Times(2)],
            [Gaunt.Running.Times(5), Worker.Running.Times(3), Wheelchair.Times(2)],
            [Clerk.Running.Times(4), Thin.Running.Times(3), Fat.Times(2), Wheelchair.Times(2)],
        ], pause: 4).Bursting(atrium);

        s.Talk(Larissa("Admissions-1"), Ward("Admissions-2"));
        s.GoTo((0, -16));
        s.Pan(new Spot(-4, -22).Up(1.2f), new Spot(-2, -19).Up(3), new Spot(0, -2).Up(6), seconds: 3);
        s.Release(queue);
        s.WaitFor(bay);
        s.OpenByHand(main);
        s.Talk(Larissa("Admissions-3"), Hero("Admissions-4"));
        s.Drop(Collectables.Of(PropType.芯片), (22.4f, 6));
        s.Box((-18, 6, 90), id: 1, ItemIdEnum.药剂, count: 2);
        s.Release(outpatients);
        s.WaitFor(pass);
        // Brings the hero on into the building before the inpatients are released. It has no goal
        // of its own, unlike the final destination.
        s.GoTo((0, 7));
        s.Release(inpatients);
        s.Talk(Larissa("Admissions-5"), Larissa("Admissions-6"));
        s.WaitFor(wheels);
        s.OpenByHand(theatre);
        s.Order(larissa, s.Does(NPCState.挥手, seconds: 2));
        s.Talk(Larissa("Admissions-7"), Hero("Admissions-8"), Larissa("Admissions-9")).Pausing();
        // About two units from where Larissa was placed, at (16.5, 28), so the meeting ends beside
        // her.
        s.Destination((16, 26));
    }
}
