namespace Cordon.Tools;

/// <summary>The old town's street with a standing crowd and a gun that never rests. Nobody dies in it unless it is asked for.</summary>
sealed class BenchBattle
{
    const int Street = 1;
    const int MachineGunChapter = 6;
    const int CommonKinds = 8;
    const int StandingEntrance = 2;
    const float Undying = 1e9f;

    /// <summary>Keeps about ten ragdolls lying.</summary>
    const int StepsBetweenDeaths = 30;

    readonly Dice dice = new(1);
    readonly List<Enemy> crowd = [];
    readonly float spread;

    public BenchBattle(int enemies)
    {
        Game = GameSession.Start(new() { BeforeBoot = () => PreparedSave.For(MachineGunChapter) });
        Game.EnterLevel(Street);
        // The level's own story and spawners would add enemies, talks and an end.
        World.FindComponents<Plot>().ForEach(step => step.Enabled = false);
        World.FindComponents<BaseEnemySpawn>().ForEach(spawner => spawner.DoPause());
        Game.Until(() => BattleState.IsPlaying, seconds: 120);
        LevelManager.instance.Enabled = false;
        foreach (var enemy in GameSceneManager.Instance.LivingEnemies())
            enemy.SetDead(new AttackParam(), true);
        BattleState.Player.SetPlayerInvincible(true, 0);

        spread = 3 + MathF.Sqrt(enemies);
        crowd.AddRange(Enumerable.Range(0, enemies).Select(_ => Spawn()));
        InputFeed.Press(Key.MouseLeft);
    }

    public GameSession Game { get; }

    /// <summary>A step in which, now and then, one enemy dies and another takes its place.</summary>
    public void StepWithDeaths()
    {
        if (Clock.Frame % StepsBetweenDeaths == 0)
        {
            crowd[0].SetDead(new AttackParam(), true);
            crowd.RemoveAt(0);
            crowd.Add(Spawn());
        }
        Game.Step();
    }

    /// <summary>A figure is worth nothing if the battle has gone quiet meanwhile.</summary>
    public void RequireFullSwing()
    {
        var active = crowd.Count(enemy => enemy is { IsRunning: true, isBeWake: true, isDead: false });
        if (!BattleState.IsPlaying || active < crowd.Count * 9 / 10)
            throw new StallException($"{active} of {crowd.Count} enemies are active; the game is {GameManager.instance.curGameState}.");
    }

    Enemy Spawn()
    {
        var player = BattleState.Player;
        var ahead = player.Owner.DirectionToWorld(new(dice.Spread(spread / 2), 0, 10 + dice.Range(0, 2 * spread)));
        WalkMesh.Current!.FindNearest(player.groundPoint.Position + ahead, 4 * spread, out var foothold);

        var kind = (EnemyType)dice.Range(0, CommonKinds);
        var enemy = ResourceConfigScript.Instance().GetEnemyObj(kind).Instantiate(foothold, Rotations.Look(-ahead)).Require<Enemy>();
        enemy.SpawnInit(kind, 32, EnemyState.行走, StandingEntrance, 0, false, 0);
        enemy.HP = enemy.curHp = Undying;
        return enemy;
    }
}
