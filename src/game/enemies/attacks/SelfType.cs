namespace Cordon.Game;

/// <summary>Whose hit an attack object deals.</summary>
public enum SelfType
{
    Player,
    Enemy,
    GoodDog,
}
