/*
 * Scripts a night mission on the roofs with two goals: destroy four alarms, then kill six nuns.
 * Build lays out the scene and composes two sets of waves from the same basic group. The first set
 * plays while the alarms are being shot. The second adds nuns to that group and waits for the
 * bells goal.
 */
using Cordon.Content.Kit;
using Cordon.Content.Props;
using Cordon.Content.Settings;
using static Cordon.Content.Kit.Foe;
using static Cordon.Content.Settings.Rooftops;

namespace Cordon.Content.Levels;

/// <summary>A special mission: at nightfall the sisters call the dead up to the hotel's roof, with sirens for bells.</summary>
sealed class Vespers : Level<Rooftops>
{
    readonly Goal bells = DestroyAlarms("Vespers-Bells", 4);
    readonly Goal nuns = Kill("Vespers-Nuns", 6, Nun);

    public override int Id => 41;

    public override int EnemyLevel => 16;

    protected override Goal[] Goals => [bells, nuns];

    protected override int[] Dares => [25, 40];

    protected override Atmosphere Atmosphere =>
        Skies.Night with { SunHeading = 250, SunElevation = 28, SunIntensity = .8f, Horizon = new(.36f, .24f, .28f), FogDistance = 130 };

    protected override void Build(Stage s)
    {
        s.Door(OpenDoorType.拉开式, ToPlant);
        s.Door(OpenDoorType.拉开式, FromHelipad);
        s.Start(new Spot(33, 41.5f, 280, Garden.Y));
        s.Place(Effects.Fx.Embers, default(Spot));
        s.Place(Shootables.Alarm, new(21, 47.5f, 90, Garden.Y), (-9, 41, 90), (1, 29, 0), (-8, 4, 0));
        s.Place(Shootables.Barrel, (7, 46.5f), (-5, 35), (7.5f, 20));
        s.Place(Shootables.HealthCrate, (1, 17));
        // The typed lambda parameter makes the elements Spots, so the plain number pairs convert
        // to them.
        Array.ForEach([(5, 40), (-7, 43), (2, 33), (6, 9)], (Spot at) => s.Scenery.Drum(at, isBurning: true));

        Spot[] everywhere = [.. InTheGarden, .. OnTheHotel, .. OnTheTenement];
        Foe[] pew = [Thin.Running.Times(2), Thin, Clerk.Running.Times(2), LongHair.Running.Times(2)];
        // Two nuns in each of three waves make exactly the six that the nuns goal needs, so the
        // wave count and the goal must change together. Special sends them to the stairs named
        // below, while the rest of the procession uses the ordinary spots.
        Foe[] procession = [Nun.Special.Times(2), .. pew];
        var flock = s.Waves(everywhere, cap: 10, [pew, pew, pew], interval: .8f, pause: 4);
        var sisters = s.Waves(everywhere, cap: 10, [procession, procession, procession], interval: 1, pause: 9)
            .SpecialFrom([.. UpTheHotelStairs, .. UpTheGardenStairs]);

        s.Talk(Grant("Vespers-1"), Grant("Vespers-2"));
        s.Release(flock);
        s.WaitFor(bells);
        s.Talk(Hero("Vespers-3"));
        s.Release(sisters);
    }
}
