namespace Cordon.Game;

/// <summary>What both kinds of spawner share: the trigger, the cap, the changes of scenery and the choice of a spawn point.</summary>
public abstract class BaseEnemySpawn : Component
{
    /// <summary>The cap on live normal enemies while this spawner runs.</summary>
    public int curSceneMaxEnemyCount;
    /// <summary>A spawner to stop, with every live enemy killed, when this one starts.</summary>
    public BaseEnemySpawn? KillBeforeEnemySpawn;
    public EnemySpawnCollider _colliderScript = null!;
    public List<SceneObjectState> waveStart = [];
    public List<SceneObjectState> waveEnd = [];
    public List<EnemyCreatPointProperty> enemyCreatPoint = [];

    public bool isPause;
    public bool allSpawned;
    /// <summary>The start delay is over.</summary>
    public bool startCreatEnemy;
    /// <summary>Seconds until the next enemy.</summary>
    public float waitCreatTm;

    readonly List<EnemyCreatPointProperty> pointsInReach = [];

    protected static GameSceneManager Battle => GameSceneManager.Instance;

    protected bool IsReleasing => startCreatEnemy && !allSpawned && !isPause;

    /// <summary>Starts the spawner.</summary>
    public virtual void CreateEnemy(int index)
    {
        Battle.curSceneMaxNormalEnemyNum = curSceneMaxEnemyCount;
        if (KillBeforeEnemySpawn is { } earlier)
            ShutDown(earlier);

        waveStart.ForEach(ChangeObject);
    }

    /// <summary>Creates one enemy; none when no point of the kind it needs is near enough to the player.</summary>
    public Enemy? InstateEnemy(EnemyClass entry)
    {
        if (GetEnemyCreatPoint(entry.isCreatInSpeicalPoint) is not { } point)
            return null;

        var enemy = GameSceneManager.PlaceEnemy(entry.enemyType, point.creatPoint);
        int level = Battle.GetEnemyCreatLevel(entry.enemyType);
        enemy.SpawnInit(entry.enemyType, level, entry.finaTargetState, entry.enemyComeStateI, entry.comeStateStayTm, false, 0);
        enemy.Owner.Name = ConstData.ENEMY_NAME + Battle.GetNextEnemyID();
        enemy.SetDieCallBack(EnemyDieOverCallBack);
        return enemy;
    }

    public EnemyCreatPointProperty? GetEnemyCreatPoint(bool isSpecial)
    {
        var player = BattleState.Player.Owner.Position;
        pointsInReach.Clear();
        foreach (var point in enemyCreatPoint)
        {
            float distance = Vector3.Distance(point.creatPoint.Position, player);
            if (point.isSpecialPoint == isSpecial && distance <= Battle.enemyCreatPointWithPlayerMaxDistance)
                pointsInReach.Add(point);
        }
        return pointsInReach.Count == 0 ? null : pointsInReach[Dice.Game.Range(0, pointsInReach.Count)];
    }

    public void ChangeObject(SceneObjectState change)
    {
        if (change.mode == SetMode.ActiveMode)
        {
            change.obj.SetActive(!change.obj.IsActive);
            return;
        }

        change.obj.Require<ClipPlayer>().Play(change.aniName);
        if (change.clip is not null)
            SoundManager.self.SetEffectAC(change.clip);
    }

    public void DoPause() => isPause = true;

    public void DoResume() => isPause = false;

    /// <summary>Told the object name of each of this spawner's enemies that dies.</summary>
    protected abstract void EnemyDieOverCallBack(string name);

    protected override void OnCreate() => _colliderScript.SetEnemySpawnScript(this);

    protected void StartReleasingAfter(float delay) => MyTool.SetCoroutine(this, () => startCreatEnemy = true, delay, false);

    static void ShutDown(BaseEnemySpawn spawner)
    {
        var blow = new AttackParam { damage = float.MaxValue };
        foreach (var enemy in Battle.LivingEnemies())
            enemy.SetDead(blow, true);
        Battle.RemoveWaveSpawnedScript(spawner);
        spawner.DoPause();
    }
}
