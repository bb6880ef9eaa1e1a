/*
 * Scripts the opening level, from a camera flight to the first walk, fist fight, gun and street
 * battle. Build lists each lesson just before the part of play that uses it, and waits for a goal
 * or a number of kills before moving on. The chest goal stands between the fist fight and the
 * shooting, so the street waves can't start until the gun box has been dealt with.
 */
using Cordon.Content.Kit;
using Cordon.Content.Props;
using Cordon.Content.Settings;
using static Cordon.Content.Kit.Foe;
using static Cordon.Content.Settings.OldTown;

namespace Cordon.Content.Levels;

/// <summary>The last helicopter leaves. The hero learns to walk and to punch, and finds a gun and a radio.</summary>
public sealed class LeftBehind : Level<OldTown>
{
    const float OpeningSeconds = 8;

    readonly Goal fists = Kill("Town-0-Fists", 2);
    readonly Goal chest = Gather("Town-0-Chest", PropType.宝箱);
    readonly Goal street = Kill("Town-0-Street", 16);
    readonly Goal market = Reach("Town-0-Market");

    public override int Id => 0;

    protected override Goal[] Goals => [fists, chest, street, market];

    protected override void Build(Stage s)
    {
        Spot start = (0, -64), helicopter = new(3, -75, 235, 11);
        s.Start(start);
        s.Scenery.Blockade((-7, -9.5f), (7, -9.5f));
        s.Scenery.Roadblock((-7.4f, -34), (-7.4f, -30));
        s.Scenery.Blockade((13, -30), (13, -40));
        s.Place(Shootables.Barrel, (-2.4f, -28), (4, -28));
        s.Opening(s.Place(Helicopter.Template, helicopter), new(-90, -190, 0, 50),
            [Narration("Town-0-Last"), Narration("Town-0-Without"), Narration("Town-0-Shut")],
            (Time: 0, new(3, -97, 0, 9), new(1, -70, 0, 11)),
            (Time: 3.5f, new(-2, -87, 0, 12), new(1, -62, 0, 11)),
            (Time: 5.8f, new(-1.5f, -70, 0, 9), new(0, -30, 0, 6)),
            (Time: OpeningSeconds, start.Up(1.65f), start.Ahead(30).Up(1.65f)));

        s.Talk(Narration("Town-0-Walk"), Narration("Town-0-Look"));
        s.GoTo((0, -55), radius: 5.5f);
        s.Talk(Hero("Town-0-Company"), Narration("Town-0-Punch")).Pausing();
        // Two burrowers match the fists goal of two, and nothing else has been released by then,
        // so a lower number here would stall the script.
        s.Release(s.Waves([(-0.5f, -51, 180), (2, -52, 180)], cap: 2, [[Thin.Burrowing.Times(2)]], interval: 2.5f));
        s.WaitFor(fists);
        s.Box((0.6f, -45, 190), id: 2, ItemIdEnum.枪械卡, count: 2, cardId: TutorialGun, canReopen: true);
        s.Talk(Ward("Town-0-Radio"), Ward("Town-0-Cruiser"), Narration("Town-0-Open"));
        s.WaitFor(chest);
        s.Wait(1.5f);
        s.Talk(Narration("Town-0-Shoot"), Narration("Town-0-Reload"), Ward("Town-0-Heads"));
        // The waves hold 3, 6 and 7 foes, exactly the 16 that the street goal needs. Changing a
        // count here means changing that goal too.
        Foe[][] waves =
        [
            [Thin.Burrowing.Times(3)],
            [Thin.Burrowing.Times(3), Gaunt.Burrowing.Times(3)],
            [Thin.Burrowing.Times(4), Gaunt.Running.Special.Times(3)],
        ];
        // The four listed spots serve the burrowers. The Special foes of the last wave run in from
        // the gate passage and the side spot instead.
        s.Release(s.Waves([(1, -33, 180), (3.5f, -30, 180), (-1, -27, 180), (3, -26, 180)], cap: 7, waves, interval: 0.8f, pause: 8)
            .SpecialFrom(GatePassages[2], (17, -35, -90)));
        s.WaitForKills(3);
        s.Talk(Narration("Town-0-Auto"), Narration("Town-0-Manual"), Ward("Town-0-Barrels"));
        s.WaitFor(street);
        s.Talk(Ward("Town-0-Name"), Ward("Town-0-Come"));
        s.Wait(3);
        s.Destination((9.5f, -35));
    }
}
