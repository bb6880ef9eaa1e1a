namespace Cordon.Content.Kit;

/// <summary>Noise about zero, with features about one unit wide: for folds, tears and stains.</summary>
static class Lumps
{
    /// <summary>From -1 to 1.</summary>
    public static float Signed(Vector3 point) => Noise.Smooth(point) * 2 - 1;

    /// <summary>With finer detail on top; seldom beyond 0.6 either way.</summary>
    public static float Layered(Vector3 point) => Noise.Fractal(point) * 2 - 1;
}
