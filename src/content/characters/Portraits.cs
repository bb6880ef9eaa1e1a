using Cordon.Content.Kit;

namespace Cordon.Content.Characters;

/// <summary>Pictures of the cast on a clear ground, taken from the models when first shown.</summary>
public static class Portraits
{
    static readonly Sprite[] HeroBusts = [.. Cast.Heroes.Select(hero => Bust(hero, "Idle", yaw: 200))];
    static readonly Sprite[] AllyBusts = [.. Cast.Allies.Select(ally => Bust(ally, "Idle0", yaw: 160))];
    static readonly Sprite[] EnemyCards = [.. Cast.Enemies.Select(Card)];

    /// <summary>Head and shoulders, square.</summary>
    public static Sprite OfHero(int hero) => HeroBusts[hero];

    /// <summary>Head and shoulders, square.</summary>
    public static Sprite Of(NpcType ally) => AllyBusts[(int)ally];

    /// <summary>The whole figure, about to strike; three wide by four high.</summary>
    public static Sprite Of(EnemyType kind) => EnemyCards[(int)kind];

    static Sprite Bust(Character character, string clip, float yaw)
    {
        var focus = Bounds.Around(new(0, character.Height - 0.2f, 0.02f), new(0.36f, 0.46f, 0.1f));
        return Sprite.FromTexture(character.Name, new(128),
            () => new ModelPicture(384, 384, () => character.Posed(clip).Root) { Yaw = yaw, Pitch = 2, Focus = focus, Margin = 0 });
    }

    static Sprite Card(Character enemy) => Sprite.FromTexture(enemy.Name, new(120, 160), () => new ModelPicture(360, 480, () =>
        enemy.Posed(enemy.Clips.Has("Attack0") ? "Attack0" : "Walk0", 0.26f).Root)
    { Yaw = 200, FieldOfView = 30, Margin = 0.03f });
}
