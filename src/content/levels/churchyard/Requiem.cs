/*
 * Stages a mission that turns on reaching the altar. Ushers and choir are met on the way in, by a
 * front door opened by hand. Once the altar goal is met, the order is released, whose waves supply
 * the nuns for the second goal. The west and east doors are handed to those waves, and no step of
 * the script opens them.
 */
using Cordon.Content.Kit;
using Cordon.Content.Props;
using Cordon.Content.Settings;
using static Cordon.Content.Kit.Foe;
using static Cordon.Content.Settings.Churchyard;

namespace Cordon.Content.Levels;

/// <summary>A special mission: under a red moon the whole order comes to its last service, by every door of the church.</summary>
sealed class Requiem : Level<Churchyard>
{
    readonly Goal altar = Reach("Requiem-Altar");
    readonly Goal nuns = Kill("Requiem-Nuns", 8, Nun);

    public override int Id => 45;

    public override int EnemyLevel => 29;

    protected override Goal[] Goals => [altar, nuns];

    protected override int[] Dares => [25, 40];

    /// <summary>
    /// Five colours differ from Moonlit; everything else is taken from it, so a change there shows
    /// here too.
    /// </summary>
    protected override Atmosphere Atmosphere => Moonlit with
    {
        SunColor = new(1, .45f, .38f),
        AmbientSky = new(.48f, .38f, .46f),
        Horizon = new(.34f, .14f, .17f),
        Zenith = new(.09f, .02f, .06f),
        CloudColor = new(.2f, .07f, .1f),
    };

    protected override void Build(Stage s)
    {
        var (front, west, east) = (s.OakDoor(FrontDoor, GateWidth), s.OakDoor(WestDoor), s.OakDoor(EastDoor));
        s.OakDoor(CryptDoor);
        s.Start((0, 4));
        s.Place(Shootables.Barrel, (-7, 52), (7, 52), (-1.9f, 35.5f));
        s.Place(Shootables.HealthCrate, (-4, 58), (4, 58));

        var ushers = s.Waves(OldPlots, cap: 11, [[Gaunt.Running.Burrowing.Times(5), Hat.Running.Burrowing.Times(4)]]);
        var choir = s.Waves(BehindTheAltar, cap: 11, [[LongHair.Running.Times(3), Clerk.Running.Times(3)]]);
        // Sent four times with 2 nuns in each, which gives exactly the 8 that the nuns goal asks
        // for. One verse is 11 foes, so the order is 44 in all.
        Foe[] verse = [Nun.Times(2), Thin.Running.Times(3), Gaunt.Running.Times(2), Crawler, Butcher, Clerk.Running.Times(2)];
        var order = s.Waves([(-12, 57), (12, 57), (-6, 28.5f), (6, 28.5f)], cap: 12, [verse, verse, verse, verse], interval: .9f, pause: 10)
            .Bursting(west).Bursting(east);

        s.Talk(Larissa("Requiem-1"), Ward("Requiem-2"));
        s.Release(ushers);
        s.OpenByHand(front);
        s.Release(choir);
        // The altar goal names no place of its own. This gives the spot to reach, so it has to
        // come before the wait.
        s.Destination((0, 55.5f));
        s.WaitFor(altar);
        s.Orbit(new Spot(-3, 49).Up(2), new Spot(0, 59).Up(3.5f), degrees: -30, seconds: 3);
        s.Release(order);
        s.Talk(Hero("Requiem-3"));
    }
}
