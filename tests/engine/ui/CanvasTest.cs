/*
 * Gives UI tests a canvas with its origin in the middle of the screen, boxes placed by their
 * centres, and pointer input that goes through InputFeed. Positions are turned into pixels by
 * Ui.ToScreen, so tests hold at other window sizes.
 */
namespace Cordon.Tests;

/// <summary>A canvas to build on, and a mouse that works in its units.</summary>
public abstract class CanvasTest : EngineTest
{
    protected CanvasTest()
    {
        Root = SceneObject.Create("Canvas");
        Root.Add<Canvas>();
    }

    protected SceneObject Root { get; }

    protected static SceneObject Box(SceneObject parent, float x, float y, float width = 100, float height = 100)
    {
        var box = parent.AddChild("Box");
        var rect = box.Add<Image>().Rect;
        (rect.Size, rect.AnchorOffset) = (new(width, height), new(x, y));
        return box;
    }

    protected static void PointAt(float x, float y)
    {
        InputFeed.PointAt(Ui.ToScreen(new(x, y, 0)));
        Step();
    }

    /// <summary>
    /// Press and release fall in separate steps, with the move between them, so the UI sees each
    /// stage in turn.
    /// </summary>
    protected static void Drag(Vector2 from, Vector2 to)
    {
        PointAt(from.X, from.Y);
        InputFeed.Press(Key.MouseLeft);
        Step();
        PointAt(to.X, to.Y);
        InputFeed.Release(Key.MouseLeft);
        Step();
    }

    protected static void Click(float x, float y) => Drag(new(x, y), new(x, y));

    protected static SceneObject? At(float x, float y) => Ui.ObjectAt(Ui.ToScreen(new(x, y, 0)));
}
