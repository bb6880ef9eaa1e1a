namespace Cordon.Tools;

/// <summary>
/// What even a newcomer does about a boss. The two-headed boss's level tells the player to sidestep its lunge, and the boss roars
/// for a second before it rushes: a newcomer who sees the roar steps aside, a reaction late, and keeps stepping while the rush
/// lasts. And a boss twice a person's height that swings at arm's length makes anyone step back out of its reach; unlike a
/// trained player, the newcomer stops as soon as it is out of reach, rather than keeping its distance.
/// </summary>
sealed class LungeWatch(Senses senses, Legs legs)
{
    /// <summary>After the reaction, a person holds the sidestep about this long: a choice of this profile.</summary>
    const float StepSeconds = 1.2f;

    /// <summary>A boss's blows land from about 3.3 m; a person steps back while it is nearer than this. A choice.</summary>
    const float BossReach = 3.5f;

    readonly List<Enemy> near = [];
    Enemy? lunging;
    float seenAt, side = 1;

    static Vector3 Feet => BattleState.Player.groundPoint.Position;

    /// <summary>The way to step, or null while no boss is seen lunging or close, or the player has yet to react.</summary>
    public Vector3? Way() => Sidestep() ?? StepBack();

    Vector3? Sidestep()
    {
        var boss = senses.KnownEnemies.FirstOrDefault(enemy => enemy is DoubleHeadEnemy && enemy.curState == EnemyState.技能
            && senses.Perceives(enemy, out _));
        if (boss != lunging)
        {
            (lunging, seenAt, side) = (boss, Clock.Time, -side);
            return null;
        }

        var since = Clock.Time - seenAt;
        if (boss is null || since < HumanLimits.ReactionSeconds || since > HumanLimits.ReactionSeconds + StepSeconds)
            return null;
        var away = (Feet - boss.Owner.Position).Flat();
        return away == Vector3.Zero ? null : Vector3.Normalize(Vector3.Cross(away, Vector3.UnitY)) * side;
    }

    Vector3? StepBack()
    {
        near.Clear();
        near.AddRange(senses.KnownEnemies.Where(enemy => enemy.isBoss && senses.HasReactedTo(enemy)
            && (enemy.Owner.Position - Feet).Flat().Length() < BossReach));
        return near.Count == 0 ? null : legs.Escape(near);
    }
}
