namespace Cordon.Game;

// The camera shot of a shot or cut-scene step.
public sealed partial class Plot
{
    /// <summary>The shot stops the fight, though not time.</summary>
    public bool isStop;
    /// <summary>The shot's own camera, switched off until the shot.</summary>
    public SceneObject? camera;
    public SceneObject? lookAtTran;
    public CameraAction cameraAction = new();
    /// <summary>What a cut-scene shows for its length.</summary>
    public SceneObject? movieTran;

    void StartShot()
    {
        if (isState)
            return;

        isState = true;
        if (cameraAction.isStarNeedBlack)
            Send(new SetSenceBlaskEvent(true, camera!));
        else
            camera!.SetActive(true);

        TimeScale.SetPause(isPauseGame);
        if (isStop)
            BattleState.Hold();

        cameraAction.Start(camera!, lookAtTran).Then(EndShot);
    }

    void EndShot()
    {
        if (isPauseGame)
            TimeScale.SetPause(false);

        BattleState.Resume();
        SetFinish();
        movieTran?.SetActive(false);
        if (cameraAction.isOverNeedBlack)
            Send(new SetSenceBlaskEvent(false, camera!));
    }
}
