/*
 * Builds a special mission in two stages: destroy three foghorns, then kill six nuns. The sailors
 * released with the horns include no Nun, so the second goal can't advance until the horns are
 * gone and the sisters are released.
 */
using Cordon.Content.Kit;
using Cordon.Content.Props;
using Cordon.Content.Settings;
using static Cordon.Content.Kit.Foe;
using static Cordon.Content.Settings.Docks;

namespace Cordon.Content.Levels;

/// <summary>A special mission: the foghorns along the quay are calling the sisters of the seamen's mission out of the fog.</summary>
sealed class SeamensMission : Level<Docks>
{
    readonly Goal horns = DestroyAlarms("Seamen-Horns", 3);
    readonly Goal nuns = Kill("Seamen-Nuns", 6, Nun);

    public override int Id => 42;

    public override int EnemyLevel => 20;

    protected override Goal[] Goals => [horns, nuns];

    protected override int[] Dares => [25, 40];

    /// <summary>
    /// The with expression copies the setting's atmosphere and changes three values, so the other
    /// docks levels keep theirs.
    /// </summary>
    protected override Atmosphere Atmosphere =>
        Setting.Atmosphere with { Horizon = new(.27f, .37f, .38f), CloudColor = new(.18f, .25f, .27f), FogDistance = 38 };

    protected override void Build(Stage s)
    {
        s.Door(OpenDoorType.拉开式, YardGate, GateWidth);
        s.Door(OpenDoorType.拉开式, LaneGate, GateWidth);
        s.Door(OpenDoorType.抬起式, QuayDoor, GateWidth);
        s.Start(PierHead.Middle.Turned(180));
        s.Place(Shootables.Barrel, (26, 41), (21, 27), (2, 25), (-20, 30));
        s.Place(Shootables.HealthCrate, (11, 22));

        var sailors = s.Waves([.. OutOfTheHarbour, .. EastQuay, .. UnderThePier], cap: 8,
            [[Cap.Running.Times(2), Cap.Times(3), Gaunt.Running.Times(2), Gaunt.Times(2)],
                [Hat.Running.Times(2), Hat.Times(2), Fat.Times(2), LongHair.Running.Times(3)]], interval: .8f, pause: 6);
        // With an elite every three foes, the sixth Nun comes at about the eighteenth. A horde
        // suits this because it has no total that could end before the goal is met.
        var sisters = s.Horde(WestQuay, cap: 9, interval: 1.1f, Gaunt.Running, Cap.Running, Crawler).WithElites(every: 3, Nun);

        s.Talk(Grant("Seamen-1"), Grant("Seamen-2"));
        // Three alarms match the count in the horns goal; with fewer, the wait below would never
        // end.
        s.Drop(Shootables.Alarm, (36, 27), (7, 33), (-24, 27));
        s.Release(sailors);
        s.WaitFor(horns);
        s.Release(sisters);
        s.Talk(Hero("Seamen-3"));
    }
}
