using static Cordon.Content.Kit.Place;

namespace Cordon.Content.Kit;

/// <summary>Rows, columns and scrolling lists. Each returns the object to put the items under.</summary>
public static class Lists
{
    // Reminder dots overhang their cards, and must not be cut off by the list's mask.
    const float Overhang = 6;

    extension(SceneObject parent)
    {
        /// <param name="place">Where it sits.</param>
        /// <param name="spacing">The gap between items.</param>
        /// <param name="align">0 packs the items to the left, 1 to the right.</param>
        public SceneObject Row(Place place, float spacing = 8, float align = 0.5f) =>
            parent.Node("Row", place).Add(new ListLayout { Spacing = spacing, Alignment = new(align, 0.5f) }).Owner;

        /// <summary>Items from the top down.</summary>
        public SceneObject Column(Place place, float spacing = 8) =>
            parent.Node("Column", place).Add(new ListLayout { IsVertical = true, Spacing = spacing, Alignment = new(0.5f, 1) }).Owner;

        public SceneObject Grid(Place place, Vector2 cell, float spacing = 8) =>
            parent.Node("Grid", place).Add(new GridLayout { CellSize = cell, Spacing = new(spacing) }).Owner;

        public SceneObject ScrollColumn(Place place, float spacing = 8) => parent.Scroller(place, isVertical: true)
            .Add(new ListLayout { IsVertical = true, Spacing = spacing, Padding = new(0, Overhang), FitsContent = true }).Owner;

        public SceneObject ScrollGrid(Place place, Vector2 cell, float spacing = 8) => parent.Scroller(place, isVertical: true)
            .Add(new GridLayout { CellSize = cell, Spacing = new(spacing), Padding = new(0, Overhang), FitsContent = true }).Owner;

        /// <summary>A masked view with a thin thumb just outside it; returns the content, which has no layout and no length yet.</summary>
        public SceneObject Scroller(Place place, bool isVertical)
        {
            var frame = parent.Node("List", place);
            var view = frame.TouchArea("View", Fill());
            view.Add<UiMask>();
            var content = view.Node("Content", isVertical ? TopBand(0, 0).Pivoted(0.5f, 1) : LeftSide(0, 0).Pivoted(0, 0.5f));
            var track = frame.Node("Track", isVertical ? RightSide(-7, 3) : BottomBand(-7, 3));
            var thumb = track.Block(Fill(), Theme.Quiet * 0.7f).Rect;
            view.Add(new ScrollView { Content = UiRect.Of(content), IsVertical = isVertical, Thumb = thumb });
            return content;
        }
    }
}
