using Cordon.Content.Kit;
using Cordon.Content.Props;
using Cordon.Content.Settings;
using static Cordon.Content.Kit.Foe;
using static Cordon.Content.Settings.OldTown;

namespace Cordon.Content.Levels;

/// <summary>The last helicopter leaves. The hero learns to walk and to punch, and finds a gun and a radio.</summary>
public sealed class LeftBehind : Level<OldTown>
{
    const float OpeningSeconds = 7;

    public override int Id => 0;

    protected override LevelGoal[] Goals =>
        [Kill("Town-0-Fists", 2), Gather("Town-0-Chest", PropType.宝箱), Kill("Town-0-Street", 12), Reach("Town-0-Market")];

    protected override void Build(Stage s)
    {
        Spot start = (0, -64), helicopter = new(1, -77, 215, 12);
        s.Start(start);
        s.Scenery.Blockade((-7, -9.5f), (7, -9.5f));
        s.Scenery.Roadblock((-7.4f, -34), (-7.4f, -30));
        s.Scenery.Blockade((13, -30), (13, -40));
        s.Place(Shootables.Barrel, (-2.5f, -24), (5.6f, -23));
        s.Opening(s.Place(Helicopter.Template, helicopter), new(-90, -190, 0, 50),
            (0, new(-9, -90, 0, 16), helicopter.Up(1)),
            (2.5f, new(-7, -80, 0, 15), new(0, -58, 0, 10)),
            (4.8f, new(-1, -70, 0, 8.5f), new(0, -30, 0, 5)),
            (OpeningSeconds, start.Up(1.65f), start.Ahead(30).Up(1.65f)));

        s.Talk(Narration("Town-0-Last"), Narration("Town-0-Without"));
        s.Wait(OpeningSeconds);
        s.Talk(Narration("Town-0-Walk"), Narration("Town-0-Look"));
        s.GoTo((0, -56), radius: 6);
        s.Talk(Hero("Town-0-Company"), Narration("Town-0-Punch")).Pausing();
        s.Release(s.Waves([(-1, -46, 180), (1, -47, 180)], cap: 2, [[Thin.Burrowing.Times(2)]], interval: 2.5f));
        s.WaitForGoal(0);
        s.Box((0.6f, -45, 190), id: 2, ItemIdEnum.金币, 200, canReopen: true);
        s.Talk(Ward("Town-0-Radio"), Ward("Town-0-Cruiser"), Narration("Town-0-Open"));
        s.WaitForGoal(1);
        s.Wait(1.5f);
        s.Talk(Narration("Town-0-Shoot"), Narration("Town-0-Reload"), Ward("Town-0-Heads"));
        s.Release(s.Waves([GatePassages[2], (4.5f, -14, 180), (-11, -13.5f, 90), (17, -35, -90)], cap: 6,
            [[Thin.Times(3)], [Thin.Times(2), Gaunt.Times(2)], [Thin.Times(3), Gaunt.Running.Times(2)]], interval: 1, pause: 9));
        s.WaitForKills(4);
        s.Talk(Ward("Town-0-Barrels"));
        s.WaitForGoal(2);
        s.Talk(Ward("Town-0-Name"), Ward("Town-0-Come"));
        s.Wait(3);
        s.Destination((9.5f, -35));
    }
}
