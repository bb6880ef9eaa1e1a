/*
 * Keeps a camera on one bullet and holds the game in slow motion until the camera is disabled.
 * SetTarget starts this, and OnLateUpdate then reads the bullet's flags to choose between
 * following, lingering and ending. All endings go through OnDisable, which gives back the normal
 * time scale and the bullet time flag.
 */
namespace Cordon.Game;

/// <summary>Follows a sniper bullet in slow motion, and lingers for a moment on a hit.</summary>
public class BulletCamera : Component
{
    public const string PullBackClip = "Back";

    const float FlightTimeScale = 0.25f;
    const float HitTimeScale = 0.5f;
    const float LingerSeconds = 1;
    const float FarthestFollowed = 200;
    const float TurnRate = 100;

    /// <summary>The bullet has left the camera behind, and can no longer be steered.</summary>
    public bool isStop;

    ShootBullet? curBullet;
    float hideDealyTm;
    bool isSetBack;

    public void SetTarget(ShootBullet target)
    {
        GameSceneManager.Instance.isInBulletTime = true;
        (curBullet, isStop, hideDealyTm, isSetBack) = (target, false, LingerSeconds, false);
        TimeScale.SetNormalTimeScale(FlightTimeScale);
    }

    public void SetDisable() => Owner.SetActive(false);

    protected override void OnLateUpdate()
    {
        if (curBullet is not { } bullet)
            return;

        // The order matters: a bullet that struck an enemy also has isHitSomeThing set, and
        // testing that first would skip the lingering. Once isSetBack is set, the ending goes on
        // whatever the bullet's flags become.
        var target = bullet.CameraTargetTf;
        if (isSetBack || bullet.isShootEnemy)
        {
            PullBack();
            CountDown();
        }
        else if (bullet.isHitSomeThing)
        {
            SetDisable();
        }
        else if (Vector3.Distance(target.Position, BattleState.Player.Owner.Position) <= FarthestFollowed)
        {
            // The turn covers a share of the remaining angle: a delta of 0.004 gives 0.4.
            Owner.SetPlacement(target.Position, Rotations.Slerp(Owner.Rotation, target.Rotation, TurnRate * Clock.Delta));
        }
        else
        {
            isStop = true;
            CountDown();
        }
    }

    protected override void OnDisable()
    {
        // Without a target this camera has not slowed time, so it must not reset the scale.
        if (curBullet is null)
            return;
        curBullet = null;
        TimeScale.SetNormalTimeScale(1);
        if (GameSceneManager.Instance is { } battle)
            battle.isInBulletTime = false;
    }

    void PullBack()
    {
        if (isSetBack)
            return;
        isSetBack = true;
        Owner.GetBelow<Animator>()?.Play(PullBackClip);
        TimeScale.SetNormalTimeScale(HitTimeScale);
    }

    void CountDown()
    {
        if (hideDealyTm <= 0)
            SetDisable();
        hideDealyTm -= Clock.Delta;
    }
}
