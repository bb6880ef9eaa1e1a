/*
 * Builds a special mission in two stages: gather four pieces of food while the trippers attack,
 * then kill the nuns who come afterwards. The trippers include no Nun, so the second goal can't
 * advance before the food is found. No step follows the sisters, so nothing waits on that goal.
 */
using Cordon.Content.Kit;
using Cordon.Content.Props;
using Cordon.Content.Settings;
using static Cordon.Content.Kit.Foe;
using static Cordon.Content.Settings.Fairground;

namespace Cordon.Content.Levels;

/// <summary>A special mission: the convent's outing never went home. Fetch the picnic that it left, and meet it at the carousel.</summary>
sealed class SundayOuting : Level<Fairground>
{
    readonly Goal food = Gather("Outing-Food", PropType.食物, 4);
    readonly Goal nuns = Kill("Outing-Nuns", 6, Nun);

    public override int Id => 43;

    public override int EnemyLevel => 23;

    protected override Goal[] Goals => [food, nuns];

    protected override int[] Dares => [25, 40];

    protected override Atmosphere Atmosphere =>
        Setting.Atmosphere with { Horizon = new(.42f, .14f, .22f), Zenith = new(.1f, .03f, .12f), HasMoon = true, FogDistance = 70 };

    protected override void Build(Stage s)
    {
        s.Door(OpenDoorType.拉开式, MainGate, GateWidth);
        s.Door(OpenDoorType.拉开式, NorthGate, GateWidth);
        s.Start((0, 3));
        s.Place(Shootables.Barrel, (4, 22), (-8, 34), (8, 44), (-19, 19));
        s.Place(Shootables.HealthCrate, (9, 30));

        var trippers = s.Waves([.. BehindTheBooths, .. BehindTheSeats, .. DressingRooms], cap: 11,
            [[Clerk.Running.Times(5), Hat.Running.Times(4), Crawler.Times(2)], [Clown, LongHair.Running.Times(4), Fat.Running.Times(3)]]);
        // The same array serves as all three waves, so one edit changes each of them. Two nuns in
        // each give 3 × 2 = 6, exactly what the nuns goal needs; removing one would put it out of
        // reach. A party has nine foes and fits under the cap of 10.
        Foe[] party = [Nun.Times(2), Gaunt.Running.Times(3), Clerk.Running.Times(2), Thin.Running.Times(2)];
        var sisters = s.Waves([.. UnderTheWheel, .. BehindTheBooths], cap: 10, [party, party, party], interval: 1, pause: 12);

        s.Talk(Larissa("Outing-1"), Larissa("Outing-2"));
        // Four spots for the four pieces that the food goal needs, one of them in the middle of
        // the big top.
        s.Drop(Collectables.Of(PropType.食物), (22, 22.5f), (-22, 12), BigTop, (4, 49));
        s.Release(trippers);
        s.WaitFor(food);
        s.Release(sisters);
        s.Talk(Hero("Outing-3"));
    }
}
