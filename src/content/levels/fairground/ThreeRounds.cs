/*
 * Builds a boxing match of three rounds, all fought by groups that come out of the dressing rooms.
 * A loop runs the rounds, each waiting on the goal before it, and a key is dropped after the last.
 * Every group holds exactly as many foes as its goal counts, so waves and goals must be changed
 * together.
 */
using Cordon.Content.Kit;
using Cordon.Content.Props;
using Cordon.Content.Settings;
using static Cordon.Content.Kit.Foe;
using static Cordon.Content.Settings.Fairground;

namespace Cordon.Content.Levels;

/// <summary>The showman has taken the hero's guns, and will give them back to whoever lasts three rounds in his ring.</summary>
sealed class ThreeRounds : Level<Fairground>
{
    readonly Goal inTheRing = Reach("Boxing-Ring");
    readonly Goal firstRound = Kill("Boxing-First", 10);
    readonly Goal secondRound = Kill("Boxing-Second", 16);
    readonly Goal thirdRound = Kill("Boxing-Third", 18);
    readonly Goal key = Gather("Boxing-Key", PropType.钥匙);

    public override int Id => 24;

    protected override Goal[] Goals => [inTheRing, firstRound, secondRound, thirdRound, key];

    protected override int[] Dares => [25, 40];

    protected override void Build(Stage s)
    {
        s.Door(OpenDoorType.抬起式, BoxingGate, GateWidth);
        s.Start(BoxingGate.Ahead(1.6f));
        s.Place(Shootables.HealthCrate, Ring.At(.1f, .1f), Ring.At(.9f, .9f));
        foreach (var room in DressingRooms)
            s.MakesEnemiesTaunt(room.Ahead(3), radius: 1.5f);

        // 6 + 4 = 10 foes, the count of firstRound. The next two groups give 8 + 8 = 16 and 9 + 9
        // = 18 in the same way.
        var lightweights = s.Waves(DressingRooms, cap: 4, [[Thin.Running.Times(6), Gaunt.Running.Times(4)]], interval: 1);
        var tagTeams = s.Waves(DressingRooms, cap: 6,
            [[Cap.Running.Times(5), Worker.Running.Times(3)], [Hat.Running.Times(4), LongHair.Running.Times(4)]]);
        var heavyweights = s.Waves(DressingRooms, cap: 6,
            [[Fat.Running.Times(4), Thin.Running.Times(5)], [Butcher.Running.Times(4), Police.Running.Times(2), Gaunt.Running.Times(3)]]);

        s.Orbit(Ring.Middle.Ahead(-3, -8).Up(3), Ring.Middle.Up(1), degrees: 70, seconds: 3);
        s.Talk(Narration("Boxing-1"), Narration("Boxing-2"), Hero("Boxing-3")).Pausing();
        s.Destination(Ring.Middle);
        (Goal, Spawner)[] rounds = [(inTheRing, lightweights), (firstRound, tagTeams), (secondRound, heavyweights)];
        foreach (var (bell, (before, fighters)) in rounds.Index())
        {
            s.WaitFor(before);
            // Index counts from zero, so bell + 1 gives the keys Boxing-Bell1 to Boxing-Bell3. A
            // further round would need its own line of talk.
            s.Talk(Narration($"Boxing-Bell{bell + 1}"));
            s.Wait(2);
            s.Release(fighters);
        }
        s.WaitFor(thirdRound);
        s.Talk(Narration("Boxing-4"), Ward("Boxing-5"));
        s.Drop(Collectables.Of(PropType.钥匙), (25, 51));
    }
}
