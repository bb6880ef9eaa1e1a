/*
 * Scripts a night fight in two stages: burrowing waves until the flock goal is met, then a pair of
 * nuns followed by a running horde. Goals and Build share the same Goal objects, which is how a
 * wait in the script refers to an entry in the list. Build sets the scene first, then gives the
 * story steps in order.
 */
using Cordon.Content.Kit;
using Cordon.Content.Props;
using Cordon.Content.Settings;
using static Cordon.Content.Kit.Foe;
using static Cordon.Content.Settings.OldTown;

namespace Cordon.Content.Levels;

/// <summary>The stopped clock strikes midnight, and the nun comes out of the mist.</summary>
public sealed class MidnightBell : Level<OldTown>
{
    readonly Goal flock = Kill("Town-38-Flock", 24);
    readonly Goal nun = Kill("Town-38-Nun", 6, Nun);

    public override int Id => 38;

    public override int EnemyLevel => 4;

    protected override Atmosphere Atmosphere =>
        Skies.Night with { SunHeading = 25, SunElevation = 36, Horizon = new(.17f, .25f, .27f), FogDistance = 60 };

    protected override AudioClip Score => Sounds.Music.Churchyard;

    protected override Goal[] Goals => [flock, nun];

    protected override int[] Dares => [40, 55];

    protected override void Build(Stage s)
    {
        s.Start((-3, 3, 10));
        s.Scenery.Roadblock((7, -1), (-7, -1));
        s.Scenery.Roadblock((21, 22), (21, 12));
        s.Scenery.Roadblock((-21, 11), (-21, 25));
        foreach (float x in (float[])[-9, 9])
            s.Scenery.Fixture(Effects.Fx.Mist, new(x, 0.3f, 20));
        s.Place(Shootables.Barrel, (-9, 27), (10, 22), (-10, 8));
        s.Place(Shootables.HealthCrate, (5, 1.5f));

        s.Talk(Ward("Town-38-Bell"), Hero("Town-38-Stopped"));
        // These waves hold 7, 9 and 8 foes, 24 in all, exactly what flock asks for. Nothing else
        // is released before the wait on flock, so keep the two numbers in step.
        s.Release(s.Waves([(-8, 17), (8, 17), (-4, 26), (4, 8), (12, 12)], cap: 9,
            [[Clerk.Burrowing.Times(4), Thin.Burrowing.Times(3)],
                [Worker.Burrowing.Running.Times(3), Worker.Burrowing.Times(2), Gaunt.Burrowing.Running.Times(3), Gaunt.Burrowing],
                [Hat.Burrowing.Running.Times(2), Hat.Burrowing.Times(3), Fat.Burrowing.Times(3)]], interval: .8f, pause: 6));
        s.WaitFor(flock);
        s.Turn(new(4, 23, 0, 1.7f), new(0, 35, 0, 20), new(0, 33, 0, 1.5f), seconds: 2.5f);
        s.Release(s.Waves([(0, 33, 180)], cap: 12, [[Nun.Times(2)]]));
        s.Talk(Ward("Town-38-Sister"));
        // The wave above brings two of the six nuns that the nun goal counts, so the other four
        // have to come as elites of this horde.
        s.Release(s.Horde(SquarePassages, cap: 9, interval: 1.1f, Clerk.Running, Worker.Running, Thin).WithElites(every: 6, Nun));
    }
}
