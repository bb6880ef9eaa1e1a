using Cordon.Content.Guns;

namespace Cordon.Content.Kit;

// Scripted views. A camera's spots are taken as they are: give them their height with Up. The fight stops for a shot; time does not.
public sealed partial class Stage
{
    /// <summary>Above the player's two cameras.</summary>
    const float ShotDepth = 5;

    /// <summary>Travels in a line, facing as it would face the subject from its start.</summary>
    public Step Pan(Spot from, Spot to, Spot subject, float seconds) =>
        Shot(from, subject, new() { cameraActType = CameraActionType.移动, endMovePos = InAir(to), actionTime = seconds });

    /// <summary>Turns on the spot from one subject to another.</summary>
    public Step Turn(Spot at, Spot first, Spot last, float seconds) => Shot(at, first, new()
    {
        cameraActType = CameraActionType.旋转,
        roteValue = Rotations.Look(last.Position - at.Position).ToEuler(),
        actionTime = seconds,
    });

    public Step Orbit(Spot from, Spot subject, float degrees, float seconds) => Shot(from, subject, new()
    {
        cameraActType = CameraActionType.旋转,
        isRotateOther = true,
        otherPoint = InAir(subject),
        rotateSpeed = degrees / seconds / Clock.StepsPerSecond,
        actionTime = seconds,
    });

    /// <summary>Half a second of a shaking view, cut to without a fade.</summary>
    public Step Shake(Spot at, Spot subject, float metres = 0.25f) =>
        Shot(at, subject, new() { cameraActType = CameraActionType.震动, shakeValue = new(metres), isStarNeedBlack = false });

    /// <summary>A <see cref="Pan"/> for whose length something is shown, such as a placed helicopter.</summary>
    public Step CutScene(SceneObject shown, Spot from, Spot to, Spot subject, float seconds)
    {
        var step = Pan(from, to, subject, seconds);
        (step.Plot.plotType, step.Plot.movieTran) = (PlotType.过场动画, shown.Hidden());
        return step;
    }

    /// <summary>A flight from point to point that keeps turning to its subject. Each leg begins with a line of text.</summary>
    public Step Flight(Spot from, Spot subject, params (Spot To, float Seconds, string Text)[] legs)
    {
        var rig = Root.AddChild("Flight");
        var camera = Lens(rig, from, subject, ShotDepth + 1);
        (camera.Tag, camera.Layer) = (Camera.MainTag, GameLayers.Talk);
        camera.Add(new SphereCollider { Radius = 0.1f });
        var controller = rig.Add(new CameraController
        {
            cameraTran = camera,
            lookAtTran = InAir(subject),
            FirstPoint = InAir(from),
            lookAtTime = 0.5f,
        });

        foreach (var (leg, start) in legs.Zip(legs.Select(leg => leg.To).Prepend(from)))
        {
            var spring = rig.AddChild("Spring", start.Position);
            spring.Layer = Layers.Trigger;
            spring.Add(new SphereCollider { IsTrigger = true, Notices = LayerMask.Of(GameLayers.Talk), Radius = 0.1f });
            var move = new SetMove { movePos = InAir(leg.To), moveTime = leg.Seconds, moveEase = Ease.Linear };
            spring.Add(new CameraSpring
            {
                cameraController = controller,
                text = leg.Text,
                cameraEvents = new() { curType = CameraEventType.移动, curMove = move },
            });
        }
        return CutScene(rig, legs[^1].To, legs[^1].To, subject, legs.Sum(leg => leg.Seconds));
    }

    /// <summary>A <see cref="Flight"/> that the level ends on: its last view stays, with no fade back to the player's.</summary>
    public Step FinalFlight(Spot from, Spot subject, params (Spot To, float Seconds, string Text)[] legs)
    {
        var flight = Flight(from, subject, legs);
        flight.Plot.cameraAction.isOverNeedBlack = false;
        return flight;
    }

    /// <summary>
    /// The first chapter's opening view, which plays from the first frame under some lines. At its end the flyer leaves for its goal.
    /// </summary>
    public void Opening(SceneObject flyer, Spot flyerGoal, RoleTalk[] lines, params (float Time, Spot At, Spot Subject)[] keys)
    {
        flyer.Add(new ScenePlaneMove { targetTf = InAir(flyerGoal) });
        var clip = new ClipBuilder(GameCameraEvent.OpeningState, keys[^1].Time)
            .Move("", keys.Select(key => new ClipKey<Vector3>(key.Time, key.At.Position)))
            .Orient("", keys.Select(key => new ClipKey<Quaternion>(key.Time, Rotations.Look(key.Subject.Position - key.At.Position))))
            .Build();
        var camera = Lens(Root, keys[0].At, keys[0].Subject, ShotDepth);
        camera.Add<SetPlayerCameraHide>();
        camera.Add(new GameCameraEvent
        {
            curAnimator = camera.Add(new Animator { Graph = new(0, new AnimatorState(clip)) }),
            firstChapterPlane = flyer,
        });
        Talk(lines).Pausing();
        Pass().Once(() => !camera.IsActive);
    }

    static SceneObject Lens(SceneObject parent, Spot at, Spot subject, float depth)
    {
        var lens = parent.AddChild("Camera", at.Position);
        lens.LookAt(subject.Position);
        lens.Add(new Camera { Depth = depth, FieldOfView = 50, Sees = PlayerTemplates.WorldLayers });
        return lens;
    }

    SceneObject InAir(Spot spot) => points.AddChild("Shot", spot.Position);

    Step Shot(Spot from, Spot subject, CameraAction action)
    {
        var camera = Lens(Root, from, subject, ShotDepth).Hidden();
        camera.Add<SetPlayerCameraHide>();
        action.startMovePos = InAir(from);
        return Add(new() { plotType = PlotType.镜头移动, isStop = true, camera = camera, lookAtTran = InAir(subject), cameraAction = action });
    }
}
