/*
 * Builds a laboratory level that moves inwards one locked section at a time. Build creates the
 * doors and enemy groups, then runs a script in which most doors open either by hand or by the
 * release of the group tied to them. Each goal but the last is waited on before the next section
 * begins; formula only needs its item on the ground.
 */
using Cordon.Content.Kit;
using Cordon.Content.Props;
using Cordon.Content.Settings;
using static Cordon.Content.Kit.Foe;
using static Cordon.Content.Settings.Laboratory;

namespace Cordon.Content.Levels;

/// <summary>The laboratory will let nobody in unwashed, and its alarms wake everything that it has kept.</summary>
sealed class CleanRoom : Level<Laboratory>
{
    readonly Goal enter = Reach("Clean-Enter");
    readonly Goal wash = Guard("Clean-Wash", seconds: 30);
    readonly Goal alarms = DestroyAlarms("Clean-Alarms", 2);
    /// <summary>
    /// The specimen waves hold 10 + 9 + 9 = 28, so two can be left alive when the count is reached.
    /// </summary>
    readonly Goal specimensCleared = Kill("Clean-Specimens", 26);
    readonly Goal formula = Gather("Clean-Formula", PropType.U盘);

    public override int Id => 29;

    protected override Goal[] Goals => [enter, wash, alarms, specimensCleared, formula];

    protected override void Build(Stage s)
    {
        var (entrance, hall) = (s.Door(OpenDoorType.抬起式, CryptDoor), s.Door(OpenDoorType.抬起式, HallDoor, GateWidth));
        var (wetLab, holding) = (s.Door(OpenDoorType.抬起式, WetLabDoor), s.Door(OpenDoorType.抬起式, HoldingDoor));
        var archive = s.Door(OpenDoorType.抬起式, ServerDoor);
        // These last two doors are put in place without keeping a handle, so the script leaves
        // them as they are.
        s.Door(OpenDoorType.抬起式, VaultDoor);
        s.Door(OpenDoorType.抬起式, ServerBackDoor);
        s.Start((0, -12));
        s.Place(Shootables.Barrel, (-7, 3.6f), (-24.6f, 9.4f), (-7, 27), (7, 33));
        s.Place(Shootables.HealthCrate, (-9, 9.6f), (2.6f, 15));
        s.Knockers(Gaunt, (15, 11, 180), (23, 3, 0));
        s.Knockers(Clerk, (19, 11, 180), (15.4f, 3, 0));

        // The horde has to last through the 30 seconds of wash. At 1.6 seconds a spawn that is at
        // most about 18 enemies, fewer while the cap of 7 is full.
        var guards = s.Horde(ByTheCheckpoint, cap: 7, interval: 1.6f, Police.Running, Clerk.Running, Gaunt.Running, Crawler);
        // Releasing this group opens both the wet lab and the holding room, which have no Open
        // call of their own.
        var staff = s.Waves(InTheWings, cap: 8,
            [[Clerk.Running.Times(4), Gaunt.Running.Times(4), Wheelchair], [LongHair.Running.Times(3), Butcher.Running.Times(2)]])
            .Relieving(guards).Bursting(wetLab).Bursting(holding);
        var specimens = s.Waves(BehindTheTanks, cap: 9,
        [
            [Gaunt.Running.Times(6), Crawler.Times(4)],
            [Thin.Running.Times(5), LongHair.Running.Times(3), Bloater.Running],
            [Butcher.Times(4), Gaunt.Running.Times(5)],
        ], interval: .7f);
        var archivists = s.Waves(ByTheServers, cap: 8, [[Worker.Running.Times(5), Gunner.Running.Times(3)]]).Bursting(archive);

        s.Talk(Martin("Clean-1"), Larissa("Clean-2"));
        s.OpenByHand(entrance);
        s.Destination((0, 8));
        s.WaitFor(enter);
        // Shutting the entrance comes after the wait, so that the player is inside for the wash
        // and cannot retreat from the guards.
        s.Close(entrance);
        s.Talk(Narration("Clean-3"), Hero("Clean-4"));
        s.Release(guards);
        s.WaitFor(wash);
        s.Release(staff);
        s.Talk(Narration("Clean-5"), Martin("Clean-6"));
        // The alarms come after the staff are released, because that release is what opens the
        // side rooms.
        s.Drop(Shootables.Alarm, (-24, 2.8f), (24.6f, 9.4f));
        s.WaitFor(alarms);
        s.OpenByHand(hall);
        s.GoTo((0, 19));
        s.Pan(new Spot(0, 18).Up(1.5f), new Spot(0, 29).Up(2.4f), new Spot(0, 38).Up(3), seconds: 4);
        s.Talk(Larissa("Clean-7"), Grant("Clean-8"));
        s.Release(specimens);
        s.WaitFor(specimensCleared);
        // Opens the archive by way of Bursting, so it must come before the player is sent for the
        // formula.
        s.Release(archivists);
        s.Talk(Larissa("Clean-9"));
        s.Box((-24.6f, 27, 90), id: 1, ItemIdEnum.药剂, count: 2);
        s.Drop(Collectables.Of(PropType.U盘), (-19, 16.4f));
    }
}
