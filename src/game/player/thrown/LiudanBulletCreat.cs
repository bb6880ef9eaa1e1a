namespace Cordon.Game;

/// <summary>A muzzle that, on request, drops a shell which must move itself.</summary>
public class LiudanBulletCreat : Component
{
    public Template? LiudanBullet;
    public SceneObject BulletCreatPos = null!;

    public void CreatBullet()
    {
        if (LiudanBullet is null)
            return;
        ResourcePool.Instance.Spawn(LiudanBullet, BulletCreatPos.Position, Quaternion.Identity);
        PlayerGun.Current.SetBulletNum(false, -1);
    }
}
