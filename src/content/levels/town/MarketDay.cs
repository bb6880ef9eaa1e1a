/*
 * Scripts a food run through the market followed by a larger fight and an exit. Food is dropped
 * one piece at a time, and the next piece appears only when the last has been picked up, which
 * leads the hero along the stalls. Each pickup stage releases its own small waves. Once the third
 * piece is in hand, the main waves start and the way out waits on the clear goal.
 */
using Cordon.Content.Kit;
using Cordon.Content.Props;
using Cordon.Content.Settings;
using static Cordon.Content.Kit.Foe;
using static Cordon.Content.Settings.OldTown;

namespace Cordon.Content.Levels;

/// <summary>Food from the market stalls, among the first of the fat ones.</summary>
public sealed class MarketDay : Level<OldTown>
{
    readonly Goal foodGathered = Gather("Town-1-Food", PropType.食物, 3);
    readonly Goal clear = Kill("Town-1-Clear", 26);
    readonly Goal leave = Reach("Town-1-Leave");

    public override int Id => 1;

    protected override Atmosphere Atmosphere => Skies.Dusk with { SunHeading = 262, SunElevation = 33, Horizon = new(.7f, .45f, .36f) };

    protected override Goal[] Goals => [foodGathered, clear, leave];

    protected override void Build(Stage s)
    {
        var food = Collectables.Of(PropType.食物);
        s.Start((2, -35, 90));
        s.Scenery.Roadblock((-7, -29), (7, -29));
        s.Scenery.Roadblock((7, -40.5f), (-7, -40.5f));
        s.Scenery.Roadblock((-7.4f, -34), (-7.4f, -30));
        s.Scenery.Blockade((23, 12), (23, 22));
        s.Place(Shootables.Barrel, (34, -32), (48, -19), (42, 12));
        s.Place(Shootables.HealthCrate, (50.5f, -2));
        s.Sleepers(Thin.Lying, wakeRadius: 11, (24, -35, 250), (44, -29, 200));
        s.Sleepers(Fat, wakeRadius: 13, (47, -23, 90));

        s.Talk(Ward("Town-1-Eat"), Narration("Town-1-Markers"));
        s.Drop(food, (26, -34));
        s.Release(s.Waves([MarketPassages[0], (42, -24, 180)], cap: 6, [[Thin.Times(3), Gaunt]], interval: 1.2f));
        s.WaitForProps(PropType.食物);
        s.Drop(food, (47.5f, -28));
        s.Talk(Ward("Town-1-Fat"), Ward("Town-1-Back"));
        // The range takes the passages at index 1 and 2, leaving out the one used at the start.
        // The list must have at least three entries for this to work.
        s.Release(s.Waves(MarketPassages[1..3], cap: 5, [[Fat.Times(2), Thin.Times(3)]]));
        // The count is a running total: one piece for the first wait, two here, and the goal
        // itself covers the third.
        s.WaitForProps(PropType.食物, 2);
        s.Drop(food, (42.5f, -8));
        s.Release(s.Waves(MarketPassages[2..], cap: 5, [[Gaunt.Times(2), Thin.Times(2), Fat]]));
        s.WaitFor(foodGathered);
        s.Talk(Hero("Town-1-Queue"), Ward("Town-1-Crate"));
        // These waves hold 6, 6, 7 and 6 foes, 25 in all, which is one under the clear goal of 26.
        // The four burrowers released below bring the total to 29.
        s.Release(s.Waves([.. MarketPassages[1..], (33, 19, 90)], cap: 6,
            [[Thin.Times(4), Fat.Times(2)], [Gaunt.Running.Times(3), Butcher, Thin.Times(2)],
                [Thin.Times(4), Fat, Gaunt.Times(2)], [Gaunt.Running.Times(3), Gaunt.Times(2), Butcher]], pause: 8));
        s.WaitForKills(8);
        s.Release(s.Waves([(43, -4), (47, -6), (44, -18), (48, 1)], cap: 10, [[Thin.Burrowing.Times(4)]]));
        s.WaitFor(clear);
        s.Box((48, 13, 230), id: 0, ItemIdEnum.金币, count: 250);
        s.Talk(Ward("Town-1-Dark"));
        s.Destination((36, 18));
    }
}
