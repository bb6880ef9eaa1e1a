namespace Cordon.Game;

/// <summary>A thrown sword. It flies straight, through walls too, and a step aside lets it pass.</summary>
public class FlySword : Component
{
    public float moveSpeed;
    public float maxDistance;
    public Vector3 oriV3;
    public AttackParam attackParam = new();

    /// <summary>What swords are thrown at: the player's eyes.</summary>
    public static Vector3 Mark => BattleState.Player.playerCamera.Owner.Position;

    public void SetInit(float maxDistance, float damage)
    {
        this.maxDistance = maxDistance;
        attackParam.damage = damage;
        oriV3 = Owner.Position;
        Owner.SetActive(true);
    }

    protected override void OnUpdate()
    {
        float stride = moveSpeed * Clock.Delta;
        Owner.Position += Owner.Forward * stride;
        if (Vector3.Distance(Owner.Position, oriV3) >= maxDistance)
        {
            Owner.SetActive(false);
        }
        else if (Vector3.Distance(Owner.Position, Mark) <= stride)
        {
            BattleState.Player.healthController.ReceiveAttack(attackParam);
            Owner.SetActive(false);
        }
    }
}
