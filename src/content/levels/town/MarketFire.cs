/*
 * Scripts a rescue in a burning market, with 180 seconds to gather three survivors. A horde runs
 * from the start, and the survivors appear one by one, the second and third after further kills.
 * When the rescue goal is met, burrowing waves join the fight until the cover goal opens the way
 * out. SetAlight adds the fires and embers before play begins.
 */
using Cordon.Content.Kit;
using Cordon.Content.Props;
using Cordon.Content.Settings;
using static Cordon.Content.Kit.Foe;
using static Cordon.Content.Settings.OldTown;

namespace Cordon.Content.Levels;

/// <summary>The market is alight. Three survivors must be reached against the clock, from north to south, with a borrowed gun.</summary>
public sealed class MarketFire : Level<OldTown>
{
    const int BorrowedGun = 14;

    readonly Goal rescue = Gather("Town-5-Rescue", PropType.人质, 3, within: 180);
    readonly Goal cover = Kill("Town-5-Cover", 50);
    readonly Goal leave = Reach("Town-5-Leave");

    public override int Id => 5;

    protected override Atmosphere Atmosphere => Skies.Firelit with { SunHeading = 170 };

    protected override Goal[] Goals => [rescue, cover, leave];

    protected override void Build(Stage s)
    {
        var survivor = Collectables.Of(PropType.人质);
        s.Start((23, 18, 90));
        s.Scenery.Roadblock((20.5f, 12), (20.5f, 22));
        s.Scenery.Blockade((7.5f, -40), (7.5f, -30));
        SetAlight(s.Scenery);
        s.Place(WeaponStand.For(BorrowedGun), (28, 18, 90));
        s.Place(Shootables.Barrel, (49, 7), (41, -3), (49.5f, -18.5f), (33.5f, -37.5f), (24, -36));
        s.Place(Shootables.HealthCrate, (39, -16), (29, -31));

        s.Talk(Ward("Town-5-Shelling"), Ward("Town-5-Trapped"), Ward("Town-5-Gun"));
        // The horde has no listed total and is never replaced, so it keeps feeding the cover goal
        // of 50. The burrowing waves further down add only 5 + 6 = 11.
        s.Release(s.Horde([.. MarketPassages, (0, -33, 90)], cap: 13, interval: 0.6f, Thin.Running.Times(2), Clerk.Running, Hat, Butcher,
            Gaunt, Worker.Running)
            .WithElites(every: 6, Bloater, Crawler));
        s.Drop(survivor, (50.5f, 3, -90));
        s.WaitForProps(PropType.人质);
        s.Talk(Hero("Town-5-Run"));
        // The kills come between one rescue and the next while the clock runs, so raising this
        // number leaves less time for reaching the survivors.
        s.WaitForKills(10);
        s.Drop(survivor, (39.3f, -26, 90));
        s.WaitForProps(PropType.人质, 2);
        s.Talk(Ward("Town-5-Last"));
        s.WaitForKills(10);
        s.Drop(survivor, (22, -31.3f, 180));
        s.WaitFor(rescue);
        s.Talk(Ward("Town-5-Time"));
        s.Release(s.Waves([(14, -35), (28, -35), (36, -34)], cap: 17,
            [[Gaunt.Burrowing.Running.Times(5)], [Cap.Burrowing.Running.Times(4), Fat.Burrowing.Running.Times(2)]], pause: 10));
        s.WaitFor(cover);
        s.Talk(Ward("Town-5-Safe"));
        s.Destination((10.5f, -35));
    }

    static void SetAlight(Scenery s)
    {
        // A foreach gives a collection expression no type to aim for, so the cast supplies one,
        // and the short new forms rely on it. These fires stand at height 1, those in the windows
        // at 5.2.
        foreach (var stall in (Vector3[])[new(50.3f, 1, 16), new(45, 1, -13), new(50.3f, 1, -33), new(16, 1, -38.4f)])
            s.Fire(stall, 1.8f);
        foreach (var window in (Vector3[])[new(52, 5.2f, -2), new(38, 5.2f, -16), new(44, 5.2f, -40)])
            s.Fire(window, 2.2f);
        s.Fixture(Effects.Fx.Embers, Vector3.Zero);
    }
}
