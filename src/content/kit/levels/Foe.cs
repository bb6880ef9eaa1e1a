namespace Cordon.Content.Kit;

/// <summary>An entry of a spawner's list: <c>Thin.Running.Times(4)</c>. With <c>using static</c>, the kinds are plain words.</summary>
public sealed record Foe(EnemyType Kind)
{
    const int LyingEntrance = 0;
    const int StandingEntrance = 2;
    const int BurrowingEntrance = 3;
    const float BurrowingSeconds = 1.6f;

    public static readonly Foe Thin = new(EnemyType.普通痩僵尸1);
    public static readonly Foe Gaunt = new(EnemyType.普通痩僵尸2);
    public static readonly Foe Fat = new(EnemyType.普通胖僵尸1);
    public static readonly Foe Butcher = new(EnemyType.普通胖僵尸2);
    public static readonly Foe Clerk = new(EnemyType.打工妹女丧尸1);
    public static readonly Foe Worker = new(EnemyType.打工妹女丧尸2);
    public static readonly Foe Hat = new(EnemyType.普通帽子僵尸1);
    public static readonly Foe Cap = new(EnemyType.普通帽子僵尸2);
    public static readonly Foe Bloater = new(EnemyType.胖自爆怪);
    public static readonly Foe Wheelchair = new(EnemyType.轮椅自爆怪);
    public static readonly Foe Crawler = new(EnemyType.爬行怪);
    public static readonly Foe Gunner = new(EnemyType.背枪小怪);
    public static readonly Foe Police = new(EnemyType.警察);
    public static readonly Foe LongHair = new(EnemyType.长发女僵尸);
    public static readonly Foe Clown = new(EnemyType.小丑);
    public static readonly Foe Nun = new(EnemyType.修女);
    public static readonly Foe AxeMonster = new(EnemyType.斧子怪);
    public static readonly Foe ClawBoss = new(EnemyType.最终爪子怪);
    public static readonly Foe TwoHeads = new(EnemyType.双头怪);

    internal int Count { get; private init; } = 1;

    /// <summary>The wheelchair and the special kinds have one pace, and ignore this.</summary>
    public Foe Running => this with { Runs = Kind is not (EnemyType.轮椅自爆怪 or >= EnemyType.小丑) };

    /// <summary>It lies there, and gets up. For common zombies.</summary>
    public Foe Lying => this with { Entrance = LyingEntrance };

    /// <summary>It bursts out of the ground, so it may be spawned in plain view. For common zombies.</summary>
    public Foe Burrowing => this with { Entrance = BurrowingEntrance };

    /// <summary>Its death cuts the wait for the next enemy short. For exploders, the axe monster and the bosses.</summary>
    public Foe Key => this with { IsKey = true };

    /// <summary>It comes from the spawner's <see cref="Spawner.SpecialFrom"/> points.</summary>
    public Foe Special => this with { IsSpecial = true };

    int Entrance { get; init; } = Kind is EnemyType.胖自爆怪 or EnemyType.轮椅自爆怪 or >= EnemyType.斧子怪 ? 0 : StandingEntrance;

    bool Runs { get; init; }

    bool IsKey { get; init; }

    bool IsSpecial { get; init; }

    /// <summary>The exploders, the clown and the two last bosses have attacks that can only hurt the player.</summary>
    internal static bool CanFightAllies(EnemyType kind) =>
        kind is not (EnemyType.胖自爆怪 or EnemyType.轮椅自爆怪 or EnemyType.小丑 or >= EnemyType.最终爪子怪);

    EnemyState Pace => Runs ? EnemyState.跑步 : EnemyState.行走;

    public Foe Times(int count) => this with { Count = count };

    internal EnemyClass Entry(float wait) => new()
    {
        enemyType = Kind,
        NextTime = wait,
        enemyComeStateI = Entrance,
        comeStateStayTm = Entrance == BurrowingEntrance ? BurrowingSeconds : 0,
        finaTargetState = Pace,
        isKeyEnemy = IsKey,
        isCreatInSpeicalPoint = IsSpecial,
    };

    internal SceneEnemyCreatConfig Sleeper(SceneObject place, float wakeRadius) =>
        new() { enemyType = Kind, creatPos = place, enemyComeStateI = Entrance, wakeupRadius = wakeRadius, findTargetState = Pace };

    /// <summary>One entry for each head, with the kinds spread evenly through the list.</summary>
    internal static List<EnemyClass> Mixed(IEnumerable<Foe> foes, float interval) =>
        [.. from foe in foes from i in Enumerable.Range(0, foe.Count) orderby (i + 0.5f) / foe.Count select foe.Entry(interval)];
}
