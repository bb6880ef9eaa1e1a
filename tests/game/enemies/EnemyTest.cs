namespace Cordon.Tests;

/// <summary>Base of the tests that put real enemies in front of a player who can take anything.</summary>
public abstract class EnemyTest : BattleTest
{
    const float AmpleHealth = 100_000;

    protected static float DamageTaken => AmpleHealth - Health.curHp;

    protected void Begin(Action<Yard>? furnish = null)
    {
        Fight(furnish ?? (_ => { }));
        Health.HP = Health.curHp = AmpleHealth;
    }

    /// <summary>Releases an enemy as a spawner does, facing the player.</summary>
    protected static Enemy Release(EnemyType kind, float z, float x = 0, int entrance = NormalEnemy.StandingEntrance, bool runs = false)
    {
        var point = SceneObject.Create("Point");
        point.SetPlacement(new(x, 0, z), Rotations.Look(new(-x, 0, -z)));
        var enemy = GameSceneManager.PlaceEnemy(kind, point);
        enemy.SpawnInit(kind, 1, runs ? EnemyState.跑步 : EnemyState.行走, entrance, 0, false, 0);
        enemy.Name = ConstData.ENEMY_NAME + Battle.GetNextEnemyID();
        return enemy;
    }

    /// <summary>Releases an enemy and waits until it is on its way.</summary>
    protected T Chasing<T>(EnemyType kind, float z) where T : Enemy
    {
        var enemy = Release(kind, z);
        Game.Until(() => enemy.curState == EnemyState.行走);
        return Assert.IsType<T>(enemy);
    }

    protected static void Hit(RoleBase target, float damage, EnemySite site = EnemySite.身体) =>
        target.ReceiveAttack(new AttackParam { damage = damage, enemySite = site, hitPoint = target.Owner.Position + Vector3.UnitY });
}
