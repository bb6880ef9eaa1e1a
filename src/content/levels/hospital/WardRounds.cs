/*
 * Builds an escort level in which Larissa is an ally with orders of her own. Build prepares the
 * doors, Larissa and four enemy groups, then runs a script that waits on goals, on cleared groups
 * and on Larissa's arrival. The player gathers notes, clears the nurses, meets her by the
 * isolation door and guards her while she works. Her orders and the waits must stay in step,
 * because the isolation door opens only after both she and the player's fight are done.
 */
using Cordon.Content.Kit;
using Cordon.Content.Props;
using Cordon.Content.Settings;
using static Cordon.Content.Kit.Foe;
using static Cordon.Content.Settings.Hospital;

namespace Cordon.Content.Levels;

/// <summary>Larissa goes back for her notes, and must be kept alive while she copies the first patient's file.</summary>
sealed class WardRounds : Level<Hospital>
{
    /// <summary>
    /// Used twice, for the Guard goal and for Larissa's task, so that her work lasts as long as the
    /// player must hold out.
    /// </summary>
    const float CopySeconds = 45;

    readonly Goal notes = Gather("Rounds-Notes", PropType.笔记本, 3);
    /// <summary>
    /// The nurses group holds 3 running and 3 walking LongHair, exactly these six, and the patients
    /// before it hold none. Clearing the nurses therefore covers this goal, which has no wait of
    /// its own.
    /// </summary>
    readonly Goal sisters = Kill("Rounds-Sisters", 6, LongHair);
    readonly Goal atIsolation = Reach("Rounds-Isolation");
    readonly Goal copy = Guard("Rounds-Copy", CopySeconds);
    readonly Goal stick = Gather("Rounds-Stick", PropType.U盘);

    public override int Id => 12;

    protected override Goal[] Goals => [notes, sisters, atIsolation, copy, stick];

    protected override Atmosphere Atmosphere => Inside;

    protected override void Build(Stage s)
    {
        var (theatre, isolation) = (s.Door(OpenDoorType.抬起式, TheatreBackDoor), s.Door(OpenDoorType.抬起式, IsolationDoor));
        s.Door(OpenDoorType.抬起式, MainDoor, GateWidth);
        s.Door(OpenDoorType.抬起式, MorgueDoor);
        // Two metres back from the door and three to the side, so that Larissa waits clear of the
        // opening.
        var meeting = IsolationDoor.Ahead(-2, 3);
        s.Start((15, 24.5f, 35));
        var larissa = s.Ally(NpcType.Larissa, (17.4f, 31.5f, 210));
        s.Door(OpenDoorType.推开式, TheatreDoor);
        s.Place(Shootables.Barrel, (-13, 37.2f), (-6, 23));
        s.Place(Shootables.HealthCrate, (-19, 50.8f));
        s.Sleepers(Thin.Lying, wakeRadius: 6, (-18.6f, 29, 30), (-17, 16, 200), (4, 36, 90));

        var patients = s.Waves([.. InTheWard, .. InCasualty], cap: 10,
        [
            [Gaunt.Running.Times(4), Clerk.Running.Times(3), Wheelchair],
            [Thin.Running.Times(4), Crawler.Times(3), Fat.Running.Times(2)],
        ], pause: 3);
        var nurses =
            s.Waves([.. InTheWard, .. InCasualty], cap: 7, [[LongHair.Running.Times(3), LongHair.Times(3), Clerk.Times(4), Gaunt.Times(3)]], interval: 1f);
        // These hunt allies, so they are released only when Larissa is on her way to the meeting
        // place.
        var visitors = s.Waves(WestStairs, cap: 4, [[Hat.Times(2), Fat, Worker.Times(3)]], interval: 3f)
            .HuntingAllies();
        var rush =
            s.Horde([.. WestStairs, .. InIsolation], cap: 6, interval: 1.6f, Thin.Running, Thin, LongHair.Running, Butcher, Crawler);

        s.Talk(Larissa("Rounds-1"), Larissa("Rounds-2"));
        s.OpenByHand(theatre);
        s.Drop(Collectables.Of(PropType.笔记本), (-18, 30), (-18.5f, 18), (-17, 6));
        s.Release(patients).At((-16, 36), radius: 5, hasSign: false);
        s.WaitFor(notes);
        s.Release(nurses);
        s.Talk(Hero("Rounds-3"), Larissa("Rounds-4"));
        s.WaitUntilCleared(nurses);
        s.Talk(Larissa("Rounds-5"));
        s.Order(larissa, s.WalksTo(meeting));
        s.GoTo(meeting);
        s.Release(visitors);
        s.WaitForAlly(meeting);
        s.WaitUntilCleared(visitors);
        s.Open(isolation);
        // Orders run in sequence: she walks to the desk first and then works for CopySeconds.
        s.Order(larissa, s.WalksTo((-16, 50)), s.Does(NPCState.维修, CopySeconds));
        s.Destination((-16, 47));
        s.WaitFor(atIsolation);
        s.Release(rush);
        s.Talk(Larissa("Rounds-6"), Larissa("Rounds-7"));
        s.WaitFor(copy);
        s.Talk(Larissa("Rounds-8"));
        // Dropped after the guard goal is met, so the last goal cannot be completed early.
        s.Drop(Collectables.Of(PropType.U盘), (-14.6f, 49.6f));
    }
}
