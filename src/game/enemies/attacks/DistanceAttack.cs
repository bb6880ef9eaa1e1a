namespace Cordon.Game;

/// <summary>The step of an attack at which the blow lands: one hit each time it is switched on.</summary>
public class DistanceAttack : Component
{
    public SelfType selfType = SelfType.Enemy;

    /// <summary>Also lands on a player who is being held by a boss.</summary>
    public bool isInteractionEnemyAttack;

    protected override void OnEnable()
    {
        if (selfType != SelfType.Enemy || !BattleState.IsPlaying || Owner.GetAbove<Enemy>() is not { target: { } target } enemy)
            return;

        var blow = new AttackParam { damage = enemy.GetDamage() };
        var player = BattleState.Player;

        // An ally cannot dodge, so it is hit wherever it stands.
        if (target.Layer != ConstData.PlayerLayer)
            target.Get<NPC>()?.ReceiveAttack(blow);
        else if (enemy.GetIsCanAttackPlayer() && (isInteractionEnemyAttack || !player.GetIsBecatch()))
            player.healthController.ReceiveAttack(blow);
    }
}
