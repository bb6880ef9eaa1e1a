/*
 * Makes the portrait sprites of heroes, allies and enemies, and keeps them in static tables that
 * the public lookups index by number or kind. The tables are filled together on first use of the
 * class, but each sprite gets a delegate that poses and pictures the model later.
 */
using Cordon.Content.Kit;

namespace Cordon.Content.Characters;

/// <summary>Pictures of the cast on a clear ground, taken from the models when first shown.</summary>
public static class Portraits
{
    static readonly int[] CardWalks = [3, 1, 2, 4];
    static readonly Sprite[] HeroBusts = [.. Cast.Heroes.Select(hero => Bust(hero, "Idle", yaw: 200))];
    static readonly Sprite[] AllyBusts = [.. Cast.Allies.Select(ally => Bust(ally, "Idle0", yaw: 160))];
    static readonly Dictionary<EnemyType, Sprite> EnemyCards = EnemyDesign.Kinds.ToDictionary(kind => kind, Card);

    /// <summary>Head and shoulders, square.</summary>
    public static Sprite OfHero(int hero) => HeroBusts[hero];

    /// <summary>Head and shoulders, square.</summary>
    public static Sprite Of(NpcType ally) => AllyBusts[(int)ally];

    /// <summary>Coming at the viewer, from the hips up; three wide by four high.</summary>
    public static Sprite Of(EnemyType kind) => EnemyCards[kind];

    static Sprite Bust(Character character, string clip, float yaw)
    {
        // Height is read at once, while the pose waits in the delegate below.
        var focus = Bounds.Around(new(0, character.Height - 0.14f, 0.02f), new(0.3f, 0.4f, 0.05f));
        return Sprite.FromTexture(character.Name, new(128),
            () => new ModelPicture(384, 384, () => character.Posed(clip).Root) { Yaw = yaw, Pitch = 2, Focus = focus, Margin = 0 });
    }

    static Sprite Card(EnemyType kind)
    {
        var enemy = EnemyDesign.Of(kind).Character;
        return Sprite.FromTexture(enemy.Name, new(120, 160), () =>
        {
            // Bodies that can lose limbs vary their walk by kind: number 5 gives index 5 % 4 = 1,
            // hence Walk1. Others use Walk0.
            var rig = enemy.Posed(enemy.LimbsComeOff ? $"Walk{CardWalks[(int)kind % CardWalks.Length]}" : "Walk0", 0.1f);
            var body = enemy.Skeleton.Physique;
            // Broad bodies get a wider frame: with Shoulders and Scale at 1 it is 0.42 + 0.36 =
            // 0.78.
            var width = (0.42f + 0.36f * body.Shoulders) * body.Scale;
            var head = (rig[Bones.Head].Position + rig[Bones.Head + 1].Position) / 2;
            var focus = Bounds.Around(head + Vector3.UnitY * (0.4f * body.Head * body.Scale - width * 2 / 3), new(width, width * 4 / 3, 0));
            return new ModelPicture(360, 480, () => rig.Root) { Yaw = 195, FieldOfView = 30, Focus = focus, Margin = 0 };
        });
    }
}
