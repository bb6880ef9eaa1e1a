namespace Cordon.Tools;

/// <summary>
/// Counts the shots that the player fires, by the clip, and those that hurt an enemy, its health or its shield, soon after.
/// A shot that hurts several enemies, or one hurt by a barrel at the same moment, still counts once.
/// </summary>
sealed class ShotCount
{
    /// <summary>How long a bullet may take to land, in steps; a sniper's is followed by a slowed camera.</summary>
    const int FlightSteps = 90;

    readonly Dictionary<Enemy, float> health = [];
    readonly Queue<int> inFlight = new();
    (int Gun, int Bullets) clip = (-1, 0);

    public int Shots { get; private set; }

    public int Hits { get; private set; }

    /// <summary>Call it every step.</summary>
    public void Watch()
    {
        var gun = PlayerGun.Current;
        var now = (gun.curGunI, gun.curBulletNum);
        if (now.curGunI == clip.Gun && now.curBulletNum < clip.Bullets)
        {
            for (var shot = now.curBulletNum; shot < clip.Bullets; shot++)
                inFlight.Enqueue(Clock.Frame);
            Shots += clip.Bullets - now.curBulletNum;
        }
        clip = now;

        while (inFlight.Count > 0 && Clock.Frame - inFlight.Peek() > FlightSteps)
            inFlight.Dequeue();
        foreach (var enemy in GameSceneManager.Instance.LevelEnemys.Where(enemy => enemy.Exists()))
        {
            var left = enemy.curHp + enemy.curShieldNum;
            if (health.TryGetValue(enemy, out var before) && left < before && inFlight.Count > 0)
            {
                inFlight.Dequeue();
                Hits++;
            }
            health[enemy] = left;
        }
    }
}
