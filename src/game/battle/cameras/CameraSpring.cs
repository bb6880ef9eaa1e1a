/*
 * Runs a camera step when the main camera enters, and a second one once the first has finished.
 * Both go through Run, which records the step on the controller and starts a tween for a move or
 * turn. Other steps give no tween, so nothing can follow them.
 */
namespace Cordon.Game;

/// <summary>A trigger that sends a scripted camera on its next move or turn. Anything that enters it calls up its line of talk.</summary>
public sealed class CameraSpring : Component, ITriggerListener
{
    public CameraController cameraController = null!;
    public CameraEvent cameraEvents = new();
    /// <summary>Language key of the line.</summary>
    public string text = "";

    void ITriggerListener.OnOverlapBegin(Collider other)
    {
        if (other.Owner.Tag == Camera.MainTag)
            RunFirstStep();

        GameEventDispatcher.dispatcherEvent(null, new ShowTalkPanelEvent(TalkPanel.OwnText, text));
    }

    void RunFirstStep()
    {
        if (cameraEvents.curType == CameraEventType.结束)
            BattleState.Resume();

        Run(cameraEvents.curType, cameraEvents.curMove, cameraEvents.curRote)?.Then(RunSecondStep);
    }

    void RunSecondStep()
    {
        if (!cameraEvents.isNext)
            return;

        var next = cameraEvents.nextEvent;
        if (next.nextType == CameraEventType.结束)
            cameraController.cameraTran.StopTweens();

        Run(next.nextType, next.nextMove, next.nextRote);
    }

    Tween? Run(CameraEventType step, SetMove move, SetRote turn)
    {
        var camera = cameraController.cameraTran;
        // Recording a turn stops CameraController from setting the rotation itself, which would
        // compete with the tween. It resumes only when another step is recorded.
        cameraController.curType = step;
        if (step == CameraEventType.暂停)
            camera.PauseTweens();

        // A move needs movePos, whose position is read once here, so a point that shifts later is
        // not followed.
        return step switch
        {
            CameraEventType.移动 => camera.MoveTo(move.movePos!.Position, move.moveTime).Eased(move.moveEase),
            CameraEventType.旋转 => camera.TurnTo(turn.roteAngle, turn.roteTime).Eased(turn.roteEase),
            _ => null,
        };
    }
}
