/*
 * Builds a level in two halves: collect power and a strain for Larissa and guard her work, then
 * flee against a clock. Build wires the escape into the lastShift group, so that a single release
 * ends the siege, opens the way out, changes the sky and starts the countdown. Before that, doors
 * open by hand as goals are met. The waits keep this order, and the last goal, reactor, has only a
 * destination.
 */
using Cordon.Content.Kit;
using Cordon.Content.Props;
using Cordon.Content.Settings;
using static Cordon.Content.Kit.Foe;
using static Cordon.Content.Settings.Laboratory;

namespace Cordon.Content.Levels;

/// <summary>Larissa makes the cure from the first strain, and the laboratory answers the theft by starting to destroy itself.</summary>
sealed class FirstDose : Level<Laboratory>
{
    /// <summary>
    /// Shared by the guard goal and Larissa's task, so that both run for the same 50 seconds.
    /// </summary>
    const float SynthesisSeconds = 50;
    const int EscapeSeconds = 90;
    const float EscapeSpeed = 6.5f;

    readonly Goal power = Gather("Dose-Power", PropType.开关, 2);
    readonly Goal strain = Gather("Dose-Strain", PropType.宝箱);
    readonly Goal deliver = Reach("Dose-Deliver");
    readonly Goal guard = Guard("Dose-Guard", SynthesisSeconds);
    /// <summary>
    /// The lastShift waves hold 10 + 8 = 18, which leaves two to spare.
    /// </summary>
    readonly Goal corridor = Kill("Dose-Corridor", 16);
    readonly Goal reactor = Reach("Dose-Reactor");

    public override int Id => 30;

    protected override Goal[] Goals => [power, strain, deliver, guard, corridor, reactor];

    protected override void Build(Stage s)
    {
        var (archive, vault) = (s.Door(OpenDoorType.抬起式, ServerDoor.Turned(180)), s.Door(OpenDoorType.抬起式, VaultDoor));
        var (synthesis, wayOut) = (s.Door(OpenDoorType.抬起式, SynthesisDoor), s.Door(OpenDoorType.抬起式, SynthesisBackDoor));
        s.Door(OpenDoorType.抬起式, HallDoor, GateWidth);
        s.Door(OpenDoorType.抬起式, ReactorDoor, GateWidth);
        s.Door(OpenDoorType.抬起式, ServerBackDoor);
        s.Start((-19, 17));
        var larissa = s.Ally(NpcType.Larissa, (22, 35.8f));
        s.Place(Shootables.Barrel, (-22, 28.6f), (2.6f, 27), (24.6f, 27.6f), (-5, 44.2f));
        s.Place(Shootables.HealthCrate, (14.2f, 38.8f), (-13, 22));
        // The faster pace is tied to a small circle just beyond the back door, which the player
        // crosses when the escape begins.
        s.SetsPace(EscapeSpeed, SynthesisBackDoor.Ahead(2), radius: 1.5f);
        var alert = s.Sky(RedAlert);

        var technicians = s.Waves(ByTheServers, cap: 10,
            [[Worker.Running.Times(5), Crawler.Times(3)], [Clerk.Running.Times(4), Gunner.Running.Times(2), Fat.Running]], pause: 3);
        var specimens = s.Waves(BehindTheTanks, cap: 7,
            [[Gaunt.Running.Times(4), Gaunt.Times(2), LongHair.Running.Times(2), LongHair, Fat.Times(2)]], interval: .9f);
        // The range takes only the first spawn point by the vault; the siege below uses them all,
        // with the second point behind the tanks added.
        var frozen = s.Waves(ByTheVault[..1], cap: 12, [[Butcher.Times(3), Thin.Running.Times(4), Wheelchair]]);
        var siege = s.Horde([.. ByTheVault, .. BehindTheTanks[1..2]], cap: 7, interval: 1.6f,
            Gaunt.Running.Times(2), Police.Running, LongHair.Running, Crawler);
        // The calls after Waves bind everything that must happen at the same moment to this
        // release. The countdown is made here with isWin false, so running out of its 90 seconds
        // loses the level.
        var lastShift = s.Waves(AtTheCorridorEnds, cap: 11,
            [[Police.Running.Times(5), Thin.Running.Times(4), Wheelchair], [Gaunt.Running.Times(5), Butcher.Running.Times(3)]], pause: 2)
            .Replacing(siege).Bursting(wayOut).Switching(alert).Switching(s.Countdown(EscapeSeconds, isWin: false));

        s.Talk(Larissa("Dose-1"), Martin("Dose-2"));
        s.Drop(Collectables.Of(PropType.开关), (-24.4f, 38.4f), (-13.6f, 33));
        s.Release(technicians);
        s.WaitFor(power);
        s.OpenByHand(archive);
        s.Release(specimens);
        s.OpenByHand(vault);
        s.Talk(Larissa("Dose-3"));
        s.Drop(Collectables.Of(PropType.宝箱), (22, 16.6f));
        s.WaitFor(strain);
        s.Release(frozen);
        s.OpenByHand(synthesis);
        s.Destination((19.6f, 35.4f));
        s.WaitFor(deliver);
        // Given only after the delivery, so that her work and the guard goal start together; three
        // seconds of clapping follow the 50.
        s.Order(larissa, s.Does(NPCState.维修, SynthesisSeconds), s.Does(NPCState.鼓掌, seconds: 3));
        s.Talk(Larissa("Dose-4"), Ward("Dose-5"));
        s.Release(siege);
        s.WaitFor(guard);
        s.Talk(Larissa("Dose-6"));
        // The camera move comes before the release, so it does not use up escape time.
        s.Orbit(new Spot(19, 34).Up(1.8f), new Spot(22, 37.5f).Up(1.7f), degrees: -50, seconds: 3);
        s.Release(lastShift);
        s.Shake(new Spot(15, 42.5f).Up(1.7f), new Spot(0, 43).Up(2));
        s.Talk(Narration("Dose-7"), Martin("Dose-8"), Grant("Dose-9"));
        s.GoTo((13, 42.5f));
        s.WaitFor(corridor);
        // Needs no wait after it, as this is the last step. The point lies two metres short of the
        // reactor door, which stays shut.
        s.Destination(ReactorDoor.Ahead(-2));
    }
}
