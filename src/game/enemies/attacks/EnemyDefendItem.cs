namespace Cordon.Game;

/// <summary>A piece of armour. It takes the shots meant for the body behind it until it breaks.</summary>
public class EnemyDefendItem : Component
{
    private const float FullHp = 100;

    /// <summary>What it is made of, which decides the mark that a shot leaves.</summary>
    public SurfaceType enemyDefendItem;
    public float curHp;

    public Enemy? curEnemy => Owner.GetAbove<Enemy>();

    public void ReceiveAttack(float damage)
    {
        if ((curHp -= damage) <= 0)
            Owner.SetActive(false);
    }

    protected override void OnEnable() => curHp = FullHp;
}
