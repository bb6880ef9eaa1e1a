/*
 * Builds a single-goal bounty in which an endless horde comes for Grant while the hero collects
 * kills. The script is one line of talk and one release, with no waits.
 */
using Cordon.Content.Kit;
using Cordon.Content.Props;
using Cordon.Content.Settings;
using static Cordon.Content.Kit.Foe;
using static Cordon.Content.Settings.Fairground;

namespace Cordon.Content.Levels;

/// <summary>A bounty: keep the crowd off Grant, who is stripping the helter-skelter's generator.</summary>
sealed class FreeRidesBounty : Level<Fairground>
{
    public override int Id => 36;

    public override bool HasAlly => true;

    protected override Goal[] Goals => [Kill("Rides-Kill", 55)];

    protected override void Build(Stage s)
    {
        s.Door(OpenDoorType.拉开式, MainGate, GateWidth);
        s.Door(OpenDoorType.拉开式, NorthGate, GateWidth);
        s.Door(OpenDoorType.抬起式, BoxingGate, GateWidth);
        s.Start((16, 19, 130));
        // Grant is marked as hunted here, when he is placed. The result is dropped because no step
        // gives him orders.
        s.Ally(NpcType.Grant, HelterSkelter.Ahead(4.5f, -2), isHunted: true);
        s.Place(Shootables.Barrel, (27.5f, 9), (12, 13), (11, 26));
        s.Place(Shootables.HealthCrate, (18.5f, 25));

        s.Talk(Grant("Rides-1"));
        // The hero starts at x = 16, so keeping only the booths with X below 0 means none of those
        // foes appears close beside him.
        s.Release(s.Horde([.. BehindTheBooths.Where(spot => spot.X < 0), .. BehindTheSlide, .. UnderTheWheel], cap: 10, interval: 1,
            Thin.Running.Times(2), Clerk.Running, Fat, Hat.Running, Crawler).WithElites(every: 14, Clown));
    }
}
