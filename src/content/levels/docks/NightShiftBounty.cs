/*
 * Builds a single-goal bounty in the container yard: one line of talk, then a horde that supplies
 * all the kills. There are no waits, because nothing is staged after the release.
 */
using Cordon.Content.Kit;
using Cordon.Content.Props;
using Cordon.Content.Settings;
using static Cordon.Content.Kit.Foe;
using static Cordon.Content.Settings.Docks;

namespace Cordon.Content.Levels;

/// <summary>A bounty: clear the container yard, and pick up the spares that have spilled in its lanes.</summary>
sealed class NightShiftBounty : Level<Docks>
{
    public override int Id => 35;

    public override bool HasProps => true;

    /// <summary>
    /// No step waits on this goal, so it is made here and not kept in a field.
    /// </summary>
    protected override Goal[] Goals => [Kill("Shift-Kill", 60)];

    protected override void Build(Stage s)
    {
        s.Door(OpenDoorType.拉开式, YardGate, GateWidth);
        s.Door(OpenDoorType.拉开式, LaneGate, GateWidth);
        s.Door(OpenDoorType.抬起式, ShedDoor, GateWidth);
        s.Start((-17.6f, -2));
        s.Place(Shootables.Barrel, (-19.2f, 9), (-27, 4.8f), (-16, -10), (-6.8f, 3));
        s.Place(Shootables.HealthCrate, (-22, 1));
        // Between six and seven of these eight spots are used, so at least one stays empty. No
        // goal counts these pickups.
        s.Scatter(Collectables.Of(PropType.零件), least: 6, most: 7,
            (-32, -6), (-34, 10), (-18, 16), (-5.6f, -6), (-12, 9), (-18, -15), (8, 0), (-28, 3));

        s.Talk(Ward("Shift-1"));
        // The horde has no total, so it can feed the goal of 60. An elite every 12 foes makes
        // about five Bloaters by then.
        s.Release(s.Horde([.. InTheStacks, .. ByTheGate], cap: 13, interval: .7f, Cap.Running.Times(2), Worker.Running, Butcher, Crawler,
            Gunner.Running)
            .WithElites(every: 12, Bloater));
    }
}
