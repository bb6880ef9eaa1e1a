using Cordon.Content.Kit;

namespace Cordon.Content.Characters;

/// <summary>
/// One kind of enemy: its body, its look, its clips and its recipe. Deriving from this is all it takes to have it found; its numbers
/// are in its rows of the monster table, and its file also gives the word that level scripts use for it, a member of <see cref="Foe"/>.
/// A design is named after its word, so the designs keep to a namespace of their own that no level script imports.
/// </summary>
public abstract class EnemyDesign
{
    readonly Lazy<Character> character;
    readonly Lazy<Template> template;
    Template? ragdoll, corpse, severedArm;

    protected EnemyDesign()
    {
        character = new(() => new(Name, Body, Dress, Move) { LimbsComeOff = LimbsComeOff });
        template = new(() => new(Name, Build));
    }

    /// <summary>Every design there is, in the order of their names.</summary>
    public static IReadOnlyList<EnemyDesign> All { get; } = [.. Discovery.InstancesOf<EnemyDesign>()];

    /// <summary>Every kind of enemy, in the order of <see cref="EnemyType"/>.</summary>
    public static IReadOnlyList<EnemyType> Kinds { get; } = [.. Enum.GetValues<EnemyType>().Except([EnemyType.不限种类])];

    static readonly Dictionary<EnemyType, EnemyDesign[]> byKind =
        All.GroupBy(design => design.Kind).ToDictionary(designs => designs.Key, designs => designs.ToArray());

    public abstract EnemyType Kind { get; }

    /// <summary>Also the name of its model, its template and its remains.</summary>
    public string Name => GetType().Name;

    public Character Character => character.Value;

    public Template Template => template.Value;

    /// <summary>What the battle pool keeps ready for it: its remains, and what it throws or bursts into.</summary>
    public abstract IEnumerable<Template> Pooled { get; }

    /// <summary>Whether it can break into a run; if not, an entry that runs walks.</summary>
    public virtual bool Runs => true;

    /// <summary>Whether it may lie, stand or burrow as it comes on; if not, it has the one way.</summary>
    public virtual bool ChoosesEntrance => true;

    /// <summary>Whether its attacks can hurt an ally as well as the player.</summary>
    public virtual bool FightsAllies => true;

    protected abstract Physique Body { get; }

    protected virtual bool LimbsComeOff => false;

    /// <summary>A body that falls limp.</summary>
    protected Template Ragdoll => ragdoll ??= Remains.Ragdoll(Character);

    /// <summary>A body that keeps the last pose of its death clip.</summary>
    protected Template Corpse => corpse ??= Remains.Corpse(Character);

    protected Template SeveredArm => severedArm ??= Remains.SeveredArm(Character);

    /// <summary>The design of a kind. <c>./dev.sh check</c> names a kind that has none, or more than one.</summary>
    public static EnemyDesign Of(EnemyType kind) => byKind.GetValueOrDefault(kind) is [var design]
        ? design
        : throw new InvalidOperationException($"EnemyType.{kind} needs one design, and has {byKind.GetValueOrDefault(kind)?.Length ?? 0}");

    /// <summary>Sculpts and clothes the body.</summary>
    protected abstract void Dress(Figure figure);

    /// <summary>Writes the clips.</summary>
    protected abstract void Move(ClipSet clips);

    /// <summary>The recipe of its template.</summary>
    protected abstract void Build(SceneObject root);
}
