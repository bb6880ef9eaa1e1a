/*
 * Scripts a boss fight on a train in four goals: beat the boarders, destroy two alarms, kill
 * TwoHeads, then gather the brake. Build prepares the boarders, the boss and the followers as
 * separate groups and releases them at different points, each goal's wait opening the next stage.
 * The cage ends are kept as objects because the boss's wave switches them when it appears.
 */
using Cordon.Content.Effects;
using Cordon.Content.Kit;
using Cordon.Content.Props;
using Cordon.Content.Settings;
using static Cordon.Content.Kit.Foe;
using static Cordon.Content.Settings.NightTrain;

namespace Cordon.Content.Levels;

/// <summary>On the bridge the laboratory's freight wakes up. There are two flatcars to fight it on, and then the line runs out.</summary>
sealed class SpecimenTwo : Level<NightTrain>
{
    readonly Goal boardersCleared = Kill("Specimen-Boarders", 16);
    readonly Goal sirens = DestroyAlarms("Specimen-Sirens", 2);
    /// <summary>
    /// Counts TwoHeads only, so killing followers does not advance it.
    /// </summary>
    readonly Goal bossKilled = Kill("Specimen-Kill", 1, TwoHeads);
    readonly Goal brake = Gather("Specimen-Brake", PropType.开关, within: 40);

    public override int Id => 16;

    protected override Goal[] Goals => [boardersCleared, sirens, bossKilled, brake];

    protected override int[] Dares => [30, 45];

    protected override AudioClip Score => Sounds.Music.Boss;

    protected override Atmosphere Atmosphere => Skies.Firelit with
    {
        SunHeading = 20,
        SunElevation = 30,
        SunIntensity = .75f,
        AmbientSky = new(.42f, .47f, .62f),
        Zenith = new(.05f, .06f, .14f),
        Clouds = .55f,
        FogDistance = 110,
    };

    protected override void Build(Stage s)
    {
        s.EndlessTrack(Lineside.Bridge, speed: 24);
        s.Jolts(every: 3.75f);
        s.Scenery.Skyline(new Spot(0, -20).Up(Lineside.WaterLevel), 140);
        s.Place(Fx.Embers, default(Spot));
        s.Door(OpenDoorType.推开式, VanFrontDoor, DoorWidth);
        // The placed ends are kept, front and back, so that the specimen's wave can act on both.
        var (cageFront, cageBack) = (s.Place(CageEnd, CageMouth), s.Place(CageEnd, CageBack));
        s.Start((.5f, -58));
        s.Place(Shootables.Barrel, (-3.5f, -43), (3.5f, -38), (3.5f, -51.5f), (-3.5f, -33));
        s.Place(Shootables.HealthCrate, (-3.5f, -59.5f));

        Spot[] ladders = [.. OnTheCageWagon, .. OnTheLeadWagon];
        // Waves of 8 and 9 make 17 foes for a goal of 16, so the last one need not be hunted down.
        var boarders = s.Waves(ladders, cap: 7,
        [
            [Thin.Running.Times(2), Thin.Times(2), Police.Times(2), Worker.Times(2)],
            [Gaunt.Running.Times(2), Gaunt.Times(2), Gunner.Times(3), Clerk.Times(2)],
        ], interval: 1);
        // A single foe, starting 1.2 behind the mouth of the cage and so inside it.
        var specimen = s.Waves([CageMouth.Ahead(-1.2f)], cap: 20, [[TwoHeads.Key]], interval: 0).Switching(cageFront).Switching(cageBack);
        var followers = s.Horde(ladders, cap: 2, interval: 8, Thin, Worker, Police);

        s.Talk(Martin("Specimen-1"), Larissa("Specimen-2"));
        s.Release(boarders);
        s.WaitFor(boardersCleared);
        // The alarms appear only after the boarders are beaten, and there are two to match the
        // sirens goal.
        s.Drop(Shootables.Alarm, (-2.6f, -31), (2.6f, -31));
        s.Box((-3.4f, -55, 90), id: 1, ItemIdEnum.药剂, count: 2);
        s.Talk(Larissa("Specimen-3"));
        s.WaitFor(sirens);
        s.Shake(CageMouth.Ahead(7).Up(1.6f), CageMouth.Up(2));
        s.Release(specimen);
        s.Burst(Fx.SmallExplosion, CageMouth.Up(1.5f));
        s.Pan(CageMouth.Ahead(10, 2).Up(.8f), CageMouth.Ahead(7.5f, 1.5f).Up(1), CageMouth.Up(2), seconds: 3);
        s.Talk(Hero("Specimen-4"), Larissa("Specimen-5"));
        // Held back until the boss has been shown and talked about; the low cap and long interval
        // keep this horde thin beside it.
        s.Release(followers);
        s.WaitFor(bossKilled);
        s.Talk(Grant("Specimen-6"), Martin("Specimen-7"));
        // The brake is dropped only after the boss is dead, so the last goal cannot be met early.
        s.Drop(Collectables.Of(PropType.开关), Footplate);
    }
}
