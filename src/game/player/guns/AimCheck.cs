namespace Cordon.Game;

/// <summary>Finds the enemy under the crosshair, tells the battle, and fires at it in the automatic shooting mode.</summary>
sealed class AimCheck
{
    const float CapsuleLength = 0.5f;
    const float AllyReach = 100;

    static readonly LayerMask Cover = ShotRules.Struck & ~LayerMask.Of(GameLayers.Enemy);

    readonly List<RayHit> hits = [];

    /// <param name="gun">The held gun's row.</param>
    /// <param name="holder">Where its range is measured from.</param>
    public void Run(GunSheet gun, Vector3 holder)
    {
        var battle = GameSceneManager.Instance;
        var eyes = battle.curMoveController.playerCamera.Owner;
        var sight = new Ray(eyes.Position, eyes.Forward);
        Physics.SweepCapsule(sight.Origin, sight.At(CapsuleLength), gun.checkAttackRadius, sight.Direction, ShotRules.Reach,
            LayerMask.Of(GameLayers.Enemy), hits);

        var (isLocked, isTooFar) = (false, false);
        foreach (var hit in hits)
        {
            var isInSight = !Physics.CastLine(sight.Origin, hit.Point, Cover, out _);
            isTooFar = isInSight && Vector3.Distance(holder, hit.Point) > gun.shootDistance;
            isLocked = isInSight && !isTooFar;
            if (isLocked)
            {
                battle.gunShootEnemyPoint = hit.Point;
                break;
            }
        }
        // A gun outlives its battle on its shelf, and would keep the last enemy that it aimed at, and that enemy's scene.
        hits.Clear();

        battle.isCheckShootEnemy = isLocked;
        battle.checkShootEnemyDistanceNotEnough = isTooFar || (!isLocked && IsAllyInLine(sight));
        if (isLocked && GameManager.instance.isAutomaticShoot && !battle.curMoveController.GetIsBecatch())
            GameManager.instance.SetGunFire();
    }

    static bool IsAllyInLine(Ray sight) => Physics.CastRay(sight.Origin, sight.Direction, AllyReach, LayerMask.Of(GameLayers.NPC), out _);
}
