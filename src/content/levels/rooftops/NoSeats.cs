/*
 * Scripts a fuse hunt, a stand on the helipad, and an escape once the helicopter has passed by.
 * The gate lets the hero onto the pad and closes behind him, and a second door opens only after
 * the cutscene. Two Reach goals share the script, and each takes its place from the Destination
 * step that comes at its stage. PassingHelicopter builds the moving, sounding object that the
 * cutscene films.
 */
using Cordon.Content.Kit;
using Cordon.Content.Props;
using Cordon.Content.Settings;
using static Cordon.Content.Kit.Foe;
using static Cordon.Content.Settings.Rooftops;

namespace Cordon.Content.Levels;

/// <summary>The hero lights the helipad and holds it. The helicopter comes, looks, and has other orders.</summary>
sealed class NoSeats : Level<Rooftops>
{
    readonly Goal fuses = Gather("Seats-Fuses", PropType.零件, 3);
    readonly Goal pad = Reach("Seats-Pad");
    readonly Goal hold = Guard("Seats-Hold", seconds: 55);
    readonly Goal escape = Reach("Seats-Escape");

    public override int Id => 19;

    protected override Goal[] Goals => [fuses, pad, hold, escape];

    /// <summary>
    /// The with expression makes a changed copy, so the setting's own atmosphere stays as it was
    /// for the other levels.
    /// </summary>
    protected override Atmosphere Atmosphere => Setting.Atmosphere with { SunElevation = 30, SunColor = new(1, .84f, .64f) };

    protected override void Build(Stage s)
    {
        var (gate, wayOut) = (s.Door(OpenDoorType.拉开式, ToHelipad), s.Door(OpenDoorType.拉开式, FromHelipad));
        s.Door(OpenDoorType.拉开式, ToPlant);
        s.Door(OpenDoorType.拉开式, ToGarden);
        s.Door(OpenDoorType.拉开式, ToHotel);
        s.Start((31, 60, 345));
        s.Ally(NpcType.Grant, Pad.Ahead(2, 5).Turned(200));
        s.Place(Shootables.Barrel, (35.5f, 75), (42.5f, 66.5f), Pad.Ahead(-6.5f, -10), Pad.Ahead(11, -2), Pad.Ahead(6, 8.5f), (-1, 45));
        s.Place(Shootables.HealthCrate, Pad.Ahead(-13, 6));
        s.Place(Effects.Fx.SignalSmoke, Pad.Ahead(6, -6));

        var fitters = s.Waves(OnThePlant, cap: 7,
        [
            [Worker.Times(5), Thin.Running.Times(2), Thin, Cap.Times(2)],
            [Gunner.Running.Times(2), Gunner.Times(2), Gaunt.Running.Times(2), Gaunt.Times(2), Hat.Times(2)],
        ], interval: 1);
        var siege = s.Horde(OnTheHelipad, cap: 7, interval: 2, Gaunt.Running, Police, LongHair, Clerk);
        // The siege's cap holds while these come, since the last spawner to start sets it.
        var patients =
            s.Waves(UpThePadStairs, cap: 7, [[Butcher, Fat], [Wheelchair, Bloater], [Butcher, Wheelchair]], interval: 2, pause: 12);
        // Replacing ends the siege, which has no listed total, and leaves these 12 foes in its
        // place: 3 + 3 + 3 + 2 + 1.
        var ambush = s.Waves(UpTheHotelStairs, cap: 8, [[Clerk.Running.Times(3), Clerk.Times(3), Crawler.Times(3), Fat.Times(2), Bloater]],
                interval: 1)
            .Replacing(siege);

        s.Talk(Grant("Seats-1"), Martin("Seats-2"));
        // One part lies at each of three spots, which is just what the fuses goal asks for.
        s.Drop(Collectables.Of(PropType.零件), (43, 60.5f), (42.5f, 79.5f), (21, 60.5f));
        s.Release(fitters);
        s.WaitFor(fuses);
        s.OpenByHand(gate);
        s.Destination(Pad);
        s.WaitFor(pad);
        // The gate must stay open until the pad goal is met. Closing it sooner would shut the hero
        // out, and leaving it open would let him walk back during the stand.
        s.Close(gate);
        s.Talk(Grant("Seats-3"), Hero("Seats-4"));
        s.Release(siege);
        s.Release(patients);
        s.WaitFor(hold);
        s.Release(ambush);
        s.CutScene(PassingHelicopter(s), Pad.Ahead(-9, 7).Up(1.4f), Pad.Ahead(-8, 5).Up(1.8f), Pad.Ahead(12, -7).Up(8), seconds: 5);
        s.Talk(Narration("Seats-5"), Grant("Seats-6"), Larissa("Seats-7"), Ward("Seats-8")).Pausing();
        // The way out opens after the hold goal and the talk, so the hero can't leave the pad by
        // it during the siege.
        s.Open(wayOut);
        s.Destination((-5, 32));
    }

    /// <summary>
    /// The flight starts 5 above the pad's level and ends far off at 36, so the helicopter climbs
    /// as it leaves. The sound is attached to the flyer itself, and the combined object is returned
    /// for the cutscene to use.
    /// </summary>
    static SceneObject PassingHelicopter(Stage s)
    {
        Spot from = Pad.Ahead(-7, 6).Up(5), to = Pad.Ahead(90, -60).Up(36);
        return s.Sounding(s.Flyer(Helicopter.Template, from, to), Sounds.Sfx.Flyover);
    }
}
