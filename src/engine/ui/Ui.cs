namespace Cordon.Engine;

/// <summary>
/// The canvases as a whole. Their world unit is one reference unit and the world's origin is the middle of the window; the
/// visible area is at least 960 by 540 and grows sideways or upwards to fit the window's shape.
/// </summary>
public static class Ui
{
    public static readonly Vector2 ReferenceSize = new(960, 540);

    static readonly UiStack stack = new();
    static readonly UiPainter painter = new();
    static PointerRouter pointers = new();

    static Ui() => GameLoop.Resetting += () =>
    {
        Canvases.Clear();
        pointers = new PointerRouter();
    };

    internal static List<Canvas> Canvases { get; } = [];

    /// <summary>Window pixels to one reference unit.</summary>
    public static float Scale => MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    /// <summary>The visible area in reference units.</summary>
    public static Vector2 Size => Screen.Size / Scale;

    public static Vector2 ToScreen(Vector3 world) => world.XY() * Scale + Screen.Size / 2;

    public static Vector3 FromScreen(Vector2 pixel) => new((pixel - Screen.Size / 2) / Scale, 0);

    /// <summary>The topmost object that takes the pointer at a window pixel.</summary>
    public static SceneObject? ObjectAt(Vector2 pixel)
    {
        var point = FromScreen(pixel);
        var items = Collect();
        for (var i = items.Length - 1; i >= 0; i--)
        {
            if (items[i].Catches(point))
                return items[i].Graphic.Owner;
        }
        return null;
    }

    /// <summary>Clicks an object as the pointer would, for keyboard shortcuts. Fails when it is hidden or covered.</summary>
    public static bool Click(SceneObject target)
    {
        if (UiProbe.ClickPoint(target) is not { } pixel)
            return false;
        var pointer = new UiPointer();
        pointer.Press(pixel);
        pointer.Release(pixel);
        return true;
    }

    /// <summary>Fits the canvases to the window and hands this step's mouse and finger input to the objects under them.</summary>
    public static void Update()
    {
        foreach (var canvas in Canvases)
            canvas.FitWindow();
        pointers.Update();
    }

    /// <summary>Turns all that is showing into triangles. The list is reused by the next call.</summary>
    public static UiDrawList Draw()
    {
        foreach (var canvas in Canvases)
            canvas.FitWindow();
        return painter.Paint(Collect());
    }

    internal static ReadOnlySpan<UiItem> Collect() => stack.Collect(Canvases);
}
