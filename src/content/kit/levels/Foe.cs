using Cordon.Content.Characters;

namespace Cordon.Content.Kit;

/// <summary>
/// An entry of a spawner's list: <c>Thin.Running.Times(4)</c>. With <c>using static</c>, the kinds are plain words; each is given in
/// its enemy's own file under characters/enemies.
/// </summary>
public sealed partial record Foe(EnemyType Kind)
{
    const int LyingEntrance = 0;
    const int StandingEntrance = 2;
    const int BurrowingEntrance = 3;
    const float BurrowingSeconds = 1.6f;

    internal int Count { get; private init; } = 1;

    /// <summary>Kinds that cannot run ignore this.</summary>
    public Foe Running => this with { Runs = EnemyDesign.Of(Kind).Runs };

    /// <summary>It lies there, and gets up. For common zombies.</summary>
    public Foe Lying => this with { Entrance = LyingEntrance };

    /// <summary>It bursts out of the ground, so it may be spawned in plain view. For common zombies.</summary>
    public Foe Burrowing => this with { Entrance = BurrowingEntrance };

    /// <summary>Its death cuts the wait for the next enemy short. For exploders, the axe monster and the bosses.</summary>
    public Foe Key => this with { IsKey = true };

    /// <summary>It comes from the spawner's <see cref="Spawner.SpecialFrom"/> points.</summary>
    public Foe Special => this with { IsSpecial = true };

    int Entrance { get; init; } = EnemyDesign.Of(Kind).ChoosesEntrance ? StandingEntrance : 0;

    bool Runs { get; init; }

    bool IsKey { get; init; }

    bool IsSpecial { get; init; }

    internal static bool CanFightAllies(EnemyType kind) => EnemyDesign.Of(kind).FightsAllies;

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
