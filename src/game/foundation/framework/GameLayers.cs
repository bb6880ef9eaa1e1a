namespace Cordon.Game;

/// <summary>The game's own layers, numbered round those of the engine's <see cref="Layers"/>.</summary>
public static class GameLayers
{
    public const int Player = 2;
    public const int NPC = 3;
    public const int Enemy = 5;
    public const int Talk = 7;

    /// <summary>What the player holds; it has a camera of its own, so that it never pokes into walls.</summary>
    public const int Weapon = 8;

    /// <summary>Loose bodies that only fall and bounce.</summary>
    public const int Debris = 9;
}
