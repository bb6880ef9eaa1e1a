namespace Cordon.Content.Characters;

/// <summary>The templates of all enemies and allies, and of what they throw, drop and leave behind.</summary>
public static class CharacterTemplates
{
    /// <summary>By <see cref="EnemyType"/>, as the game asks for them.</summary>
    public static IReadOnlyList<Template> Enemies { get; } = [.. EnemyDesign.Kinds.Select(kind => EnemyDesign.Of(kind).Template)];

    /// <summary>By <see cref="NpcType"/>.</summary>
    public static IReadOnlyList<Template> Allies { get; } = [.. Enum.GetValues<NpcType>().Select(AllyRecipe.For)];

    public static string[] EnemyNames => [.. Enemies.Select(template => template.Name)];

    public static string[] AllyNames => [.. Allies.Select(template => template.Name)];

    /// <summary>What characters take from the battle pool, other than effects.</summary>
    public static IReadOnlyList<Template> Pooled { get; } =
        [Coins.Coin, Coins.Emitter, .. EnemyDesign.Kinds.SelectMany(kind => EnemyDesign.Of(kind).Pooled)];

    public static void Install()
    {
        Assets.Add("Prefab/Enemy/", Enemies);
        Assets.Add("Prefab/NPC/", Allies);
    }
}
