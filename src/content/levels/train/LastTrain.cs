/*
 * Scripts a walk along a moving train from the last wagon to the engine, then a timed defence
 * while Martin repairs it. Build first makes the doors, the ally and the enemy groups, and keeps
 * them in locals; the groups do nothing until a later Release names them. The steps then follow
 * the player forward, towards falling z, with waits on boarders, tools and engine between the
 * stages.
 */
using Cordon.Content.Kit;
using Cordon.Content.Props;
using Cordon.Content.Settings;
using static Cordon.Content.Kit.Foe;
using static Cordon.Content.Settings.NightTrain;

namespace Cordon.Content.Levels;

/// <summary>The hero caught the last wagon; Martin is at the other end with a failing engine. The dead climb aboard on the way.</summary>
sealed class LastTrain : Level<NightTrain>
{
    readonly Goal boardersCleared = Kill("Train-Boarders", 14);
    readonly Goal tools = Gather("Train-Tools", PropType.修理工具, 2);
    readonly Goal engine = Reach("Train-Engine");
    readonly Goal repair = Guard("Train-Repair", seconds: 45);

    public override int Id => 15;

    protected override Goal[] Goals => [boardersCleared, tools, engine, repair];

    protected override void Build(Stage s)
    {
        s.EndlessTrack(Lineside.Suburbs, speed: 21);
        s.Jolts(every: 5);
        var coach = s.Door(OpenDoorType.推开式, CoachDoor, DoorWidth);
        var dining = s.Door(OpenDoorType.推开式, DiningDoor.Turned(180), DoorWidth);
        var van = s.Door(OpenDoorType.推开式, VanRearDoor, DoorWidth);
        var wayBack = s.Door(OpenDoorType.推开式, VanFrontDoor, DoorWidth, startsOpen: true);
        s.Place(CageEnd, CageMouth, CageBack);
        s.Start((.6f, 71, 184));
        var martin = s.Ally(NpcType.Martin, Footplate);
        s.Place(Shootables.Barrel, (2.6f, 8.6f), (-3.5f, -37.5f), (3.5f, -47));
        s.Place(Shootables.HealthCrate, (-3.5f, -59.5f), (-2.6f, 6.8f));
        s.Sleepers(Clerk.Lying, wakeRadius: 5, (0, 50, 20), (.3f, 43, 190));
        s.Sleepers(Crawler, wakeRadius: 7, (0, 27));

        // The two waves hold 6 and 9 foes, 15 in all, against the 14 that boardersCleared counts,
        // so one straggler cannot hold up the script.
        var boarders = s.Waves(OnTheTail, cap: 7,
            [[Thin.Running.Times(2), Thin.Times(2), Worker.Times(2)], [Gaunt.Running.Times(2), Gaunt.Times(2), Clerk.Times(3), Cap.Times(2)]],
            interval: 1.4f);
        // Bursting gives this group its own way through the dining door, so the script has no step
        // that opens it; the guards treat the van door likewise.
        var diners = s.Waves(InTheDiningCar, cap: 7,
            [[Hat.Running.Times(2), Hat.Times(2), Butcher.Times(2), Clerk.Times(3), LongHair]], interval: 1).Bursting(dining);
        var stowaways = s.Waves([.. OnTheContainerWagon, .. OnTheTail], cap: 7,
            [[Thin.Running.Times(2), Thin.Times(3), Gunner.Times(3)]], interval: 1);
        var guards = s.Waves(InTheVan, cap: 7, [[Police.Times(4), Fat.Times(2), Bloater]], interval: 1).Bursting(van);
        var swarm = s.Horde([.. OnTheCageWagon, .. OnTheLeadWagon], cap: 7, interval: 2.2f,
            Gaunt.Running, Worker, Police, Thin, Cap);

        s.Talk(Martin("Train-1"), Martin("Train-2"));
        s.Wait(2);
        s.Release(boarders);
        s.WaitFor(boardersCleared);
        s.Talk(Martin("Train-3"), Hero("Train-4"));
        // Two spots for the two tools that the goal and WaitForProps both ask for. The number
        // stands in all three places and must agree.
        s.Drop(Collectables.Of(PropType.修理工具), (0, 21), (-.6f, -12));
        s.OpenByHand(coach);
        s.GoTo((0, 45), radius: 2.5f);
        s.Release(diners);
        s.Talk(Larissa("Train-5"));
        s.GoTo((0, 20), radius: 2.5f);
        s.Release(stowaways);
        s.GoTo((-1, 5));
        s.Release(guards);
        s.WaitForProps(PropType.修理工具, 2).At((0, -23), radius: 2.5f);
        s.Box((3.4f, -23.4f, 270), id: 1, ItemIdEnum.手雷, count: 2);
        s.Talk(Hero("Train-6"), Larissa("Train-7"));
        s.Destination(Footplate.Ahead(-3));
        s.WaitFor(engine);
        s.Talk(Martin("Train-8"), Hero("Train-9"), Martin("Train-10")).Pausing();
        // This door starts open so that the player can pass through to the engine, and is shut
        // only once the engine goal is met.
        s.Close(wayBack);
        // The 45 seconds match the repair goal, so Martin's work and the player's guard last
        // equally long.
        s.Order(martin, s.Does(NPCState.维修, seconds: 45));
        s.Release(swarm);
    }
}
