namespace Cordon.Engine;

/// <summary>The layers by which queries and cameras choose objects.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 1;
    public const int Player = 2;
    public const int NPC = 3;
    public const int Ground = 4;
    public const int Enemy = 5;
    public const int Trigger = 6;
    public const int Talk = 7;

    /// <summary>What the player holds; it has a camera of its own, so that it never pokes into walls.</summary>
    public const int Weapon = 8;

    /// <summary>Loose bodies that only fall and bounce.</summary>
    public const int Debris = 9;

    /// <summary>Models that are shown inside panels.</summary>
    public const int Showcase = 10;
}
