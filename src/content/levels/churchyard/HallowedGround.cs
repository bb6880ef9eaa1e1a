/*
 * Builds a level from a list of goals and a script that leads through them. Build first sets out
 * doors, props and waves, and the waves come into play where a Release names them. A WaitFor marks
 * where the steps after it depend on a goal, so moving a line changes when its foes, doors or
 * prizes appear.
 */
using Cordon.Content.Kit;
using Cordon.Content.Props;
using Cordon.Content.Settings;
using static Cordon.Content.Kit.Foe;
using static Cordon.Content.Settings.Churchyard;

namespace Cordon.Content.Levels;

/// <summary>The graves open on the way to the church, and a nun stands between the hero and the sexton's key.</summary>
sealed class HallowedGround : Level<Churchyard>
{
    /// <summary>
    /// The graves send four waves of 9, which is 36 foes, so two may still be standing when this is
    /// met.
    /// </summary>
    readonly Goal gravesCleared = Kill("Hallowed-Graves", 34);
    readonly Goal key = Gather("Hallowed-Key", PropType.钥匙);
    /// <summary>
    /// The sisters' waves hold 1 + 1 + 2 = 4 nuns, exactly this number; with one fewer there, they
    /// could not fill the goal.
    /// </summary>
    readonly Goal nun = Kill("Hallowed-Nun", 4, Nun);
    readonly Goal atChurch = Reach("Hallowed-Church");

    public override int Id => 26;

    protected override Goal[] Goals => [gravesCleared, key, nun, atChurch];

    protected override void Build(Stage s)
    {
        // These two and the church door are kept because later steps open them. The church is
        // entered by the west door; the front door stays out of the script.
        var (lychgate, west) = (s.IronGate(Lychgate, GateWidth), s.IronGate(WestGate, GateWidth));
        var church = s.OakDoor(WestDoor);
        s.OakDoor(FrontDoor, GateWidth);
        s.OakDoor(EastDoor);
        s.OakDoor(CryptDoor);
        s.Start((1, -7.5f, 350));
        s.Place(Shootables.Barrel, (-4, 27), (9, 28), (-19.5f, 43));
        s.Place(Shootables.HealthCrate, (-14.5f, 34));

        Foe[] risen = [Thin.Running.Burrowing.Times(4), Gaunt.Running.Burrowing.Times(3), Fat.Burrowing.Times(2)];
        var graves = s.Waves(OldPlots, cap: 11,
            [risen, [Hat.Running.Burrowing.Times(4), Clerk.Running.Burrowing.Times(3), Crawler.Special.Times(2)], risen, risen], pause: 4)
            .SpecialFrom(InTheCorners);
        var gentry = s.Waves(BehindTheMausoleums, cap: 8, [[Hat.Running.Times(4), LongHair.Running.Times(2), Butcher.Times(2), Bloater]]);
        var sisters = s.Waves(BehindTheMausoleums, cap: 8,
            [[Nun], [Gaunt.Running.Times(4), Crawler.Times(2), Nun], [Hat.Running.Times(4), Nun.Times(2)]], pause: 10);

        s.Talk(Larissa("Hallowed-1"), Ward("Hallowed-2"));
        s.OpenByHand(lychgate);
        s.Pan(new Spot(1, 3).Up(1.2f), new Spot(1, 9).Up(3.5f), new Spot(-2, 32).Up(9), seconds: 3.5f);
        s.Release(graves).At((0, 11));
        s.Talk(Hero("Hallowed-3"), Grant("Hallowed-4"));
        s.WaitFor(gravesCleared);
        s.Talk(Hero("Hallowed-5"), Ward("Hallowed-6")).At(FrontDoor.Ahead(-4));
        s.OpenByHand(west);
        // The wait that follows is for this key and not for the deaths of the gentry, so some of
        // them may still be alive when the sisters are released.
        s.Drop(Collectables.Of(PropType.钥匙), (-17, 57));
        s.Release(gentry);
        s.WaitFor(key);
        s.Release(sisters);
        s.Talk(Hero("Hallowed-7"), Grant("Hallowed-8"));
        s.WaitFor(nun);
        s.Box((-13, 57.5f, 90), id: 1, ItemIdEnum.药剂, count: 2);
        s.OpenByHand(church);
        s.Talk(Larissa("Hallowed-9"));
        s.Destination((0, 54.5f));
    }
}
