namespace Cordon.Game;

/// <summary>A step of a catch that hands the view to the catch camera, or gives it back.</summary>
public class UltimateBossCameraSetShow : Component
{
    public bool isShow;

    /// <summary>The pose that the camera follows while it is shown.</summary>
    public SceneObject oriLocalPos = null!;
    public UltimateBossCamera catchCamera = null!;

    protected override void OnEnable()
    {
        if (!catchCamera.IsCalledOff)
            catchCamera.SetInit(isShow, oriLocalPos);
    }
}
