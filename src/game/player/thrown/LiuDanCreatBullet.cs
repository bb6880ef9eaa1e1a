namespace Cordon.Game;

/// <summary>A launcher's muzzle: it sends a shell off whenever it is shown.</summary>
public class LiuDanCreatBullet : Component
{
    public float throwForce = 10;
    public SceneObject creatPoint = null!;

    protected override void OnEnable()
    {
        var gun = PlayerGun.Current;
        var shell = ResourcePool.Instance.Spawn(gun.Held.BulletObj!, creatPoint.Position, ShotRules.Eyes.Rotation);
        shell.Require<RigidBody>().Velocity = shell.Forward * throwForce;
        gun.SetBulletNum(false, -1);
    }
}
