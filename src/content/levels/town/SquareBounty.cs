/*
 * Scripts a sweep with a single kill goal, fed by one horde that starts after the opening line.
 * Build never waits on the goal, so it is made inside Goals and not kept in a field. Food is
 * scattered over the route at random from a fixed set of spots.
 */
using Cordon.Content.Kit;
using Cordon.Content.Props;
using Cordon.Content.Settings;
using static Cordon.Content.Kit.Foe;
using static Cordon.Content.Settings.OldTown;

namespace Cordon.Content.Levels;

/// <summary>A sweep of the square and the top of the market, with supplies to be found on the way.</summary>
public sealed class SquareBounty : Level<OldTown>
{
    public override int Id => 32;

    public override bool HasProps => true;

    protected override Atmosphere Atmosphere => Skies.Dusk with { SunHeading = 235, SunElevation = 30 };

    protected override Goal[] Goals => [Kill("Town-32-Sweep", 55)];

    protected override void Build(Stage s)
    {
        s.Start((44, 16, -90));
        s.Scenery.Blockade((52, -1), (38, -1));
        s.Scenery.Blockade((7, -2), (-7, -2));
        s.Scenery.Blockade((-22, 11), (-22, 25));
        // Nine spots for six or seven pieces, so two or three stay empty in a given run; keep more
        // spots than the upper bound.
        s.Scatter(Collectables.Of(PropType.食物), least: 6, most: 7,
            (35, 19), (48, 10), (25, 15), (13, 10), (6, 26), (-10, 18), (-4, 6), (-10, 33), (5, 33));
        s.Place(Shootables.Barrel, (22, 20.5f), (14, 3), (-14, 27), (-6, 3));
        s.Place(Shootables.HealthCrate, (10, 34.5f));
        s.Place(Shootables.PigHeadCrate, (18.5f, 24));

        s.Talk(Ward("Town-32-Start"));
        // MarketPassages[3] is the fourth entry, so that list must keep at least four.
        s.Release(s.Horde([.. SquarePassages, MarketPassages[3]], cap: 14, interval: 0.8f, Thin.Running.Times(2), Clerk.Running, Hat.Running, Fat,
            Worker.Running, Cap.Running)
            .WithElites(every: 8, Bloater, Crawler));
        s.GoTo((11, 17));
    }
}
