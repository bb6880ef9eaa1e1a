/*
 * Scripts an advance up a road in four goals: clear the corner, reach the gate, hold there, then
 * get inside. Two doors divide the route: a wave bursts the fence, while the gate opens only once
 * the hold is over and is then closed by hand. Build makes both doors up front and keeps them in
 * locals, since later steps refer to them. A siege horde runs through the hold until the closing
 * wave relieves it.
 */
using Cordon.Content.Kit;
using Cordon.Content.Props;
using Cordon.Content.Settings;
using static Cordon.Content.Kit.Foe;
using static Cordon.Content.Settings.OldTown;

namespace Cordon.Content.Levels;

/// <summary>Up Station Road in the rain, roadblock by roadblock, to a gate that must be opened and then shut on the dead.</summary>
public sealed class StationRoad : Level<OldTown>
{
    readonly Goal cornerCleared = Kill("Town-6-Corner", 18);
    readonly Goal atGate = Reach("Town-6-Gate");
    readonly Goal hold = Guard("Town-6-Hold", seconds: 45);
    readonly Goal inside = Reach("Town-6-Inside");

    public override int Id => 6;

    protected override Atmosphere Atmosphere => Skies.Overcast with
    {
        SunHeading = 160,
        Horizon = new(.36f, .42f, .5f),
        Zenith = new(.16f, .2f, .28f),
        FogDistance = 55,
        Exposure = .85f,
    };

    protected override Goal[] Goals => [cornerCleared, atGate, hold, inside];

    protected override void Build(Stage s)
    {
        Spot[] corner = [HighPassages[0], HighPassages[1], (-74.5f, 12.5f, 45)];
        s.Start((-40, 18.5f, -90));
        s.Scenery.Roadblock((-35.2f, 25), (-35.2f, 11));
        s.Scenery.Roadblock((-36, 10.5f), (-40, 10.5f));
        // The two fence runs end at x = -71 and begin again at x = -67, leaving a gap of 4 centred
        // on -69. The door called fence stands there with the same width, so move or resize all
        // three together.
        s.Scenery.Fence((-76, 28), (-71, 28), 3);
        s.Scenery.Fence((-67, 28), (-62, 28), 3);
        s.Scenery.Fixture(Effects.Fx.Rain, Vector3.Zero);
        var fence = s.Door(OpenDoorType.拉开式, (-69, 28), width: 4);
        var gate = s.Door(OpenDoorType.拉开式, (-69, 78.4f), width: 4);
        s.Place(Shootables.Barrel, (-62, 14.5f), (-67, 37), (-73, 44.5f), (-65.5f, 55), (-69.5f, 62));
        s.Place(Shootables.HealthCrate, (-63, 76.5f), (-74.8f, 57));
        s.Place(Collectables.Medicine, (-69, 70));
        s.Place(Collectables.Grenade, (-74.5f, 75));

        s.Talk(Ward("Town-6-Close"), Ward("Town-6-Crowd"));
        // The waves bring 8, 6 and 6 foes, 20 in all, while cornerCleared asks for 18, so the
        // script can go on with two still alive.
        s.Release(s.Waves(corner, cap: 10, [[Thin.Running.Times(4), Hat.Times(3), Fat], [Clerk.Running.Times(4), Crawler.Times(2)],
            [Cap.Running.Times(4), Bloater, Butcher]]));
        s.WaitFor(cornerCleared);
        s.GoTo((-69, 22));
        s.Shake(new(-69, 21, 0, 1.7f), new(-69, 28, 0, 1.5f));
        // Bursting ties this wave to the fence door, so no separate step opens it.
        s.Release(s.Waves([(-74.8f, 38, 180), StationPassages[0]], cap: 8,
            [[Thin.Running.Times(6), Worker.Times(3), Fat.Times(2), Crawler.Times(2)]], interval: 0.7f).Bursting(fence));
        s.Talk(Ward("Town-6-Push"));
        s.Release(s.Waves([(-69, 50), (-70, 40), (-66, 53), (-68, 36)], cap: 8,
            [[Hat.Burrowing.Times(4), Clerk.Burrowing.Running.Times(4)]], interval: 0.8f)).At((-68.5f, 43), radius: 8);
        // Stops short of the gate at z = 78.4; the second destination, at z = 87, lies beyond it
        // and so comes after the gate has been opened.
        s.Destination((-69, 73));
        s.WaitFor(atGate);
        s.Talk(Ward("Town-6-Stuck"), Hero("Town-6-Hurry"));
        var siege = s.Horde(StationPassages, cap: 9, interval: 1.1f, Thin.Running.Times(2), Worker.Running, Butcher, Hat.Running, Crawler)
            .WithElites(every: 16, Bloater);
        s.Release(siege);
        s.Wait(20);
        s.Release(s.Waves([(-73, 74), (-65, 68), (-69, 66), (-66, 76)], cap: 12,
            [[Gaunt.Burrowing.Running.Times(4)], [Cap.Burrowing.Running.Times(4)]], interval: 0.3f, pause: 12));
        s.WaitFor(hold);
        s.Open(gate);
        // Relieving needs the very horde released before the hold, which is why siege is a local.
        s.Release(s.Waves(StationPassages, cap: 12, [[Thin.Times(4), Fat.Times(2)]]).Relieving(siege));
        s.Talk(Ward("Town-6-Open"));
        s.CloseByHand(gate);
        s.Talk(Ward("Town-6-Welcome"));
        s.Destination((-69, 87));
    }
}
