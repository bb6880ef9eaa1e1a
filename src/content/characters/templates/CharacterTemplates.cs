namespace Cordon.Content.Characters;

/// <summary>The templates of all enemies and allies, and of what they throw, drop and leave behind.</summary>
public static class CharacterTemplates
{
    static readonly List<Template> pooled =
    [
        Coins.Coin, Coins.Emitter, EnemyRecipes.FlyingSword, EnemyRecipes.FatBurst, EnemyRecipes.WheelchairBurst,
        TwoHeadedBossRecipe.FlyingHead,
    ];

    /// <summary>By <see cref="EnemyType"/>.</summary>
    public static IReadOnlyList<Template> Enemies { get; } = [.. Enum.GetValues<EnemyType>().Except([EnemyType.不限种类]).Select(For)];

    /// <summary>By <see cref="NpcType"/>.</summary>
    public static IReadOnlyList<Template> Allies { get; } = [.. Enum.GetValues<NpcType>().Select(AllyRecipe.For)];

    public static string[] EnemyNames => [.. Enemies.Select(template => template.Name)];

    public static string[] AllyNames => [.. Allies.Select(template => template.Name)];

    /// <summary>What characters take from the battle pool, other than effects.</summary>
    public static IReadOnlyList<Template> Pooled => pooled;

    public static void Install()
    {
        Assets.Add("Prefab/Enemy/", Enemies);
        Assets.Add("Prefab/NPC/", Allies);
    }

    static Template For(EnemyType kind)
    {
        var character = Cast.Of(kind);
        var (ragdoll, corpse, arm) = (Remains.Ragdoll(character), Remains.Corpse(character), Remains.SeveredArm(character));
        return kind switch
        {
            EnemyType.胖自爆怪 => Leaving([], root => EnemyRecipes.FatExploder(root, character)),
            EnemyType.轮椅自爆怪 => Leaving([corpse], root => EnemyRecipes.Wheelchair(root, character, corpse)),
            EnemyType.小丑 => Leaving([ragdoll], root => EnemyRecipes.Clown(root, character, ragdoll)),
            EnemyType.修女 => Leaving([ragdoll], root => EnemyRecipes.Nun(root, character, ragdoll)),
            EnemyType.斧子怪 => Leaving([corpse], root => EnemyRecipes.AxeMonster(root, character, corpse)),
            EnemyType.最终爪子怪 => Leaving([corpse], root => ClawBossRecipe.Build(root, corpse)),
            EnemyType.双头怪 => Leaving([corpse], root => TwoHeadedBossRecipe.Build(root, corpse)),
            _ => Leaving([ragdoll, arm], root => EnemyRecipes.Zombie(root, character, arm, ragdoll)),
        };

        Template Leaving(Template[] remains, Action<SceneObject> recipe)
        {
            pooled.AddRange(remains);
            return new(character.Name, recipe);
        }
    }
}
