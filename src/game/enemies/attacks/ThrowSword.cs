namespace Cordon.Game;

/// <summary>The step of the clown's throw at which the sword leaves its hand.</summary>
public class ThrowSword : Component
{
    public Template swordObj = null!;

    protected override void OnEnable()
    {
        var row = Owner.GetAbove<ClownEnemy>()!.GetCurEnemyfig();
        var sword = ResourcePool.Instance.Spawn(swordObj, Owner.Position, Owner.Rotation);
        sword.LookAt(FlySword.Mark);
        sword.Require<FlySword>().SetInit(row.swordFlyDistance, row.swordDamage);
    }
}
