/*
 * Builds a special mission in two stages: three alarms to destroy while two waves attack, then a
 * horde that brings the nuns. Build prepares both enemy groups before the script starts and
 * releases the second only after the wait on bells. The nuns goal has no wait, because no step
 * follows that depends on it.
 */
using Cordon.Content.Kit;
using Cordon.Content.Props;
using Cordon.Content.Settings;
using static Cordon.Content.Kit.Foe;
using static Cordon.Content.Settings.Hospital;

namespace Cordon.Content.Levels;

/// <summary>A special mission: three call bells are ringing, and the sisters who ran the wards still answer them.</summary>
sealed class NightSister : Level<Hospital>
{
    /// <summary>
    /// Must equal the number of alarms that Build drops, or the wait that holds back the sisters
    /// could not end.
    /// </summary>
    readonly Goal bells = DestroyAlarms("Sister-Bells", 3);
    /// <summary>
    /// Nun appears only among the elites of the sisters horde, so this count cannot move while the
    /// bells still stand. At one elite in every 4, five nuns take about twenty spawns.
    /// </summary>
    readonly Goal nuns = Kill("Sister-Nuns", 5, Nun);

    public override int Id => 40;

    public override int EnemyLevel => 12;

    protected override Goal[] Goals => [bells, nuns];

    protected override int[] Dares => [25, 40];

    protected override Atmosphere Atmosphere => Inside with { AmbientSky = new(.42f, .33f, .36f), Horizon = new(.2f, .07f, .07f) };

    protected override void Build(Stage s)
    {
        s.Door(OpenDoorType.抬起式, MainDoor, GateWidth);
        s.Door(OpenDoorType.抬起式, MorgueDoor);
        s.Start((0, 2));
        s.Place(Shootables.Barrel, (-6, 26), (6, 18));
        s.Place(Shootables.HealthCrate, (-2.8f, 33));

        // Two waves of eight, 16 in all, with a cap of 7, so even one wave cannot be on the field
        // all at once.
        var patients = s.Waves([.. InCasualty, .. InTheWard], cap: 7,
            [[Gaunt.Running.Times(3), Gaunt.Times(2), Crawler.Times(2), Wheelchair],
                [Clerk.Running.Times(2), Clerk.Times(2), Fat.Times(2), LongHair.Running.Times(2)]], interval: 1, pause: 8);
        var sisters = s.Horde([.. InTheWard, .. InRadiology], cap: 8, interval: 1.2f, Gaunt.Running, Thin, Clerk, Crawler)
            .WithElites(every: 4, Nun);

        s.Talk(Larissa("Sister-1"), Larissa("Sister-2"));
        s.Drop(Shootables.Alarm, (-19.5f, 7.5f), (-19.5f, 31), (7, 23));
        s.Release(patients);
        s.WaitFor(bells);
        s.Release(sisters);
        s.Talk(Hero("Sister-3"));
    }
}
