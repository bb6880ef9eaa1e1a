namespace Cordon.Tools;

/// <summary>Finds what the player can see and should shoot first.</summary>
sealed class Marks
{
    /// <summary>Within this distance a player goes for the head; further off, for the body.</summary>
    const float HeadShotDistance = 7;

    /// <summary>Another enemy must be this much nearer before the aim leaves the present one.</summary>
    const float Loyalty = 2.5f;
    const float ExploderUrgency = 4;

    static readonly LayerMask Obstacles =
        ~LayerMask.Of(GameLayers.Player, Layers.Trigger, GameLayers.Weapon, GameLayers.Debris, GameLayers.Enemy);

    readonly List<Collider> zones = [];
    Enemy? current;

    public static IEnumerable<Enemy> LivingEnemies =>
        GameSceneManager.Instance.LevelEnemys.Where(
            enemy => enemy.Exists() && enemy is { isDead: false, isWillDead: false, IsRunning: true });

    static Vector3 Eye => BattleState.Player.playerCamera.Owner.Position;

    public static bool IsInSight(Vector3 point, SceneObject thing) =>
        !Physics.CastLine(Eye, point, Obstacles, out var hit) || hit.Object.IsWithin(thing);

    public Mark? BestEnemy(float range)
    {
        foreach (var enemy in LivingEnemies.OrderBy(Remoteness))
        {
            if (PointOn(enemy, range) is { } point)
                return new(point, current = enemy);
        }
        return null;
    }

    static bool IsHead(Collider zone) => zone.Owner.Tag == ConstData.HeadTag || zone.Owner.Tag == ConstData.RightHeadTag;

    float Remoteness(Enemy enemy) =>
        Vector3.Distance(enemy.Owner.Position, Eye) - (enemy == current ? Loyalty : 0) - (enemy is Exploder ? ExploderUrgency : 0);

    Vector3? PointOn(Enemy enemy, float range)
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
        return ranked.Select(zone => (Vector3?)zone.WorldCentre)
            .FirstOrDefault(point => Vector3.Distance(point!.Value, Eye) < range && IsInSight(point.Value, enemy.Owner));
    }
}
