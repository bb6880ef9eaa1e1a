namespace Cordon.Game;

/// <summary>A zone that puts every enemy entering it into a given state, and makes it vulnerable.</summary>
public sealed class SetEnemyStopToDoSomething : Component, ITriggerListener
{
    public EnemyState enemyState;
    public int enemyComeStateI;
    public bool isOntrigger;

    void ITriggerListener.OnOverlapBegin(Collider other)
    {
        if (other.Owner.Get<Enemy>() is not { isDead: false } enemy || enemy.curState == enemyState)
            return;

        enemy.ChangerEnemyState(enemyState, enemy.GetAnimationPlayI(enemyState));
        enemy.isInvincible = false;
    }
}
