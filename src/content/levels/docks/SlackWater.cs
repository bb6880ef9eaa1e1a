/*
 * Builds a level that fetches tools, clears the quay and then guards Martin while he mends the
 * tug. Two wave groups cover the first half; a horde that hunts allies covers the repair.
 * RepairSeconds is shared by the guard goal, Martin's order and the final wait, so changing it
 * moves all three together.
 */
using Cordon.Content.Kit;
using Cordon.Content.Props;
using Cordon.Content.Settings;
using static Cordon.Content.Kit.Foe;
using static Cordon.Content.Settings.Docks;

namespace Cordon.Content.Levels;

/// <summary>Martin mends the tug at the end of the pier, while the drowned climb out of the river on every side of him.</summary>
sealed class SlackWater : Level<Docks>
{
    const int RepairSeconds = 60;

    readonly Goal tools = Gather("Slack-Tools", PropType.修理工具, 2);
    readonly Goal quay = Kill("Slack-Quay", 18);
    readonly Goal pier = Reach("Slack-Pier");
    readonly Goal repair = Guard("Slack-Repair", RepairSeconds);

    public override int Id => 21;

    protected override Goal[] Goals => [tools, quay, pier, repair];

    protected override void Build(Stage s)
    {
        s.Door(OpenDoorType.拉开式, YardGate, GateWidth);
        s.Door(OpenDoorType.拉开式, LaneGate, GateWidth);
        // Despite its name, this is the door at QuayDoor, not the one at ShedDoor. It is kept
        // because the watchmen burst through it.
        var shed = s.Door(OpenDoorType.抬起式, QuayDoor, GateWidth);
        s.Door(OpenDoorType.抬起式, ShedDoor, GateWidth);
        s.Start((-34, 28, 80));
        var martin = s.Ally(NpcType.Martin, Gangway.Ahead(-1, 1.5f).Turned(180));
        s.Place(Shootables.Barrel, (-14, 24), (9, 30), (24, 26), (30.2f, 47), (20, 55), (36.4f, 61));
        s.Place(Shootables.HealthCrate, (33.5f, 64.6f));
        s.Sleepers(Cap.Lying, wakeRadius: 7, (-22, 29, 270), (-4, 27, 250), (3, 31, 200));

        var deckhands = s.Waves([.. WestQuay, .. OutOfTheHarbour], cap: 8,
            [[Cap.Running.Times(3), Cap, Gaunt.Running.Times(3), Gaunt, Fat.Times(2)]], interval: .8f);
        // The waves hold 10 and 11 foes, so these 21 alone cover the 18 kills of quay, even if no
        // deckhand counts.
        var watchmen = s.Waves([.. BehindTheRacks, .. EastQuay, .. OutOfTheHarbour], cap: 12,
            [[Police.Running.Times(2), Police.Times(2), Worker.Running.Times(3), Worker.Times(2), Bloater],
             [Gunner.Running.Times(2), Gunner, Thin.Running.Times(4), Thin.Times(2), Butcher.Times(2)]],
            interval: .6f, pause: 4).Bursting(shed);
        var drowned = s.Horde([.. UnderThePier, .. OutOfTheHarbour], cap: 6, interval: 1.8f,
            Gaunt.Running, Gaunt, LongHair, Thin, Fat).HuntingAllies();

        s.Talk(Martin("Slack-1"), Martin("Slack-2"));
        s.Drop(Collectables.Of(PropType.修理工具), (-14, 33), (16.5f, 27));
        s.Release(deckhands);
        s.WaitFor(tools);
        s.Release(watchmen);
        s.Talk(Grant("Slack-3"));
        s.WaitFor(quay);
        s.Destination(PierHead.Middle);
        s.WaitFor(pier);
        // The walk comes first in the order, so Martin is at the gangway before his work begins.
        s.Order(martin, s.WalksTo(Gangway), s.Does(NPCState.维修, RepairSeconds));
        s.Release(drowned);
        s.Talk(Martin("Slack-4"), Hero("Slack-5"), Martin("Slack-6"));
        // Waits 60 - 12 = 48 seconds so that the closing lines fall near the end of the repair.
        // RepairSeconds must stay above 12 for this to hold.
        s.Wait(RepairSeconds - 12);
        s.Talk(Martin("Slack-7"), Martin("Slack-8"));
    }
}
