namespace Cordon.Game;

/// <summary>One unaimed shot straight ahead of an ally, each time it is switched on.</summary>
public class NpcShoot : Component
{
    private const float Range = 100;
    private const float Damage = 10;

    public SceneObject shootPoint = null!;

    protected override void OnEnable()
    {
        var ahead = Owner.GetAbove<NPC>()!.Owner.Forward;
        if (Physics.CastRay(shootPoint.Position, ahead, Range, ConstData.EnemyLayerMask, out var hit))
        {
            var shot = new AttackParam { damage = Damage, gunType = Enemy.HeldGunType, hitPoint = hit.Point };
            hit.Object.GetAbove<RoleBase>()?.ReceiveAttack(shot);
        }
        Owner.SetActive(false);
    }
}
