/*
 * Leads through five goals in the order of their list: fetch survivors, clear the new graves,
 * return, hold, and go down by the crypt door. Build prepares doors, an ally and the foes, then
 * ties each release to the goal before it. The east door lets the hero out and is shut behind him,
 * the front door belongs to the horde, and the crypt door opens last.
 */
using Cordon.Content.Kit;
using Cordon.Content.Props;
using Cordon.Content.Settings;
using static Cordon.Content.Kit.Foe;
using static Cordon.Content.Settings.Churchyard;

namespace Cordon.Content.Levels;

/// <summary>Survivors are fetched in from the new graves; then the church is held while Martin works at the crypt's lock.</summary>
sealed class Sanctuary : Level<Churchyard>
{
    /// <summary>
    /// Used both for the hold goal and for Martin's work at the lock, so that the two lengths
    /// change together.
    /// </summary>
    const float LockSeconds = 50;

    readonly Goal survivors = Gather("Sanctuary-Survivors", PropType.人质, 3);
    readonly Goal buriedCleared = Kill("Sanctuary-Buried", 14);
    readonly Goal returning = Reach("Sanctuary-Return");
    readonly Goal hold = Guard("Sanctuary-Hold", LockSeconds);
    readonly Goal stair = Reach("Sanctuary-Stair");

    public override int Id => 27;

    protected override Goal[] Goals => [survivors, buriedCleared, returning, hold, stair];

    protected override void Build(Stage s)
    {
        var (front, east, crypt) = (s.OakDoor(FrontDoor, GateWidth), s.OakDoor(EastDoor.Turned(180)), s.OakDoor(CryptDoor));
        s.OakDoor(WestDoor);
        s.Start((0, 42));
        var martin = s.Ally(NpcType.Martin, (3, 55, 200));
        s.Place(Shootables.Barrel, (18.5f, 43.5f), (-1.9f, 35.5f), (7, 39));
        s.Place(Shootables.HealthCrate, (-4, 58));
        s.Sleepers(Gaunt.Lying, wakeRadius: 6, (17, 50, 40), (16.5f, 39, 200));

        Foe[] shallow = [Gaunt.Running.Burrowing.Times(3), Worker.Running.Burrowing.Times(3), Police.Running.Burrowing.Times(2)];
        var stirring = s.Waves(FreshPlots, cap: 9, [shallow], interval: .8f);
        // Waves of 8 and 9 make 17 foes, enough for the goal of 14 without counting the 8 of the
        // stirring wave before.
        var buried = s.Waves(FreshPlots, cap: 10, [shallow, [.. shallow, Nun.Special]], pause: 4).SpecialFrom(BehindTheTents);
        // A horde is given kinds without numbers, where waves have fixed counts. It must be made
        // before the latecomers, who refer to it.
        var congregation =
            s.Horde([(-6, 28.5f), (6, 28.5f)], cap: 8, interval: 1.5f, Thin.Running, Hat.Running, Clerk.Running, Fat, Crawler)
                .WithElites(every: 12, Nun).Bursting(front);
        var latecomers = s.Waves(InTheCorners, cap: 9, [[Thin.Times(2)]]).Relieving(congregation);

        s.Talk(Martin("Sanctuary-1"), Larissa("Sanctuary-2"));
        s.OpenByHand(east);
        s.Drop(Collectables.Of(PropType.人质), (19.5f, 56.5f), (25, 38.5f), (23, 28));
        s.Release(stirring);
        s.WaitFor(survivors);
        s.Release(buried);
        s.Talk(Grant("Sanctuary-3"), Hero("Sanctuary-4"));
        s.WaitFor(buriedCleared);
        s.Talk(Martin("Sanctuary-5"));
        s.Destination((0, 54));
        s.WaitFor(returning);
        // Shut only after the return goal is met; any earlier, the hero could still be outside.
        s.Close(east);
        s.Order(martin, s.WalksTo(CryptDoor.Ahead(-1, 1.4f)), s.Does(NPCState.维修, LockSeconds));
        s.Release(congregation);
        s.Shake(new Spot(0, 41).Up(1.7f), FrontDoor.Up(1.7f));
        s.Talk(Martin("Sanctuary-6"), Ward("Sanctuary-7"));
        s.WaitFor(hold);
        s.Release(latecomers);
        // Opened by the script rather than by hand, and only after the hold. It has to precede the
        // last destination, which lies beyond the door: Ahead(.4f), where Martin worked at
        // Ahead(-1).
        s.Open(crypt);
        s.Talk(Martin("Sanctuary-8"));
        s.Destination(CryptDoor.Ahead(.4f));
    }
}
