/*
 * Plays story steps from trigger to outcome: a kill task, doors, a pausing talk and a camera move.
 * A Yard places the steps across the player's way, then the tests walk, press keys or wait, and
 * read the step, the Hud and the game state. Distances along z matter throughout, since trigger
 * zones reach 1 m either side of their z.
 */
using Cordon.Content.Props;

namespace Cordon.Tests;

public class StoryTests : BattleTest
{
    [Fact]
    public void AKillTaskStaysDoneUntilThePlayerReachesTheTrigger()
    {
        Plot step = new()
        {
            plotType = PlotType.对话,
            plotActionType = PlotActionType.碰撞加事件,
            actionTaskEvent = new() { actionTaskType = ActionTaskType.击杀敌人, enemyType = EnemyType.不限种类, killEnemyNum = 1 },
            isHasRoadSign = true,
        };
        Fight(yard =>
        {
            yard.Sleeper(9, 9);
            yard.Step(step, z: 6).roadSignPos = yard.Point(0, 6.5f);
        });
        var marker = Hud.UIObj.GetBelow<RoadDistance>()!;
        Kill(Battle.LevelEnemys[0]);
        Game.Wait(1);
        // The kill alone must not finish the step. The sign stands 6.5 m from the player and reads
        // 6m.
        Assert.Equal((false, "6m"), (step.isFinish, marker.distanceText.Value));
        WalkTo(6);
        Assert.Equal((true, false), (step.isFinish, marker.Owner.IsActive));
    }

    [Theory]
    [InlineData(OpenDoorType.推开式)]
    [InlineData(OpenDoorType.拉开式)]
    [InlineData(OpenDoorType.抬起式)]
    public void ADoorBarsTheWayUntilOpenedAndAgainOnceClosed(OpenDoorType kind)
    {
        Fight(yard =>
        {
            var door = new Door(yard.Root, kind, new(0, 0, 4), 0);
            yard.Step(new() { plotType = PlotType.开门, plotActionType = PlotActionType.碰撞触发, openDoor = door.Opening(false) }, z: 3);
            // This zone covers z 7 to 9, beyond the door at z 4, so the player has to pass through
            // the doorway before closing it.
            yard.Step(new() { plotType = PlotType.关门, plotActionType = PlotActionType.碰撞触发, clossDoor = door.Closing(false) }, z: 8);
        });
        // The door stops the player inside the opening step's zone, which covers z 2 to 4, so the
        // key press that follows reaches that step.
        Assert.InRange(PushOn(Key.W), 3, 4);
        Press(Key.E);
        Game.Wait(2);
        WalkTo(8);
        Press(Key.E);
        Game.Wait(1);
        // Walking back from z 8, the player is now held on the far side of the door.
        Assert.InRange(PushOn(Key.S), 4, 5);
    }

    [Fact]
    public void SpaceSkipsThroughAPausingTalk()
    {
        Fight(yard => yard.Talk(isPausing: true));
        Game.Until(() => Hud.talkWithNpcTran.IsActive);
        // Talk uses Ward as its speaker, whose picture is expected at index 3.
        Assert.Equal((GameState.暂停, Hud.npcIcons[3]), (State, Hud.npcTalkTran.Require<Image>().Sprite));
        Press(Key.Space);
        Game.Wait(.2f);
        Assert.Equal((GameState.游戏中, false), (State, Hud.talkWithNpcTran.IsActive));
    }

    [Fact]
    public void ASpringMovesAndThenTurnsItsCameraAndSpeaks()
    {
        CameraController rig = null!;
        Fight(yard =>
        {
            // The camera starts inside the spring's zone at z -10 and carries a collider, so it
            // can set the spring off while the player stands at the origin.
            var camera = yard.Point(0, -10, 1);
            camera.Tag = Camera.MainTag;
            camera.Add<SphereCollider>();
            rig = camera.Add(new CameraController { cameraTran = camera, lookAtTran = yard.Point(0, 0), lookAtTime = .1f });
            var steps = new CameraEvent { curType = CameraEventType.移动, curMove = new() { movePos = yard.Point(20, 0, 1), moveTime = 3 } };
            steps.isNext = true;
            steps.nextEvent = new() { nextType = CameraEventType.旋转, nextRote = new() { roteAngle = new(0, 45, 0), roteTime = 1 } };
            yard.Zone(-10).Add(new CameraSpring { cameraController = rig, cameraEvents = steps, text = "Hud-Open" });
        });
        Game.Wait(.5f);
        // The look-at point is the origin, so the negated camera position is the direction the
        // camera should face.
        Assert.InRange(Maths.Angle(rig.cameraTran.Forward, -rig.cameraTran.Position), 0, 15);
        // 4.1 s have passed in total, just beyond the 3 s move and the 1 s turn that is chained
        // after it.
        Game.Wait(3.6f);
        Assert.Equal((20, 45, "Open"), (rig.cameraTran.Position.X, MathF.Round(rig.cameraTran.Euler.Y), Hud.talkPanel.talkText.Value));
    }

    /// <summary>
    /// Holds the key for 2.5 s and returns the z reached, which is where an obstacle stopped the
    /// player if one was in the way. Keys are released first, so that later steps start without
    /// input.
    /// </summary>
    float PushOn(Key key)
    {
        InputFeed.Press(key);
        Game.Wait(2.5f);
        InputFeed.ReleaseAll();
        return BattleState.Player.Owner.Position.Z;
    }
}
