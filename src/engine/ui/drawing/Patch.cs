namespace Cordon.Engine;

/// <summary>A rectangle of a texture, by the texture points of its lower left and upper right corners.</summary>
readonly record struct Patch(Texture Texture, Vector2 UvMin, Vector2 UvMax)
{
    public static Patch Whole(Texture texture) => new(texture, Vector2.UnitY, Vector2.UnitX);

    public Patch Part(Vector2 from, Vector2 to) =>
        this with { UvMin = UvMin + (UvMax - UvMin) * from, UvMax = UvMin + (UvMax - UvMin) * to };
}
