namespace Cordon.Game;

/// <summary>The first chapter's opening shot: when it has played, it switches itself off and releases the flying object.</summary>
public sealed class GameCameraEvent : Component
{
    public const string OpeningState = "CameraEvent";

    public Animator curAnimator = null!;
    public SceneObject? firstChapterPlane;
    public StateInfo animaInfo;
    public bool IsStartShow;

    protected override void OnUpdate()
    {
        animaInfo = curAnimator.State;
        if (DataManager.Instance.curSelectChapterI != 0 || !animaInfo.Is(OpeningState) || !animaInfo.HasEnded)
            return;

        Owner.SetActive(false);
        curAnimator.Owner.SetActive(false);
        firstChapterPlane?.Require<ScenePlaneMove>().iscanMove = true;
    }
}
