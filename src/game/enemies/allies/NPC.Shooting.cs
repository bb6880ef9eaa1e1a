/*
 * Finds a target for the ally and fires at it. During play, OnUpdate refreshes animaInfo and then
 * calls CheckAttack, which searches for an enemy and, while the shooting clip runs, fires at
 * intervals. The search sets curEnemy and the state, while the clip's behaviour returns the ally
 * to idle, from where a later search starts another burst or a reload.
 */
namespace Cordon.Game;

public partial class NPC
{
    public const int ClipSize = 8;

    private const float ShootingRange = 6;
    private const float SecondsBetweenSearches = 2;
    private const float SecondsBetweenShots = 0.7f;

    // Of the target's full health, whatever the target.
    private const float ShotShare = 0.1f;

    // Between feet, the line of sight would graze the very floor that both stand on.
    private static readonly Vector3 SightLift = new(0, 0.5f, 0);

    public SceneObject shootPoint = null!;
    public Template? shotFlash;
    public AudioClip? shotSound;

    public Enemy? curEnemy;
    /// <summary>
    /// Refilled by AnimationNPCChangeBullte when the reload clip ends, so an interrupted reload
    /// adds nothing.
    /// </summary>
    public int bullteNum = ClipSize;
    public float checkShootDistance;

    // Seconds until the next search for a target, and until the next shot.
    public float checkShootInterval;
    public float ShootInterval;

    public bool GetIsCanShoot() => curState is NPCState.待机 or NPCState.行走 or NPCState.攻击;

    public void CheckAttack()
    {
        // Without a living target it searches on each call; with one, only every two seconds.
        if (checkShootInterval <= 0 || !curEnemy.Exists())
        {
            CheckISShootEnemy();
            checkShootInterval = SecondsBetweenSearches;
        }
        else
        {
            checkShootInterval -= Clock.Delta;
        }

        if (animaInfo.Is(AnimatorNames.Shoot))
            KeepFiring();
    }

    /// <summary>Looks for the nearest enemy in range and in sight, and takes it on if it is free to.</summary>
    public void CheckISShootEnemy()
    {
        var found = NearestVisibleEnemy();
        if (found is null)
        {
            curEnemy = null;
            if (curState == NPCState.攻击)
                ChangeNpcState(NPCState.待机);
        }
        else if (GetIsCanShoot() && !(found == curEnemy && curState == NPCState.攻击))
        {
            // An ally already firing at another enemy just switches target and turns, and its
            // burst goes on.
            SetShoot(found);
        }
    }

    public void SetShoot(Enemy enemy)
    {
        curEnemy = enemy;
        Face(enemy.Owner.Position);
        if (bullteNum <= 0)
            ChangeNpcState(NPCState.换弹);
        else if (curState is NPCState.待机 or NPCState.行走)
            ChangeNpcState(NPCState.攻击);
    }

    public void ShootToEnemy()
    {
        if (!curEnemy.Exists())
            return;

        bullteNum--;
        if (shotFlash is not null)
            ResourcePool.Instance.Spawn(shotFlash, shootPoint.Position, Owner.Rotation);
        if (shotSound is not null)
            SoundManager.self.SetEffectAC(shotSound);
        // The hit is dealt directly, with no ray: a target with 250 full health is sent 25 damage.
        curEnemy.ReceiveAttack(new AttackParam { damage = curEnemy.HP * ShotShare, hitPoint = curEnemy.headPoint!.Position });
    }

    private void KeepFiring()
    {
        // The wait runs down only during the shooting clip, so what is left carries over to the
        // next burst.
        if (ShootInterval <= 0)
        {
            ShootToEnemy();
            ShootInterval = SecondsBetweenShots;
        }
        else
        {
            ShootInterval -= Clock.Delta;
        }

        if (curEnemy.Exists())
            Face(curEnemy.Owner.Position);
    }

    private Enemy? NearestVisibleEnemy()
    {
        (Enemy? nearest, float reach) = (null, checkShootDistance);
        foreach (var enemy in GameSceneManager.Instance.LevelEnemys)
        {
            // Reach shrinks with each visible find: at distances 5, 3 and 4, the third is skipped
            // without a line cast. A hidden enemy leaves reach unchanged.
            float distance = Vector3.Distance(Owner.Position, enemy.Owner.Position);
            if (distance <= reach && CanSee(enemy))
                (nearest, reach) = (enemy, distance);
        }
        return nearest;
    }

    private bool CanSee(Enemy enemy) =>
        !Physics.CastLine(Owner.Position + SightLift, enemy.Owner.Position + SightLift, ConstData.GroundLayerMask, out _);
}
