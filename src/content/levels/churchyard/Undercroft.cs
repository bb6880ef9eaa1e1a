/*
 * Builds a level that runs from clearing a crypt to breaching a false wall. Build first sets up
 * doors, scenery and three enemy groups, then lists the steps that release them, with waits on
 * goals in between. The same Goal objects appear in Goals and in WaitFor, so the two orders must
 * agree. The wall and the explosion have no step of their own: they change with the release of the
 * last group.
 */
using Cordon.Content.Kit;
using Cordon.Content.Props;
using Cordon.Content.Settings;
using static Cordon.Content.Kit.Foe;
using static Cordon.Content.Settings.Churchyard;

namespace Cordon.Content.Levels;

/// <summary>Down into the crypt, to blow open the wall that hides the laboratory's tunnel.</summary>
sealed class Undercroft : Level<Churchyard>
{
    const float FuseSeconds = 30;

    /// <summary>
    /// Keep this above FalseWall: static fields initialise in textual order, so a template built at
    /// once would read a zero size.
    /// </summary>
    static readonly Vector3 WallSize = new(4.2f, 3.1f, .4f);

    static readonly Template FalseWall = Scenery.Piece("FalseWall", s =>
    {
        s.Block(Finishes.Brick, Vector3.Zero, WallSize);
        s.Sign("NO ENTRY", SignStyle.Stencil, new Spot(0, -WallSize.Z / 2).Up(1.8f), 2.4f, .6f);
        foreach (float x in (float[])[-1.4f, 0, 1.4f])
        {
            // The charges sit on the front face, at z = -.4 / 2 = -.2. The glow is deeper than the
            // charge, .28 against .24, so it is not buried inside it.
            s.Paint(0x56603f).Box(new(x, 1, -WallSize.Z / 2), new(.45f, .3f, .24f), .02f);
            s.Glow(0xff3020, 2).Box(new(x, 1.05f, -WallSize.Z / 2), new(.06f, .06f, .28f));
        }
        s.Lamp(new(0, 1.6f, -1.4f), 0xff6048, 1.4f, 6);
    });

    readonly Goal cryptCleared = Kill("Undercroft-Crypt", 18);
    readonly Goal charges = Gather("Undercroft-Charges", PropType.引爆器, 2);
    readonly Goal fuse = Guard("Undercroft-Fuse", FuseSeconds);
    readonly Goal guardsCleared = Kill("Undercroft-Guards", 12);
    readonly Goal tunnel = Reach("Undercroft-Tunnel");

    public override int Id => 28;

    protected override Goal[] Goals => [cryptCleared, charges, fuse, guardsCleared, tunnel];

    protected override Atmosphere Atmosphere => Candlelit;

    protected override void Build(Stage s)
    {
        var crypt = s.OakDoor(CryptDoor);
        s.OakDoor(FrontDoor, GateWidth);
        s.OakDoor(WestDoor);
        s.OakDoor(EastDoor);
        s.Start((0, 51, 15));
        var wall = s.Place(FalseWall, Breach);
        // The centre is lifted by 3.1 / 2 = 1.55, so the obstacle spans the wall from its foot to
        // its top.
        wall.Add(new PathObstacle { Centre = Vector3.UnitY * WallSize.Y / 2, Size = WallSize });
        var blast = s.Place(Effects.Fx.Explosion, Breach.Ahead(-1).Up(1.2f)).Hidden();
        s.Place(Shootables.Barrel, InCrypt(-10.5f, 84), InCrypt(10.5f, 84));
        s.Place(Shootables.HealthCrate, InCrypt(2.5f, 73));
        s.PlaysMusic(Breach.Ahead(2), radius: 2, Sounds.Music.Laboratory, Sounds.Music.Boss);
        s.Sleepers(Gaunt.Lying, wakeRadius: 6, InCrypt(0, 80), InCrypt(-5, 75), InCrypt(5, 88));

        // Each wave holds nine foes, 4 + 3 + 2 and 4 + 2 + 2 + 1: exactly the 18 that cryptCleared
        // needs. With fewer, the script would stall there.
        var interred = s.Waves(InTheOssuaries, cap: 9,
        [
            [Gaunt.Running.Times(4), Crawler.Times(3), Fat.Times(2)],
            [Thin.Running.Times(4), LongHair.Running.Times(2), Hat.Times(2), Nun],
        ]);
        var roused = s.Horde(InTheOssuaries, cap: 8, interval: 1.4f, Gaunt.Running, Thin, Crawler, Butcher, Clerk.Running)
            .WithElites(every: 12, Nun);
        // The wall starts visible and the blast hidden, so switching both on release swaps one for
        // the other. Two waves of seven give 14 foes for a goal of 12.
        var guards = s.Waves(InTheTunnel, cap: 8,
            [[Police.Running.Times(4), Gunner.Times(2), Bloater], [Worker.Running.Times(4), Gunner.Times(2), Nun]], interval: .9f)
            .Replacing(roused).Switching(wall).Switching(blast);

        s.Talk(Larissa("Undercroft-1"), Ward("Undercroft-2"));
        s.OpenByHand(crypt);
        s.Release(interred).At(InCrypt(CryptDoor.X, 74));
        s.WaitFor(cryptCleared);
        s.Pan(InCrypt(0, 80).Up(1.6f), InCrypt(0, 85).Up(1.6f), Breach.Up(1.6f), seconds: 2.5f);
        s.Talk(Hero("Undercroft-3"), Grant("Undercroft-4"));
        s.Drop(Collectables.Of(PropType.引爆器), InCrypt(-15.5f, 84), InCrypt(15.5f, 80));
        s.Box(InCrypt(-10, 75), id: 1, ItemIdEnum.手雷, count: 3);
        s.WaitFor(charges);
        s.Release(roused);
        s.Talk(Grant("Undercroft-5"));
        s.WaitFor(fuse);
        s.Release(guards);
        s.Shake(InCrypt(0, 84).Up(1.6f), Breach.Up(1.5f));
        s.Talk(Martin("Undercroft-6"));
        s.WaitFor(guardsCleared);
        s.Talk(Larissa("Undercroft-7"), Ward("Undercroft-8"));
        s.Destination(Breach.Ahead(11));
    }
}
