/*
 * Scripts a stand in stages tied to the goals: gather the breaker, hold the pharmacy, gather the
 * medicine, then reach the way out. Build places scenery and sleepers first, then alternates
 * releases with waits on the shared Goal fields. The siege runs underneath the hold, with crawlers
 * and burrowers added to it after timed pauses.
 */
using Cordon.Content.Kit;
using Cordon.Content.Props;
using Cordon.Content.Settings;
using static Cordon.Content.Kit.Foe;
using static Cordon.Content.Settings.OldTown;

namespace Cordon.Content.Levels;

/// <summary>A stand outside the pharmacy while its shutter winds up, against both ends of High Street and the first crawlers.</summary>
public sealed class Prescription : Level<OldTown>
{
    readonly Goal breaker = Gather("Town-4-Breaker", PropType.开关);
    readonly Goal hold = Guard("Town-4-Hold", seconds: 75);
    readonly Goal medicine = Gather("Town-4-Medicine", PropType.宝箱);
    readonly Goal leave = Reach("Town-4-Leave");

    public override int Id => 4;

    protected override Atmosphere Atmosphere => Skies.Afternoon with { SunHeading = 110, SunElevation = 38, SunIntensity = 1 };

    protected override Goal[] Goals => [breaker, hold, medicine, leave];

    protected override void Build(Stage s)
    {
        Spot pharmacy = (-46, 17);
        // Adds two spawn points to the level's usual passages; the siege and its closing wave both
        // use the list.
        Spot[] bothEnds = [.. HighPassages, (-69, 31, 180), (-18.5f, 30, 180)];
        s.Start((-23, 18, -90));
        s.Scenery.Blockade((-20.5f, 25), (-20.5f, 11));
        s.Scenery.Blockade((-76, 27), (-62, 27));
        s.Scenery.Roadblock((-36, 0), (-40, 0));
        s.Place(Shootables.Barrel, (-37, 19.5f), (-57, 18.5f), (-47.5f, 23.5f));
        s.Place(Shootables.HealthCrate, (-44, 12));
        s.Sleepers(Worker.Lying, wakeRadius: 9, (-36, 18, 80), (-52, 19, 120));

        s.Talk(Ward("Town-4-Wounded"), Ward("Town-4-Power"));
        s.Drop(Collectables.Of(PropType.开关), (-63, 14.5f));
        s.Release(s.Waves(HighPassages, cap: 9,
            [[Thin.Times(3), Hat.Times(2), Clerk.Running.Times(2)], [Fat, Gaunt.Running.Times(3), Cap]]));
        s.WaitFor(breaker);
        s.Drop(Markers.GuardSpot, pharmacy);
        s.Talk(Ward("Town-4-Lock"), Hero("Town-4-Course"));
        // Kept in a local because the wave after the hold has to name this same horde in
        // Relieving.
        var siege = s.Horde(bothEnds, cap: 7, interval: 1.4f, Thin.Running, Thin, Worker.Running, Hat, Fat, Clerk, Cap)
            .WithElites(every: 12, Bloater);
        s.Release(siege);
        s.Wait(18);
        s.Talk(Ward("Town-4-Crawlers"), Ward("Town-4-Low"));
        s.Release(s.Waves(HighPassages, cap: 10, [[Crawler.Times(2)], [Crawler.Times(2)], [Crawler.Times(2), Butcher]], pause: 14));
        s.Wait(20);
        // Offsets from pharmacy, the spot that also carries the guard marker, so moving it moves
        // the burrowers too.
        s.Release(s.Waves([pharmacy.Ahead(3, 4), pharmacy.Ahead(2, -5), pharmacy.Ahead(-2, 6), pharmacy.Ahead(1, -9)], cap: 10,
            [[Worker.Burrowing.Times(3)], [Hat.Burrowing.Times(3)]], interval: 0.8f, pause: 14));
        s.WaitFor(hold);
        s.Release(s.Waves(bothEnds, cap: 8, [[Thin.Running.Times(3), Crawler]]).Relieving(siege));
        // Comes after the wait on hold and before the wait on medicine: earlier, it could be taken
        // during the stand; later, the script would wait for something not yet there.
        s.Box((-51.5f, 12), id: 0, ItemIdEnum.药剂, count: 2, canReopen: true);
        s.Talk(Ward("Town-4-Grab"));
        s.WaitFor(medicine);
        s.Destination((-69, 23.5f));
    }
}
