namespace Cordon.Tools;

/// <summary>Finds, among the enemies that the player knows of, what is in line of sight and should be shot first.</summary>
sealed class Marks(Senses senses)
{
    /// <summary>Within this distance a player goes for the head; further off, for the body.</summary>
    const float HeadShotDistance = 7;

    /// <summary>Another enemy must be this much nearer before the aim leaves the present one.</summary>
    const float Loyalty = 2.5f;
    const float ExploderUrgency = 4;

    readonly List<Collider> zones = [];
    Enemy? current;

    public static IEnumerable<Enemy> LivingEnemies =>
        GameSceneManager.Instance.LevelEnemys.Where(
            enemy => enemy.Exists() && enemy is { isDead: false, isWillDead: false, IsRunning: true });

    static Vector3 Eye => BattleState.Player.playerCamera.Owner.Position;

    /// <summary>
    /// A newcomer shoots at the nearest enemy, keeping the one it aims at until another is clearly nearer, and when bitten turns
    /// first to what is within a blow's reach; an expert sticks to its quarry and sees to exploders first.
    /// </summary>
    public Mark? BestEnemy(float range, bool isBitten = false)
    {
        var known = senses.KnownEnemies.OrderBy(enemy => isBitten && senses.Profile.IsNewcomer && !IsWithinBlow(enemy)).ThenBy(Remoteness);
        foreach (var enemy in known)
        {
            if (PointOn(enemy, range) is { } mark)
                return mark with { Enemy = current = enemy };
        }
        return null;
    }

    static bool IsHead(Collider zone) => zone.Owner.Tag == ConstData.HeadTag || zone.Owner.Tag == ConstData.RightHeadTag;

    float Remoteness(Enemy enemy) => senses.Profile.IsNewcomer
        ? Vector3.Distance(enemy.Owner.Position, Eye) - (enemy == current ? HumanLimits.SwitchWhenNearerBy : 0)
        : Vector3.Distance(enemy.Owner.Position, Eye) - (enemy == current ? Loyalty : 0) - (enemy is Exploder ? ExploderUrgency : 0);

    static bool IsWithinBlow(Enemy enemy) =>
        (enemy.Owner.Position - BattleState.Player.groundPoint.Position).Flat().Length() < HumanLimits.BiteReach;

    Mark? PointOn(Enemy enemy, float range)
    {
        var distance = Vector3.Distance(enemy.Owner.Position, Eye);
        if (distance > range + enemy.Owner.WorldScale.Y)
            return null;

        zones.Clear();
        enemy.Owner.CollectBelow(zones);
        zones.RemoveAll(zone => !zone.IsRunning || zone.IsTrigger || zone.Owner.Layer != GameLayers.Enemy);
        var wantsHead = enemy.isBoss || distance < HeadShotDistance || BattleState.Player.isAiming;
        var ranked = zones.OrderByDescending(zone => wantsHead ? IsHead(zone) : zone.Owner.Tag == "")
            .ThenByDescending(zone => zone.WorldCentre.Y);
        var size = enemy.Owner.WorldScale.Y;
        return ranked.Select(zone => (Mark?)new Mark(zone.WorldCentre, enemy, (IsHead(zone) ? Mark.HeadRadius : Mark.BodyRadius) * size))
            .FirstOrDefault(mark => Vector3.Distance(mark!.Value.Point, Eye) < range && Senses.IsInLine(mark.Value.Point, enemy.Owner));
    }
}
