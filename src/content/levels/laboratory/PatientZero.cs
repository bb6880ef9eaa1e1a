/*
 * Builds the final battle and the ending. Build runs the fight round the reactor as a script of
 * releases and waits, then hands over to BlowTheReactor for the explosion and to ShowTheMorning
 * for the last flight. One countdown runs through it all: the first group starts it, and
 * BlowTheReactor switches it again once the player is in the lift. The two helpers must come last
 * and in that order.
 */
using Cordon.Content.Kit;
using Cordon.Content.Props;
using Cordon.Content.Settings;
using static Cordon.Content.Kit.Foe;
using static Cordon.Content.Settings.Laboratory;

namespace Cordon.Content.Levels;

/// <summary>The last fight: round the reactor, against the first of them all and against the clock. Then the morning.</summary>
sealed class PatientZero : Level<Laboratory>
{
    const int PurgeSeconds = 360;

    readonly Goal breakers = Gather("Zero-Breakers", PropType.开关, 2);
    readonly Goal bossKilled = Kill("Zero-Kill", 1, ClawBoss);
    readonly Goal atLift = Reach("Zero-Lift");
    /// <summary>
    /// No destination is set for this goal; ShowTheMorning ends with Arrive instead.
    /// </summary>
    readonly Goal morning = Reach("Zero-Morning");

    public override int Id => 31;

    protected override Goal[] Goals => [breakers, bossKilled, atLift, morning];

    protected override int[] Dares => [20, 30];

    protected override AudioClip Score => Sounds.Music.Boss;

    protected override Atmosphere Atmosphere => RedAlert;

    protected override void Build(Stage s)
    {
        var (reactor, lift) = (s.Door(OpenDoorType.抬起式, ReactorDoor, GateWidth), s.Door(OpenDoorType.抬起式, LiftDoor, GateWidth));
        s.Door(OpenDoorType.抬起式, ServerBackDoor);
        s.Door(OpenDoorType.抬起式, SynthesisBackDoor);
        s.Start((8, 42.5f, 280));
        s.Place(Shootables.Barrel, (-6, 52), (6, 52), (-6, 64), (6, 64));
        s.Place(Shootables.HealthCrate, (-3.6f, 46.2f), (8.4f, 69));
        // The dead vault these; they keep the player from backing into a dead end with the boss in its door.
        Array.ForEach(ReactorHatches, hatch => s.Scenery.BarrierLine(hatch.Ahead(0, -1.2f), hatch.Ahead(0, 1.2f)));
        // Kept in a variable because two places need it: the crew's release starts it and
        // BlowTheReactor switches it off. With isWin false, letting it run out loses the level.
        var clock = s.Countdown(PurgeSeconds, isWin: false);

        var crew = s.Waves(RoundTheReactor, cap: 8,
            [[Worker.Running.Times(5), Gaunt.Running.Times(4), Clerk.Times(2)], [Police.Running.Times(4), Butcher.Running.Times(2)]],
            pause: 2)
            .Switching(clock);
        // One boss, placed three metres behind the lift door and turned round. The cap of 30 is
        // well above the crew's 17, so crew members still alive cannot keep him from appearing.
        var zero = s.Waves([LiftDoor.Ahead(-3).Turned(180)], cap: 30, [[ClawBoss.Key]]).Replacing(crew);
        var brood = s.Horde(RoundTheReactor, cap: 4, interval: 4, Gaunt.Running, LongHair, Thin.Running, Police);
        // Ends the brood when the boss is dead and opens the lift, which nothing else in the
        // script does. Its three workers count towards no goal.
        var stragglers = s.Waves(RoundTheReactor, cap: 4, [[Worker.Times(3)]]).Replacing(brood).Bursting(lift);

        s.Talk(Martin("Zero-1"), Ward("Zero-2"));
        s.OpenByHand(reactor);
        s.GoTo((0, 50.5f), radius: 3);
        // Follows the GoTo, so that the door shuts with the player already in the arena.
        s.Close(reactor);
        s.Orbit(new Spot(-6, 50).Up(2), Core.Up(4.5f), degrees: -70, seconds: 3.5f);
        s.Release(crew);
        s.Talk(Narration("Zero-3"));
        s.Drop(Collectables.Of(PropType.开关), (-8, 58), (8, 58));
        s.WaitFor(breakers);
        s.Release(zero);
        s.Talk(Larissa("Zero-4"), Larissa("Zero-5"), Hero("Zero-6"));
        s.Pan(new Spot(2, 62.4f).Up(.8f), new Spot(1.4f, 63.8f).Up(1), LiftDoor.Ahead(-3).Up(2.1f), seconds: 3.5f);
        s.Release(brood);
        s.WaitFor(bossKilled);
        s.Release(stragglers);
        s.Talk(Larissa("Zero-7"), Grant("Zero-8"));
        s.Destination(Lift.Middle.Ahead(1));
        s.WaitFor(atLift);
        s.Close(lift);
        // The clock has to be passed on, as it must not run out during the ending.
        BlowTheReactor(s, clock);
        ShowTheMorning(s);
    }

    static void BlowTheReactor(Stage s, SceneObject clock)
    {
        // Hidden while it is put together, so that the fires and blasts are not seen before the
        // cut scene shows them.
        var blaze = s.Root.AddChild("Meltdown").Hidden();
        foreach (float yaw in (float[])[100, 160, 210, 270])
        {
            var place = Core.Turned(yaw).Ahead(3.6f);
            blaze.AddChild(Effects.Fx.Blaze(2.6f).Build()).LocalPosition = place.Position;
            // The yaw also sets the height: 100, 160, 210 and 270 give 2, 3.2, 4.2 and 5.4 metres,
            // so the blasts climb as they go round the core.
            blaze.AddChild(Effects.Fx.Explosion.Build()).LocalPosition = place.Up(yaw / 50).Position;
        }
        s.Sounding(blaze, Sounds.Sfx.Explosion);
        s.Switch(clock);
        s.CutScene(blaze, new Spot(2, 50).Up(1.4f), new Spot(3, 47).Up(2.4f), Core.Up(3.4f), seconds: 3);
    }

    static void ShowTheMorning(Stage s)
    {
        var hill = Hilltop.Place;
        // The hill is placed hidden, and this switch is what makes it visible; without it the
        // flight would cross an empty place.
        s.Switch(s.Place(Hilltop.Template, hill).Hidden());
        // The camera starts in front of the friends, swings round one side and ends 13 metres
        // behind them, rising from 1.5 to 3 metres. The six legs take 5 * 3 + 4 = 19 seconds, each
        // with its own line.
        s.FinalFlight(hill.Ahead(7, -5).Up(1.5f), hill.Up(1.5f),
            (hill.Ahead(6, -1.5f).Up(1.5f), Seconds: 3, "Zero-End-1"),
            (hill.Ahead(5.5f, 2.5f).Up(1.5f), Seconds: 3, "Zero-End-2"),
            (hill.Ahead(2, 6).Up(1.6f), Seconds: 3, "Zero-End-3"),
            (hill.Ahead(-3, 6).Up(1.8f), Seconds: 3, "Zero-End-4"),
            (hill.Ahead(-8, 3).Up(2.2f), Seconds: 3, "Zero-End-5"),
            (hill.Ahead(-13, 0).Up(3), Seconds: 4, "Zero-End-6"));
        s.Arrive();
    }
}
