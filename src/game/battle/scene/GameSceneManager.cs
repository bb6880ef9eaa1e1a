namespace Cordon.Game;

/// <summary>The spine of a battle: creates the player, the allies and the placed enemies, and keeps the list of live enemies.</summary>
public sealed partial class GameSceneManager : Component
{
    /// <summary>Seconds for which a shot pig head swells every enemy's head.</summary>
    public const float PigHeadPeriod = 13;

    public static GameSceneManager Instance = null!;

    public SceneObject creatPoint = null!;
    public List<NpcCreatConfig> npcCreatConfigs = [];
    public bool isShowFog;
    /// <summary>Spawners use only the points within this many metres of the player.</summary>
    public float enemyCreatPointWithPlayerMaxDistance;
    public List<EnemySceneLvCofig> enemyLevelConfigs = [];
    public List<SceneEnemyCreatConfig> SceneEnemyCreatConfigs = [];

    /// <summary>Every enemy created and not yet dead, oldest first.</summary>
    public readonly List<Enemy> LevelEnemys = [];
    public readonly List<Enemy> keyEnemys = [];
    public readonly List<BaseEnemySpawn> allSpawnedWaves = [];
    public readonly Dictionary<EnemyType, int> CurKillEnemyTypes = [];
    public int curLevelNormalEnemyCount;
    public int curLevelBossEnemyCount;
    /// <summary>The cap on live normal enemies, set by the spawner that started last.</summary>
    public float curSceneMaxNormalEnemyNum;
    public int curlevelKillEnemyCount;
    public int curHeadKillNum;
    public int enemyID;
    public bool isInPigHeadTm;
    public float curPigHeadTm;

    static GameSceneManager() => GameLoop.Resetting += () => Instance = null!;

    public MoveController curMoveController { get; private set; } = null!;

    public PlayerGun curPlayerGun { get; private set; } = null!;

    public InputController inputController { get; private set; } = null!;

    public bool IsAtEnemyCap => curLevelNormalEnemyCount >= curSceneMaxNormalEnemyNum;

    static DataManager Data => DataManager.Instance;

    public void InitPlayer()
    {
        InitInputControl();
        var body = ResourceConfigScript.Instance().GetPlayerObj(Data.curPlayerI)!.Instantiate(creatPoint.Position, creatPoint.Rotation);
        curMoveController = body.Require<MoveController>();
        curPlayerGun = body.GetBelow<PlayerGun>()!;
        Atmosphere.Current.HasFog = isShowFog;
        foreach (var config in npcCreatConfigs)
            CreateAlly(config);
    }

    public void InitInputControl()
    {
        inputController = new FPSInputController();
        inputController.Init();
    }

    public void CreatSceneEnemy()
    {
        foreach (var config in SceneEnemyCreatConfigs)
        {
            var (kind, level) = (config.enemyType, GetEnemyCreatLevel(config.enemyType));
            PlaceEnemy(kind, config.creatPos)
                .SpawnInit(kind, level, config.findTargetState, config.enemyComeStateI, 0, true, config.wakeupRadius);
        }
    }

    /// <summary>Puts an enemy's body into the scene. The caller brings it to life with <see cref="Enemy.SpawnInit"/>.</summary>
    public static Enemy PlaceEnemy(EnemyType kind, SceneObject at) =>
        ResourceConfigScript.Instance().GetEnemyObj(kind)!.Instantiate(at.Position, at.Rotation).Require<Enemy>();

    public void AddEnemyInList(Enemy enemy)
    {
        if (LevelEnemys.Contains(enemy))
            return;

        CountOf(enemy)++;
        LevelEnemys.Add(enemy);
    }

    public void RemoveEnemyInList(Enemy enemy)
    {
        if (LevelEnemys.Remove(enemy))
            CountOf(enemy)--;
    }

    /// <summary>From the newest to the oldest. The caller may kill any number of them on the way, and does not meet those again.</summary>
    public IEnumerable<Enemy> LivingEnemies() => Enumerable.Reverse(LevelEnemys.ToArray()).Where(enemy => enemy.Exists() && !enemy.isDead);

    public int GetNextEnemyID() => ++enemyID;

    public int GetEnemyCreatLevel(EnemyType kind)
    {
        if ((ChapterType)ConfigData.Instance().levelConfigData[Data.curSelectChapterI].LevelType == ChapterType.赏金模式)
            return Data.GetAwardEnemyInfo().EnemyLevel;
        return ConfigOf(kind)?.enemylevel ?? 1;
    }

    public bool GetEnemyIsAttackNpc(EnemyType kind) => ConfigOf(kind)?.isAttackNpc ?? false;

    public bool isAllEnemyDead() => LevelEnemys.TrueForAll(enemy => enemy.isDead);

    public void SetEnemyComboNum(EnemyType kind)
    {
        CurKillEnemyTypes[kind] = CurKillEnemyTypes.GetValueOrDefault(kind) + 1;
        curlevelKillEnemyCount++;
    }

    /// <summary>Starts the pig-head period, or ends it with 0. Enemies that arrive later keep their heads.</summary>
    public void SetEnemyBecomePig(float tm)
    {
        curPigHeadTm = tm;
        isInPigHeadTm = tm > 0;
        foreach (var enemy in LivingEnemies())
            enemy.SetEnemyPigHead(Math.Max(tm, 0));
    }

    public void ForzenAllEnemy(float tm)
    {
        foreach (var enemy in LivingEnemies())
            enemy.ForzenEnemy(true, tm, Data.HeroRow.iceSkillReducePercent);
    }

    public void RegisterWaveSpawnedScript(BaseEnemySpawn spawner)
    {
        if (!allSpawnedWaves.Contains(spawner))
            allSpawnedWaves.Add(spawner);
    }

    public void RemoveWaveSpawnedScript(BaseEnemySpawn spawner) => allSpawnedWaves.Remove(spawner);

    public void PauseAllSpawned() => allSpawnedWaves.ForEach(spawner => spawner.DoPause());

    public void ResumeAllSpawned() => allSpawnedWaves.ForEach(spawner => spawner.DoResume());

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        // A battle left in the middle of the pistol skill never reached the step that allows reloading again.
        Data.isClick = true;
        InitPlayer();
        GameManager.instance.gamestate = GameState.游戏中;
        SoundManager.self.PlayBgAudioClip();
        UIManager.mInstance.OpenUI(EnumUIType.GamePanel);
        CreatSceneEnemy();
    }

    protected override void OnUpdate()
    {
        if (!BattleState.IsPlaying)
            return;

        RunPigHeadClock();
        CheckGunShootRadiusChange();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null!;
    }

    static void CreateAlly(NpcCreatConfig config)
    {
        var template = ResourceConfigScript.Instance().GetNpcObj(config.curNpcType)!;
        var ally = template.Instantiate(config.creatPoint.Position, config.creatPoint.Rotation).Require<NPC>();
        ally.level = config.creatLevel;
        GameManager.instance.AddNpc(ally);
    }

    ref int CountOf(Enemy enemy) => ref enemy.isBoss ? ref curLevelBossEnemyCount : ref curLevelNormalEnemyCount;

    EnemySceneLvCofig? ConfigOf(EnemyType kind)
    {
        foreach (var config in enemyLevelConfigs)
        {
            if (config.enemyType == kind)
                return config;
        }
        return null;
    }

    void RunPigHeadClock()
    {
        if (!isInPigHeadTm)
            return;

        curPigHeadTm -= Clock.Delta;
        if (curPigHeadTm <= 0)
            SetEnemyBecomePig(0);
    }
}
