/*
 * Turns a character's clips into animator states and keeps the finished graph for that character.
 * Each clip name is split into a stem and a variant number; the stem picks the enemy state and the
 * behaviour, and the variant adds a second condition. The states are sorted first, because their
 * order decides which is tried first, and tall characters then get sounds on two of their clips.
 */
using System.Collections.Concurrent;
using Cordon.Content.Kit;
using Cordon.Content.Sounds;

namespace Cordon.Content.Characters;

/// <summary>Wires a character's clips into an enemy's animator, each by what its name says it is: "Walk3", "Skill0End".</summary>
static class EnemyGraph
{
    const float Blend = 0.2f, HurtBlend = 0.06f;
    /// <summary>
    /// Height from which a character counts as a giant, and the share of the taunt clip at which
    /// the roar sounds.
    /// </summary>
    const float GiantHeight = 2.1f, RoarMoment = 0.28f;

    /// <summary>
    /// The skill factory matters only when a character's graph is first made; later calls for the
    /// same character get the stored graph, whatever they pass.
    /// </summary>
    static readonly ConcurrentDictionary<Character, AnimatorGraph> graphs = [];

    /// <param name="skill">The behaviour of the kind's skill clips.</param>
    public static AnimatorGraph Of(Character character, Func<StateBehaviour>? skill) => graphs.GetOrAdd(character, _ => new(Blend,
        // The first state is where the animator starts; and a variant must be tried before variant 0, which takes all comers.
        character.Clips.Names.OrderByDescending(name => Split(name).Stem == "Come").ThenByDescending(name => Split(name).Variant)
            .Select(name => Voiced(Wire(new(name, character.Clips[name]), skill), character))));

    /// <summary>
    /// A stem without a case keeps its state unchanged. A character with "Skill" clips must come
    /// with a skill factory, since that case relies on it being there.
    /// </summary>
    static AnimatorState Wire(AnimatorState state, Func<StateBehaviour>? skill) => Split(state.Name).Stem switch
    {
        "Come" => Choose(state, EnemyState.出场, AnimatorNames.ComeStateI).With<AnimationEnemyComeState>(),
        "WakeUp" => Choose(state, EnemyState.起身, AnimatorNames.WakeUpI).With<AnimationEnemyWakeUp>(),
        "Taunt" => Choose(state, EnemyState.挑衅, AnimatorNames.ProvactionI).With<AnimationEnemyProvaction>(),
        "Idle" => Choose(state, EnemyState.待机, AnimatorNames.IdleI).With<AnimationEnemyIdle>(),
        "Walk" => Choose(state, EnemyState.行走, AnimatorNames.WalkI),
        "Run" => Choose(state, EnemyState.跑步, AnimatorNames.RunI).With<AnimationEnemyRun>(),
        "Roll" => Choose(state, EnemyState.翻越, AnimatorNames.RollI).With<AnimationEnemyRoll>(),
        "Attack" => Choose(state, EnemyState.攻击, AnimatorNames.AttackI).With<AnimationEnemyAttack>(),
        "Dead" => Choose(state, EnemyState.死亡, AnimatorNames.DeadI).With<AnimationEnemyDead>(),
        "Hurt" => state.With<AnimationNormalEnemyHurt>().BlendedIn(HurtBlend),
        "Skill" => state.With(skill!),
        AnimatorNames.Explosion => state.When((AnimatorNames.StateI, (int)EnemyState.自爆)).With<AnimationEnemyExplosion>(),
        AnimatorNames.DropHead => state.With<AnimationDoubleHeadEnemyGetHead>().BlendedIn(HurtBlend).Then(AnimatorNames.DropHeadIdle),
        AnimatorNames.GetLeftHead or AnimatorNames.GetRightHead => state.With<AnimationDoubleHeadEnemyGetHead>(),
        _ => state,
    };

    /// <summary>Giants are heard when they roar and when they hit the ground.</summary>
    static AnimatorState Voiced(AnimatorState state, Character character) => state.Name switch
    {
        _ when character.Height < GiantHeight => state,
        "Taunt" => state.With(() => new SoundInClip(Sfx.BossRoar, RoarMoment)),
        "Dead" => state.With(() => new SoundInClip(Sfx.Slam, character.Clips.StrikesOf(state.Name)[0])),
        _ => state,
    };

    /// <summary>
    /// "Walk3" needs both the walking state and a WalkI of 3, while "Walk" needs the state alone
    /// and so fits any WalkI.
    /// </summary>
    static AnimatorState Choose(AnimatorState state, EnemyState when, string variantInteger) =>
        Split(state.Name).Variant is > 0 and var variant
            ? state.When((AnimatorNames.StateI, (int)when), (variantInteger, variant))
            : state.When((AnimatorNames.StateI, (int)when));

    /// <summary>
    /// Only the first digit counts, and what follows it is dropped: "Skill0End" gives ("Skill", 0).
    /// A name without digits is variant 0, and variants above 9 can't be told apart.
    /// </summary>
    static (string Stem, int Variant) Split(string name) =>
        name.AsSpan().IndexOfAnyInRange('0', '9') is >= 0 and var digit ? (name[..digit], name[digit] - '0') : (name, 0);
}
