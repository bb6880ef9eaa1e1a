/*
 * Builds a bounty with a single goal of 80 kills, fought in front of the station beside Ward.
 * Build places the door, Ward, props and rations, then releases one horde and ends, with no waits,
 * as there is only one stage.
 */
using Cordon.Content.Kit;
using Cordon.Content.Props;
using Cordon.Content.Settings;
using static Cordon.Content.Kit.Foe;
using static Cordon.Content.Settings.PoliceStation;

namespace Cordon.Content.Levels;

/// <summary>A bounty: hold the front of the station beside Ward, and bring in the rations dropped round it.</summary>
sealed class ForecourtBounty : Level<PoliceStation>
{
    public override int Id => 33;

    public override bool HasAlly => true;

    public override bool HasProps => true;

    protected override Goal[] Goals => [Kill("Forecourt-Kill", 80)];

    protected override Atmosphere Atmosphere => Skies.Afternoon;

    protected override void Build(Stage s)
    {
        s.Door(OpenDoorType.推开式, FrontDoor);
        s.Start((0, -7.5f, 180));
        s.Ally(NpcType.Ward, (4.5f, -3.8f, 180));
        s.Place(Shootables.Barrel, (-7.5f, -15), (7, -14.5f), (0, -20));
        s.Place(Shootables.PigHeadCrate, (-5.5f, -1.2f));
        // Eight spots share at most seven rations, so at least one stays empty.
        s.Scatter(Collectables.Of(PropType.食物), least: 6, most: 7,
            (-15, -6), (-7, -10), (9.5f, -10), (16, -11), (-18, -16), (15, -20), (-5, -20), (4, -19));

        s.Talk(Ward("Forecourt-1"));
        // Entries marked Special come up about the gate through SpecialFrom; the others use the
        // street ends and the van. At 1.1 seconds a spawn, 80 enemies take about 88 seconds or
        // more.
        s.Release(s.Horde([.. StreetEnds, .. BehindTheVan], cap: 10, interval: 1.1f,
                Police.Times(2), Thin.Running.Burrowing.Special, Clerk.Running, Fat, Gunner.Running, Cap.Burrowing.Special)
            .SpecialFrom(AboutTheGate).WithElites(every: 12, Bloater.Running));
    }
}
