using Cordon.Content.Kit;

namespace Cordon.Content.Characters;

/// <summary>Everybody in the game: a physique, a description of the body and a set of clips for each.</summary>
public static class Cast
{
    /// <summary>Names in <see cref="Rig.Props"/>. The claw boss's clips move the catch view, from which its prey sees it.</summary>
    public const string Weapon = "Weapon", Muzzle = "Muzzle", Flask = "Flask", CatchView = "CatchView";

    static readonly Physique Giant = new()
    {
        Chest = 1.5f,
        Waist = 1.35f,
        Hips = 1.3f,
        Shoulders = 1.55f,
        ArmGirth = 1.5f,
        LegGirth = 1.55f,
        Muscle = 0.8f,
        Neck = 1.35f,
        Hands = 1.4f,
        Head = 1.05f,
    };

    /// <summary>In the order of <see cref="EnemyType"/>.</summary>
    public static IReadOnlyList<Character> Enemies { get; } =
    [
        Common("Clerk", Townsfolk.Thin, Townsfolk.Clerk, ZombieMoves.Shambler),
        Common("Runner", Townsfolk.Thin with { Scale = 1.02f }, Townsfolk.Runner, ZombieMoves.Twitcher),
        Common("Slob", Townsfolk.Fat, Townsfolk.Slob, ZombieMoves.Waddler),
        Common("Cook", Townsfolk.Fat with { Belly = 0.6f, LegLength = 0.94f }, Townsfolk.Cook, ZombieMoves.Barger),
        Common("Waitress", Townsfolk.Woman, Townsfolk.Waitress, ZombieMoves.Totterer),
        Common("FactoryHand", Townsfolk.Woman with { Scale = 0.97f }, Townsfolk.FactoryHand, ZombieMoves.Shuffler),
        Common("Drifter", Townsfolk.Thin with { Scale = 1.03f }, Townsfolk.Drifter, ZombieMoves.Plodder),
        Common("Roadworker", Survivors.Man with { Belly = 0.15f, Head = 1.14f }, Townsfolk.Roadworker, ZombieMoves.Stomper),
        new("Bloater",
            Townsfolk.Fat with { Scale = 1.08f, Belly = 1.25f, Chest = 1.55f, Shoulders = 1.42f, Hips = 1.5f, Hump = 0.8f,
                LegLength = 0.88f, LegGirth = 1.7f },
            Monsters.Bloater, SpecialMoves.Bloater),
        new("Patient", Townsfolk.Thin with { ArmGirth = 0.8f, LegGirth = 0.8f }, Monsters.Patient, SpecialMoves.Patient),
        Common("Crawler", Townsfolk.Thin with { ArmLength = 1.25f, Waist = 0.75f, Hands = 1.3f, Muscle = 0.3f }, Townsfolk.Crawler,
            ZombieMoves.Crawler),
        Common("Imp", new() { Scale = 0.76f, Head = 1.5f, ArmLength = 1.2f, LegLength = 0.85f, Hump = 0.6f, Hands = 1.4f, Neck = 1.1f },
            Townsfolk.Imp, ZombieMoves.Scamperer),
        Common("Constable", Survivors.Man with { Scale = 1.03f, Head = 1.12f }, Townsfolk.Constable, ZombieMoves.Marcher),
        Common("Wraith", Townsfolk.Woman with { Scale = 1, ArmLength = 1.14f, ArmGirth = 0.72f, LegGirth = 0.8f }, Townsfolk.Wraith,
            ZombieMoves.Drifter),
        new("Clown", new() { Scale = 1.04f, Belly = 0.25f, LegLength = 1.05f, ArmLength = 1.1f, Head = 1.25f, Hands = 1.3f },
            Monsters.Clown, SpecialMoves.Clown),
        new("Nun", Townsfolk.Woman with { Scale = 1.08f, ArmLength = 1.16f, Hands = 1.2f, Bust = 0.2f }, Monsters.Nun, SpecialMoves.Nun),
        new("Headsman", Giant with { Scale = 1.25f, Belly = 0.3f, Hump = 0.5f }, Monsters.Headsman, SpecialMoves.Headsman),
        new("ClawBoss",
            Giant with { Scale = 1.6f, Waist = 1.1f, Hips = 1.2f, ArmGirth = 1.3f, Head = 1.2f, Neck = 1.2f, Muscle = 1, Hump = 0.7f,
                RightArm = 1.35f, ArmLength = 1.08f },
            figure =>
            {
                Monsters.ClawBoss(figure);
                figure.AddSocket(CatchView);
            }, BossMoves.Claw),
        new("TwinBoss",
            Giant with { Scale = 1.55f, Heads = 2, Head = 1.25f, Chest = 1.7f, Shoulders = 1.8f, Belly = 0.55f, Hips = 1.55f,
                ArmGirth = 1.75f, LegGirth = 1.85f, LegLength = 0.88f, ArmLength = 1.15f, Hands = 1.8f, Muscle = 0.6f, Neck = 1.1f },
            Monsters.TwinBoss, BossMoves.Twin),
    ];

    /// <summary>In the order of <see cref="NpcType"/>.</summary>
    public static IReadOnlyList<Character> Allies { get; } =
    [
        new("Larissa", Survivors.Woman, Survivors.Doctor, SurvivorMoves.WithPistol),
        new("Ward", Survivors.Man with { Belly = 0.15f }, Survivors.Sergeant, SurvivorMoves.WithPistol),
        new("Grant", Survivors.Man with { Scale = 1.03f, Muscle = 0.45f }, Survivors.Soldier, SurvivorMoves.WithRifle),
        new("Martin", Survivors.Man with { Scale = 0.98f, Belly = 0.25f }, Survivors.Engineer, SurvivorMoves.WithPistol),
    ];

    /// <summary>By hero number: the man, the woman.</summary>
    public static IReadOnlyList<Character> Heroes { get; } =
        [Hero("Veteran", Survivors.Man, Survivors.Veteran), Hero("Scout", Survivors.Woman, Survivors.Scout)];

    public static Character Hostage { get; } = new("Hostage", Survivors.Woman, Survivors.Civilian, SurvivorMoves.WithPistol);

    public static IEnumerable<Character> All => [.. Heroes, .. Enemies, .. Allies, Hostage];

    /// <summary>Makes everybody in the background, one by one, so that no battle or page of cards has to wait for the sculptor.</summary>
    public static void PrepareAhead() => Task.Run(() =>
    {
        foreach (var character in All)
            character.Prepare();
    });

    public static Character Of(EnemyType kind) => Enemies[(int)kind];

    public static Character Of(NpcType ally) => Allies[(int)ally];

    /// <summary>"Jump0" or "Jump1" for a flying head, whose meshes lie under an object of the given name.</summary>
    public static Clip FlyingHeadClip(string objectName, int head) => BossMoves.Tumble(objectName, head);

    static Character Common(string name, Physique physique, Action<Figure> dress, Action<ClipSet> move) =>
        new(name, physique, dress, move) { LimbsComeOff = true };

    static Character Hero(string name, Physique physique, Action<Figure> dress) => new(name, physique, figure =>
    {
        dress(figure);
        figure.Pocket(Flask, Gear.Flask);
    }, SurvivorMoves.Hero);
}
