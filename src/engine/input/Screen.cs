namespace Cordon.Engine;

/// <summary>The size of the picture in real pixels. The host keeps it up to date.</summary>
public static class Screen
{
    const int DefaultWidth = 1280;
    const int DefaultHeight = 720;

    static Screen() => GameLoop.Resetting += () => Resize(DefaultWidth, DefaultHeight);

    public static int Width { get; private set; } = DefaultWidth;

    public static int Height { get; private set; } = DefaultHeight;

    public static Vector2 Size => new(Width, Height);

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}
