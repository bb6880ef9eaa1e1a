namespace Cordon.Game;

/// <summary>Carries the menu camera between its station on the title screen and its station in the hub.</summary>
public sealed class UICameraMoveControl : Component
{
    public SceneObject uiCamera = null!;
    public SceneObject lookAtTran = null!;
    public SceneObject startPos = null!;
    public SceneObject overPos = null!;
    public float moveTime = 1;
    public Ease curEase = Ease.InOutCubic;

    public void SetMoveStartPos() => MoveTo(startPos);

    public void SetMoveOverPos() => MoveTo(overPos);

    protected override void OnLateUpdate() => uiCamera.LookAt(lookAtTran.Position);

    void MoveTo(SceneObject station)
    {
        uiCamera.StopTweens();
        uiCamera.MoveTo(station.Position, moveTime).Eased(curEase);
    }
}
