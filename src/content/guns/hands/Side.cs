namespace Cordon.Content.Guns;

/// <summary>Which arm. Its value is the sign of x, by which the left is the mirror image of the right.</summary>
enum Side
{
    Left = -1,
    Right = 1,
}
