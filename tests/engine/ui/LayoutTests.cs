/*
 * Tests where rectangles end up under anchors, lists and grids. Changes to layout are followed by
 * a Step before reading, except for reparenting, whose result is read at once. Positions are
 * centres with y pointing up, so expected values come from adding half sizes.
 */
namespace Cordon.Tests;

public class LayoutTests : CanvasTest
{
    /// <summary>
    /// The canvas keeps at least 960 × 540 units and grows along the longer side: 1440 × 1080 has
    /// scale min(1.5, 2) = 1.5, giving 960 × 720 and a top edge at 360.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 480, 270)]
    [InlineData(1440, 1080, 480, 360)]
    [InlineData(2520, 1080, 630, 270)]
    public void APanelBuiltOffStageFollowsTheWindowsCorner(int width, int height, float right, float top)
    {
        var panel = new SceneObject("Panel");
        var page = UiRect.Of(panel);
        (page.AnchorMin, page.AnchorMax, page.ExtraSize) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        var corner = UiRect.Of(panel.AddChild("Corner"));
        corner.AnchorMin = corner.AnchorMax = corner.Pivot = Vector2.One;
        corner.AnchorOffset = new(-10, -20);

        Root.AddChild(panel);
        Screen.Resize(width, height);
        Step();

        Assert.Equal(new(right - 10, top - 20), corner.WorldBounds.Max);
    }

    [Fact]
    public void ReparentingKeepsEitherThePlaceOrTheOffsetFromTheAnchors()
    {
        var (small, large) = (Box(Root, 200, 0), Box(Root, 0, 0, 400, 400));
        var rect = UiRect.Of(Box(small, 0, 0));
        rect.AnchorMin = rect.AnchorMax = new(0.5f, 0);

        rect.Owner.SetParent(large);
        // The anchor goes from the small box's lower edge, (200, -50), to the large one's, (0,
        // -200), so keeping the place makes the offset (200, 150).
        Assert.Equal(new(200, -50, 0), rect.Owner.Position);
        Assert.Equal(new(200, 150), rect.AnchorOffset);

        rect.Owner.SetParent(small, keepWorldPlacement: false);
        // Now the offset is kept instead: (200, -50) + (200, 150) = (400, 100).
        Assert.Equal(new(400, 100, 0), rect.Owner.Position);
    }

    [Fact]
    public void AListFollowsSiblingOrderSkipsHiddenChildrenAndFitsThem()
    {
        var list = Box(Root, 0, 0);
        list.Add(new ListLayout { IsVertical = true, Spacing = 10, FitsContent = true });
        var (first, hidden, last) = (Box(list, 0, 0, 50, 20), Box(list, 0, 0), Box(list, 0, 0, 50, 40));
        hidden.SetActive(false);
        last.SiblingIndex = 0;
        Step();

        // 40 + 10 + 20 = 70. From the top edge at 35, the centres lie at 35 - 20 = 15 and 35 - 50
        // - 10 = -25.
        Assert.Equal(70, UiRect.Of(list).Height);
        Assert.Equal((15, -25), (last.LocalPosition.Y, first.LocalPosition.Y));
    }

    [Fact]
    public void AGridWrapsIntoRows()
    {
        var grid = Box(Root, 0, 0, 110, 10);
        grid.Add(new GridLayout { CellSize = new(50), Spacing = new(10), FitsContent = true });
        SceneObject[] cells = [Box(grid, 0, 0), Box(grid, 0, 0), Box(grid, 0, 0)];
        Step();

        // Two cells and a gap fill the width of 110 exactly, so the third wraps and the height
        // grows from 10 to 110.
        Assert.Equal([new(-30, 30, 0), new(30, 30, 0), new Vector3(-30, -30, 0)], cells.Select(cell => cell.LocalPosition));
    }
}
