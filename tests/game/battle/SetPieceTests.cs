/*
 * Checks the staged parts of a level: cut scenes, the opening flight, the endless track, zones
 * that act on whoever enters, and scattered props. Each test assembles its set piece from
 * components while the yard is furnished, lets the game run, and compares positions, times or
 * active objects with values that follow from that setup. Objects needed later are captured in
 * variables that the furnishing callback fills, so they are usable only after Fight returns.
 */
using Cordon.Content.Props;
using Cordon.Content.Sounds;

namespace Cordon.Tests;

public class SetPieceTests : BattleTest
{
    /// <summary>
    /// Turning on the spot by 90 leaves the yaw at 90, while circling the other point ends at 180.
    /// Moving changes only X, and shaking must end where it began.
    /// </summary>
    [Theory]
    [InlineData(CameraActionType.移动, false, 4, 0)]
    [InlineData(CameraActionType.旋转, false, 0, 90)]
    [InlineData(CameraActionType.旋转, true, 0, 180)]
    [InlineData(CameraActionType.震动, false, 0, 0)]
    public void ACutSceneWaitsShowsItsCameraAndHandsBack(CameraActionType motion, bool circles, float endX, float endYaw)
    {
        Plot shot = null!;
        Fight(yard =>
        {
            shot = yard.Shot(stopsTime: true);
            (shot.plotType, shot.plotActionType, shot.movieTran) = (PlotType.过场动画, PlotActionType.事件触发, yard.Point(0, 0));
            // The shot is tied to an event that takes 3 seconds, so camera and cast must still be
            // off right after the start.
            shot.actionTaskEvent = new() { actionTaskType = ActionTaskType.等待时间, waitTime = 3 };
            shot.movieTran.SetActive(false);
            var action = shot.cameraAction;
            (action.cameraActType, action.roteValue, action.shakeValue) = (motion, new(0, 90, 0), Vector3.One);
            (action.isRotateOther, action.otherPoint, action.rotateSpeed) = (circles, yard.Point(0, 5), 1.5f);
        });
        var (camera, cast) = (shot.camera!, shot.movieTran!);
        Assert.False(cast.IsActive);
        Game.Until(() => camera.IsActive);
        Assert.Equal((true, false, 0), (cast.IsActive, Hud.UIObj.IsActive, Clock.Scale));

        // When the camera goes off, the cast must be hidden again and the HUD and the clock
        // restored.
        Game.Until(() => !camera.IsActive);
        Assert.Equal((false, true, 1, GameState.游戏中), (cast.IsActive, Hud.UIObj.IsActive, Clock.Scale, State));
        Assert.Equal(endX, camera.Position.X, .3f);
        // Yaw is compared as a turn between two angles, so that values either side of a full
        // circle still count as close.
        Assert.Equal(0, Maths.TurnBetween(endYaw, camera.Euler.Y), 2f);
    }

    [Fact]
    public void TheOpeningShotReleasesItsFlyingObjectWhichLeavesForGood()
    {
        // The chapter has to be chosen before Fight, which enters whichever one is set.
        Chapter = 0;
        SceneObject opening = null!, flyer = null!;
        Fight(yard =>
        {
            (opening, flyer) = (yard.Point(0, 0), yard.Place(Helicopter.Template, 9, 0));
            flyer.Add(new ScenePlaneMove { targetTf = yard.Point(9, 16) });
            var clip = new ClipBuilder(GameCameraEvent.OpeningState, 3).Build();
            var animator = opening.Add(new Animator { Graph = new(0, new AnimatorState(clip)) });
            opening.Add(new GameCameraEvent { curAnimator = animator, firstChapterPlane = flyer });
        });
        Game.Until(() => !opening.IsActive);
        Game.Wait(1);
        // The flyer covers 8 of its 16 units in the first second after the opening ends. It should
        // arrive after about two seconds, and at 2.1 it must be gone.
        Assert.Equal(8, flyer.Position.Z, .3f);
        Game.Wait(1.1f);
        Assert.False(flyer.Exists());
    }

    /// <summary>
    /// Segments are replaced as they pass, yet exactly two may exist at a time. Sorting puts the
    /// rear one first, between -40 and 0, with the other about 40 ahead of it.
    /// </summary>
    [Fact]
    public void AnEndlessTrackKeepsTwoSegmentsPassingTheTrain()
    {
        var segment = new Template("Segment", root => root.Add(new TrackInfo { moveSpeed = 20, middlePoint = root }));
        Fight(yard =>
        {
            var train = yard.Point(0, 0).Add(new MoveTrain { shakeTmConfig = 1, shakeStrength = .1f, shakeDuration = .2f }).Owner;
            train.Add(new TrackManager { trackPrefab = segment, curMoveTrain = train, creatPostionZ = -40 });
        });
        Game.Wait(9);
        float[] places = [.. World.FindComponents<TrackInfo>().Select(piece => piece.Owner.Position.Z).Order()];
        Assert.Equal((2, true), (places.Length, places[0] is >= -40 and <= 0));
        Assert.Equal(40, places[1] - places[0], .7f);
    }

    /// <summary>
    /// The player starts inside the zone at 0, which slows him to speed 1 and starts the music. The
    /// sleeper wakes, walks in from 11 and must be halted by the zone at 8.
    /// </summary>
    [Fact]
    public void ZonesSlowThePlayerStartMusicAndStopEnemies()
    {
        Fight(yard =>
        {
            yard.Zone(0).Add(new PlayerSpeedChange { speed = 1 });
            yard.Zone(0).Add(new AuidoPalyItem { audioClips = [Music.Boss] });
            yard.Zone(8).Add(new SetEnemyStopToDoSomething { enemyState = EnemyState.待机 });
            yard.Sleeper(0, 11);
            // The radius of 20 covers the 11 units to the player, so the sleeper wakes without
            // being shot.
            yard.Battle.SceneEnemyCreatConfigs[0].wakeupRadius = 20;
        });
        Game.Until(() => Battle.LevelEnemys[0] is { Owner.Position.Z: < 10, curState: EnemyState.待机 });
        Assert.Same(Music.Boss, SoundManager.self.bgAS.Clip);

        float start = Clock.Time;
        WalkTo(-2);
        // Two units at speed 1 take about two seconds; the range leaves room for starting and
        // stopping.
        Assert.InRange(Clock.Time - start, 1.8f, 2.6f);
    }

    /// <summary>
    /// Each route asks for at least 3 props but has only 2 places, so a place used twice would show
    /// up as a third prop. X carries the chapter number, which reveals any prop from the other
    /// route.
    /// </summary>
    [Fact]
    public void OnlyTheChaptersOwnRouteScattersItsPropsOneToAPlace()
    {
        Fight(yard =>
        {
            var routes = yard.Point(0, 0).Add<GameCreat>();
            foreach (int chapter in new[] { Chapter, Chapter + 1 })
            {
                var scatter = new PropCreat { propObj = Collectables.Grenade, minCreatNum = 3, maxCreatNum = 4 };
                scatter.propCreatPos = [yard.Point(chapter, 9), yard.Point(chapter, 12)];
                routes.playerCreats.Add(new() { chapterI = chapter, pathBase = routes.Owner.AddChild("Route").Add(scatter).Owner });
            }
        });
        var places = World.FindComponents<Proptrigger>().Select(prop => prop.Owner.Position.XZ()).OrderBy(place => place.Y);
        Assert.Equal([new(Chapter, 9), new(Chapter, 12)], places);
    }
}
