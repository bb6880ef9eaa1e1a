/*
 * Builds a level that leads into the big top, closes it for a long fight and ends in a timed
 * escape. The key opens the back door, which shuts again once the ring is reached; the card then
 * opens the front door and the north gate. Three enemy groups mark these stages, each taking over
 * from the one before. Releasing the last also starts the countdown and the fire.
 */
using Cordon.Content.Kit;
using Cordon.Content.Props;
using Cordon.Content.Settings;
using static Cordon.Content.Kit.Foe;
using static Cordon.Content.Settings.Fairground;

namespace Cordon.Content.Levels;

/// <summary>The laboratory's courier hid in the big top with his key card. The whole company turns out for the hero.</summary>
sealed class LastPerformance : Level<Fairground>
{
    const int EscapeSeconds = 45;

    readonly Goal key = Gather("Finale-Key", PropType.钥匙);
    readonly Goal ring = Reach("Finale-Ring");
    readonly Goal companyCleared = Kill("Finale-Company", 36);
    readonly Goal card = Gather("Finale-Card", PropType.芯片);
    readonly Goal atGate = Reach("Finale-Gate");

    public override int Id => 25;

    protected override Goal[] Goals => [key, ring, companyCleared, card, atGate];

    protected override Atmosphere Atmosphere =>
        Setting.Atmosphere with { SunIntensity = .35f, Horizon = new(.32f, .17f, .38f), Zenith = new(.06f, .04f, .18f), Stars = .9f };

    protected override void Build(Stage s)
    {
        var (back, front) = (s.Door(OpenDoorType.抬起式, ArtistsDoor, GateWidth), s.Door(OpenDoorType.抬起式, TentDoor, GateWidth));
        var gate = s.Door(OpenDoorType.拉开式, NorthGate, GateWidth);
        s.Door(OpenDoorType.拉开式, MainGate, GateWidth);
        s.Door(OpenDoorType.抬起式, BoxingGate, GateWidth);
        s.Start((11, 38, 235));
        s.Place(Shootables.Barrel, (-12, 22), (-28, 17), BigTop.Ahead(3, -6), BigTop.Ahead(6.5f, 3), (-7, 47));
        s.Place(Shootables.HealthCrate, BigTop.Ahead(-7, 7));
        s.Sleepers(Clerk.Lying, wakeRadius: 6, (-14, 24, 90), (-23, 19), (-28, 9, 40));
        // Created before the groups because the audience needs it for Switching. With isWin false,
        // running out of time is a loss.
        var fuse = s.Countdown(EscapeSeconds, isWin: false);

        var showmen = s.Waves([.. AmongTheCaravans, .. BehindTheBooths], cap: 6,
            [[Cap.Running.Times(2), Cap.Times(2), Gaunt.Running.Times(2), Gaunt.Times(2), Butcher.Times(2)],
             [Clown, LongHair.Running.Times(2), LongHair, Crawler.Times(3)]], interval: 1, pause: 5);
        // A horde has no total, so it can't fall short of the 36 kills. It replaces the showmen
        // because no goal counts them, and some may be alive when the key is found.
        var company = s.Horde(BehindTheSeats, cap: 5, interval: 1.8f, Thin.Running, Thin, LongHair, Fat, Crawler, Hat.Running)
            .WithElites(every: 12, Clown).Replacing(showmen);
        var audience = s.Waves(UnderTheWheel, cap: 6,
            [[Clerk.Running.Times(2), Clerk.Times(2), Gaunt.Running.Times(2), Gaunt.Times(2), Clown]])
            .Relieving(company).Switching(fuse).Switching(Blaze(s));

        s.Talk(Larissa("Finale-1"), Ward("Finale-2"));
        s.Drop(Collectables.Of(PropType.钥匙), (-30.5f, 7));
        s.Release(showmen);
        s.WaitFor(key);
        s.OpenByHand(back);
        s.Destination(BigTop);
        s.WaitFor(ring);
        s.Close(back);
        s.Turn(BigTop.Up(1.8f), BigTop.Ahead(-4, -8).Up(5), BigTop.Ahead(9).Up(1.6f), seconds: 2.5f);
        s.Release(company);
        s.Talk(Narration("Finale-3"), Hero("Finale-4"));
        s.WaitFor(companyCleared);
        // Dropped only after companyCleared, so the card can't be taken, and the escape started,
        // in mid-fight.
        s.Drop(Collectables.Of(PropType.芯片), BigTop.Ahead(1, -2));
        s.WaitFor(card);
        // This one release brings the audience, relieves the company, starts the 45 seconds and
        // shows the blaze. The doors must open right after it, since the time is already running.
        s.Release(audience);
        s.Open(front);
        s.Open(gate);
        s.Talk(Martin("Finale-5"), Larissa("Finale-6"));
        s.Destination(NorthGate.Ahead(3));
    }

    /// <summary>The seats, on fire. Hidden until the card is taken.</summary>
    static SceneObject Blaze(Stage s)
    {
        // The parent alone is hidden and returned, so one switch shows every fire at once.
        var blaze = s.Root.AddChild("Blaze").Hidden();
        // One fire for each spot in BehindTheSeats, moved 1.9 ahead and 1.2 up. The company comes
        // from the same spots, so changing that list moves both.
        foreach (var seats in BehindTheSeats)
            Effects.Fx.Blaze(2.4f).Instantiate(blaze.AddChild("Seats", seats.Ahead(1.9f).Up(1.2f).Position));
        return blaze;
    }
}
