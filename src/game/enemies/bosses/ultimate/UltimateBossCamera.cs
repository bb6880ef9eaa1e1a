namespace Cordon.Game;

/// <summary>The view of a player who has been caught. It glides from the player's eyes to the boss's claw, and back.</summary>
public class UltimateBossCamera : Component
{
    private const float FollowRate = 5;
    private const float ReturnSeconds = 1;

    public UltimateBoss curBoss = null!;
    public SceneObject? followTf;
    public bool isSetCameraShow;

    /// <summary>It is on its way back to the player, and hides when <see cref="waitForHideTm"/> has run out.</summary>
    public bool isWaitForHide;
    public float waitForHideTm;

    /// <summary>There is nothing left to stage.</summary>
    public bool IsCalledOff => curBoss.isWillDead || GameManager.instance.curGameState == GameState.失败;

    private static MoveController Player => BattleState.Player;

    /// <summary>Seizes the player and follows <paramref name="pos"/>, or starts to give the view back.</summary>
    public void SetInit(bool isShow, SceneObject pos)
    {
        isSetCameraShow = isShow;
        if (isShow)
        {
            followTf = pos;
            Player.SetBeCatch(true, Owner);
            Owner.SetActive(true);
        }
        else if (Owner.IsActive)
        {
            followTf = Player.playerCamera.Owner;
            (isWaitForHide, waitForHideTm) = (true, ReturnSeconds);
        }
    }

    /// <summary>Gives the view back at once and frees the player.</summary>
    public void Hide()
    {
        if (!Owner.IsActive)
            return;

        Owner.SetActive(false);
        Player.SetBeCatch(false, Owner);
    }

    protected override void OnEnable()
    {
        var eyes = Player.playerCamera.Owner;
        Owner.SetPlacement(eyes.Position, eyes.Rotation);
        Player.healthController.Face(curBoss.Owner.Position);
        Player.Owner.Require<MouseController>().SetCameraReset();
    }

    protected override void OnUpdate()
    {
        if ((isWaitForHide && (waitForHideTm -= Clock.Delta) <= 0) || IsCalledOff)
        {
            Hide();
            return;
        }

        float share = FollowRate * Clock.Delta;
        Owner.Position = Maths.Lerp(Owner.Position, followTf!.Position, share);
        Owner.Rotation = Rotations.Slerp(Owner.Rotation, followTf.Rotation, share);
    }

    protected override void OnDisable() => isWaitForHide = false;
}
