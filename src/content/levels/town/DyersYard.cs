/*
 * Scripts a walk from an alley into a yard, a long ambush there, and an exit through a locked
 * door. The first waves come while the key is being fetched, and taking the key releases a horde.
 * Burrowing waves join it after some kills, and meeting the ambush goal allows the door to be
 * opened. Build creates most spawners at the step that releases them, so reading down the script
 * gives the order of play.
 */
using Cordon.Content.Kit;
using Cordon.Content.Props;
using Cordon.Content.Settings;
using static Cordon.Content.Kit.Foe;
using static Cordon.Content.Settings.OldTown;

namespace Cordon.Content.Levels;

/// <summary>Back alleys by moonlight: grenades, the first bloaters, and a locked door whose key is in the yard.</summary>
public sealed class DyersYard : Level<OldTown>
{
    readonly Goal key = Gather("Town-2-Key", PropType.钥匙);
    readonly Goal ambush = Kill("Town-2-Ambush", 42);
    readonly Goal doorOpened = OpenDoor("Town-2-Door");
    readonly Goal leave = Reach("Town-2-Leave");

    public override int Id => 2;

    protected override Atmosphere Atmosphere => Skies.Night with { SunHeading = 262, SunElevation = 40, SunIntensity = .6f };

    protected override Goal[] Goals => [key, ambush, doorOpened, leave];

    protected override void Build(Stage s)
    {
        Spot alleyMouth = (-26, -32);
        // The extra spot is 1.5 behind the start, so the horde can also come from the alley the
        // hero has left. The first waves use the yard passages alone.
        Spot[] yard = [.. YardPassages, (-3, -32, -90)];
        s.Start((-4.5f, -32, -90));
        s.Scenery.Roadblock((-7, -28.5f), (7, -28.5f));
        s.Scenery.Roadblock((7, -40.5f), (-7, -40.5f));
        s.Scenery.Roadblock((8, -30), (8, -40));
        s.Scenery.Roadblock((-40, 10.5f), (-36, 10.5f));
        s.Scenery.Wall((-40, -17.5f), (-36, -17.5f), 3.4f, Finishes.Brick, 0.3f, new Opening(2, 2.4f, Top: 2.7f));
        // The door stands at -38, midway along the wall from -40 to -36, where the wall's opening
        // is. Moving one means moving the other.
        var door = s.Door(OpenDoorType.推开式, (-38, -17.5f));
        s.Place(Collectables.Grenade, (-13, -32), (-14.5f, -32), (-31, -37));
        // The lesson is tied to the spot of the first grenade placed above, so the two positions
        // must agree.
        s.TeachesGrenades((-13, -32));
        s.Place(Shootables.Barrel, (-39.5f, -39.5f), (-46, -25));
        s.Place(Shootables.HealthCrate, (-29.5f, -27));
        s.Sleepers(Clerk, wakeRadius: 7, (-36, -31, 20), (-38.5f, -30.5f, 60), (-35.3f, -28, -100));
        s.Sleepers(Thin, wakeRadius: 7, (-38.6f, -27.8f, 130), (-36.8f, -27, 180));

        s.Talk(Ward("Town-2-Alley"), Ward("Town-2-Army"));
        s.GoTo((-16, -32), radius: 3);
        s.Talk(Narration("Town-2-Grenade")).Pausing();
        s.Talk(Hero("Town-2-Huddle")).At(alleyMouth);
        s.Drop(Collectables.Of(PropType.钥匙), (-45.5f, -32.5f));
        s.Release(s.Waves(YardPassages, cap: 6, [[Clerk.Times(2), Worker.Times(2), Thin.Times(2)]], interval: 1.5f));
        s.WaitFor(key);
        // The ambush goal depends on this horde. The waves released before that wait hold only 6,
        // 4 and 5 foes, and the sleepers add 5, making 20 against the 42 required.
        s.Release(s.Horde(yard, cap: 6, interval: 1.6f, Clerk.Times(2), Worker.Times(2), Thin.Running, Fat, Gaunt)
            .WithElites(every: 8, Bloater));
        s.Talk(Ward("Town-2-Bloater"), Ward("Town-2-Burst"));
        s.WaitForKills(16);
        s.Release(s.Waves([(-34, -35), (-41, -33), (-42, -24), (-33, -24)], cap: 8,
            [[Worker.Burrowing.Times(4)], [Clerk.Burrowing.Times(5)]], pause: 8));
        s.WaitFor(ambush);
        s.Talk(Ward("Town-2-Go"), Narration("Town-2-Use"));
        s.OpenByHand(door);
        s.Release(s.Waves([(-38, 9, 180)], cap: 14, [[Thin.Times(3), Bloater, Worker.Running.Times(3)]], interval: 0.4f));
        s.Box((-39.1f, -11, 90), id: 0, ItemIdEnum.手雷, count: 2);
        s.Destination((-38, 8));
    }
}
