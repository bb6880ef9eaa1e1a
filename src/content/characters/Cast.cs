using Cordon.Content.Kit;

namespace Cordon.Content.Characters;

/// <summary>Everybody in the game: a physique, a description of the body and a set of clips for each.</summary>
public static class Cast
{
    /// <summary>Names in <see cref="Rig.Props"/>. The claw boss's clips move the catch view, from which its prey sees it.</summary>
    public const string Weapon = "Weapon", Muzzle = "Muzzle", Flask = "Flask", CatchView = "CatchView";

    /// <summary>In the order of <see cref="EnemyType"/>, each from its own design.</summary>
    public static IReadOnlyList<Character> Enemies { get; } = [.. EnemyDesign.Kinds.Select(kind => EnemyDesign.Of(kind).Character)];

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

    /// <summary>
    /// Makes the people in the background, one by one, so that no page or talk has to wait for the sculptor for a portrait. The
    /// enemies are left to the levels, which make the kinds that they use behind the loading screen: made all at once, their
    /// bodies and clips would be kept for the whole run, for levels that may never come. It stands aside while a scene is being
    /// loaded, which makes the figures that it needs itself and must not queue behind these.
    /// </summary>
    public static void PrepareAhead() => Task.Factory.StartNew(() =>
    {
        const int PauseMilliseconds = 50;

        foreach (var character in People)
        {
            while (SceneLoader.IsUnderWay)
                Thread.Sleep(PauseMilliseconds);
            character.Prepare();
        }
    }, TaskCreationOptions.LongRunning);

    static IEnumerable<Character> People => [.. Heroes, .. Allies, Hostage];

    public static Character Of(EnemyType kind) => EnemyDesign.Of(kind).Character;

    public static Character Of(NpcType ally) => Allies[(int)ally];

    static Character Hero(string name, Physique physique, Action<Figure> dress) => new(name, physique, figure =>
    {
        dress(figure);
        figure.Pocket(Flask, Gear.Flask);
    }, SurvivorMoves.Hero);
}
