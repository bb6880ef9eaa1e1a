/*
 * Init ties one arrow to one enemy, and OnUpdate re-aims it at short intervals until that enemy is
 * gone or marked to die, when the arrow destroys itself. PointAt either hides it or turns it
 * towards the enemy, with AlphaAt giving its strength. Hiding sets only the alpha, so the object
 * stays active and the checks go on.
 */
namespace Cordon.Game;

/// <summary>The arrow round the crosshair that points to an enemy out of view, stronger the nearer the enemy is.</summary>
public sealed class EnemyViewTip : HudWidget
{
    const float CheckInterval = 0.03f;

    /// <summary>Distance bands, nearest first.</summary>
    public TipColor[] tipColorConfigs = [];
    public TextureImage curImage = null!;
    public Color enemyTipColor = Color.White;
    public SceneObject? followPoint;
    public Enemy? curEnemy;
    public bool isInit;
    /// <summary>Seconds to the next check.</summary>
    public float tm;

    public SceneObject curTransform => Owner;

    public void Init(Enemy enemy)
    {
        (curEnemy, followPoint) = (enemy, enemy.headPoint);
        Owner.SetParent(BattleState.Hud.nonViewEnemyTipP);
        (Owner.LocalPosition, Owner.LocalRotation, Owner.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        curImage.Alpha = 0;
        isInit = true;
    }

    protected override void OnUpdate()
    {
        if (!curEnemy.Exists() || curEnemy.isWillDead)
        {
            Owner.Destroy();
        }
        else if (tm > 0)
        {
            tm -= Clock.Delta;
        }
        else if (followPoint.Exists() && PlayerCamera is { } camera)
        {
            tm = CheckInterval;
            PointAt(followPoint.Position, camera);
        }
    }

    void PointAt(Vector3 head, Camera camera)
    {
        var eye = camera.Owner;
        var toHead = head - eye.Position;
        var heading = toHead.Flat();
        float across = camera.WorldToViewport(head).X;
        // A point behind the camera can also project into 0 to 1, so the heading must face forward
        // too. Height is not tested.
        if (across is >= 0 and <= 1 && Vector3.Dot(eye.Forward, heading) > 0)
        {
            curImage.Alpha = 0;
            return;
        }

        // The side gives the angle its sign: an enemy 90 degrees to the right turns the arrow to
        // -90.
        float side = Vector3.Dot(eye.Right, heading) < 0 ? -1 : 1;
        Owner.LocalEuler = new Vector3(0, 0, -Maths.Angle(BattleState.Player.Owner.Forward, heading) * side);
        curImage.Color = enemyTipColor with { A = AlphaAt(toHead.Length()) };
    }

    float AlphaAt(float distance)
    {
        // The first band that reaches far enough wins, so order matters: with bands 10 and 20,
        // distance 15 takes the second and 25 gets 0.
        foreach (var band in tipColorConfigs)
        {
            if (band.distance >= distance)
                return band.colorPercent;
        }
        return 0;
    }

    /// <summary>The arrow's alpha for enemies up to a distance.</summary>
    public sealed class TipColor
    {
        public float distance;
        public float colorPercent;
    }
}
