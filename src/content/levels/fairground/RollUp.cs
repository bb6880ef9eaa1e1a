/*
 * Builds a level that walks the hero up the midway in five stages: the queue, the loudspeakers,
 * the carousel, the clowns and the booth. Build declares four enemy groups and then releases each
 * after the goal that should precede it. The main gate opens by hand after the queue is cleared,
 * and the booth opens by itself after the clowns.
 */
using Cordon.Content.Kit;
using Cordon.Content.Props;
using Cordon.Content.Settings;
using static Cordon.Content.Kit.Foe;
using static Cordon.Content.Settings.Fairground;

namespace Cordon.Content.Levels;

/// <summary>Ashore, and up the midway. The fair's loudspeakers draw the crowd; silencing them brings out the clowns.</summary>
sealed class RollUp : Level<Fairground>
{
    readonly Goal queueCleared = Kill("RollUp-Queue", 12);
    readonly Goal speakers = DestroyAlarms("RollUp-Speakers", 3);
    readonly Goal carousel = Reach("RollUp-Carousel");
    readonly Goal clownsCleared = Kill("RollUp-Clowns", 4, Clown);
    readonly Goal atBooth = Reach("RollUp-Booth");

    public override int Id => 23;

    protected override Goal[] Goals => [queueCleared, speakers, carousel, clownsCleared, atBooth];

    protected override void Build(Stage s)
    {
        var (gate, booth) = (s.Door(OpenDoorType.拉开式, MainGate, GateWidth), s.Door(OpenDoorType.抬起式, BoxingGate, GateWidth));
        s.Door(OpenDoorType.抬起式, TentDoor, GateWidth);
        s.Door(OpenDoorType.抬起式, ArtistsDoor, GateWidth);
        s.Door(OpenDoorType.拉开式, NorthGate, GateWidth);
        s.Start((-4, -11, 15));
        s.Place(Shootables.Barrel, (11, -3), (-4, 17), (17, 18), (7.5f, 32), (-7.5f, 44));
        s.Place(Shootables.HealthCrate, (-8, 28));

        // The wave holds 13 foes, one more than queueCleared asks for.
        var queue = s.Waves(BehindTheKiosks, cap: 5,
            [[Clerk.Running.Times(2), Clerk.Times(2), Hat.Running.Times(2), Hat.Times(2), Thin.Running.Times(2), Thin, Fat.Times(2)]],
            interval: 1.2f);
        // No kill goal covers these 21 foes: the stage ends when the speakers are destroyed,
        // whether or not the crowd is dead.
        var crowd = s.Waves([.. BehindTheBooths, .. BehindTheSlide], cap: 7,
        [
            [Gaunt.Running.Times(3), Gaunt.Times(2), LongHair.Running.Times(3), Butcher.Times(2)],
            [Clerk.Running.Times(2), Clerk.Times(2), Crawler.Times(3), Cap.Times(3), Bloater],
        ], interval: 1, pause: 6);
        // Only Clown kills count towards clownsCleared. With one every two foes, the four needed
        // have come after about eight, and the horde goes on if some are still alive.
        var clowns = s.Horde([.. UnderTheWheel, .. BehindTheBooths], cap: 6, interval: 2, Thin.Running, Hat, Fat)
            .WithElites(every: 2, Clown);
        // Just three foes under a cap of 12, so the cap never binds. Their main work is to relieve
        // the horde, which has no total and no other step to end it.
        var stragglers = s.Waves(UnderTheWheel, cap: 12, [[Gaunt.Running.Times(3)]]).Relieving(clowns);

        s.Pan(new Spot(-6, -12).Up(3), new Spot(0, -8).Up(9), BigWheel.Up(10), seconds: 3.5f);
        s.Talk(Larissa("RollUp-1"), Ward("RollUp-2"));
        s.Release(queue);
        s.WaitFor(queueCleared);
        s.OpenByHand(gate);
        s.Talk(Grant("RollUp-3"));
        s.Drop(Shootables.Alarm, (4, 14), (26, 18), (-24, 10));
        s.Release(crowd);
        s.WaitFor(speakers);
        // Set before the wait, because the Reach goal itself names no place.
        s.Destination(Carousel.Ahead(-8.5f));
        s.WaitFor(carousel);
        s.Orbit(Carousel.Ahead(-11).Up(2), Carousel.Up(2.5f), degrees: 60, seconds: 3);
        s.Release(clowns);
        s.Talk(Martin("RollUp-4"), Hero("RollUp-5"));
        s.WaitFor(clownsCleared);
        s.Release(stragglers);
        s.Open(booth);
        s.Talk(Larissa("RollUp-6"), Ward("RollUp-7"));
        s.Destination(BoxingGate.Ahead(2));
    }
}
