/*
 * Lays out the scrolling chapter page: the drawn city, the district landmarks, one empty slot per
 * chapter and the captions above them. Slot turns a chapter number into a place on the map, and
 * the avenue, the landmarks and the slots all take their places from it, so they shift together.
 * The static fields feed one another from top to bottom (Low and High, Pitch, Width, Sheet), so
 * their order must stay. Build hands the slots, the marker template and the time label to the
 * panel.
 */
using Cordon.Content.Kit;
using static Cordon.Content.Kit.Place;

namespace Cordon.Content.Panels;

/// <summary>The story's way through Harrow, from left to right.</summary>
static class ChapterMap
{
    const int Chapters = 32;

    // Half the widest window, so that the map fills it before it is scrolled.
    const float LeftReach = 660;
    /// <summary>
    /// Counted from the middle of the view; Slot adds LeftReach, which puts chapter 0 at 660 - 405
    /// = 255 from the map's left edge.
    /// </summary>
    const float FirstSlotX = -405;

    // The lessons fix where the second and third slot stand; the way zigzags on at the same pitch.
    static readonly Vector2 Low = PanelSelectLevel.LessonPlaces[0], High = PanelSelectLevel.LessonPlaces[1];
    static readonly float Pitch = High.X - Low.X;
    static readonly float Width = Slot(Chapters - 1).X + LeftReach;

    /// <summary>
    /// Slots count upwards and the drawing counts downwards, hence Height / 2 minus Y. Four stops
    /// past the last chapter carry the avenue on to the right.
    /// </summary>
    public static MapSheet Sheet { get; } = new("chapter-map", Width, () => new CityMap(
        Width,
        [new(0, CityMap.Height / 2), .. Enumerable.Range(0, Chapters + 4).Select(i =>
            new Vector2(Slot(i).X, CityMap.Height / 2 - Slot(i).Y))],
        x => District.Of((int)MathF.Round((x - Slot(0).X) / Pitch)).Tint,
        seed: 7));

    public static void Build(SceneObject page, PanelSelectLevel panel)
    {
        var view = page.TouchArea("View", Fill());
        // The map's left edge lies LeftReach left of the view's middle, so a slot at 255 first
        // appears at -405.
        var map = view.Node("Map", Centre(Width / 2 - LeftReach, 0, Width, CityMap.Height).Pivoted(0, 0.5f));
        view.Add(new ScrollView { Content = UiRect.Of(map), IsVertical = false });
        Sheet.AddTo(map);
        foreach (var district in District.All)
            AddLandmark(map, district);

        panel.normalLevelItems =
            [.. Enumerable.Range(0, Chapters).Select(i => UiRect.Of(map.Node($"Slot{i}", Left(Slot(i).X, Slot(i).Y, 0, 0))))];
        panel.normalLevelObjPrefab = MapMarkers.Chapter;
        foreach (var (chapter, slot) in panel.normalLevelItems.Index())
        {
            var shroud = slot.Owner.Add<UiGroup>();
            // With savePassChapterI at 4, chapter 5 is at full strength and chapter 6 is dimmed.
            slot.Owner.Add(new WhenShown(() => shroud.Alpha = chapter > DataManager.Instance.savePassChapterI + 1 ? 0.55f : 1));
        }

        page.Picture("vignette", Fill(), Theme.Ground.WithAlpha(0.75f));
        page.Caption("Map-Scroll", Bottom(0, Theme.BottomBarHeight + 8, 400, 18), 13, Theme.Quiet).Outlined();
        panel.playLevelTimeText = page.Label("", Top(0, Theme.PageTop + 20, 200, 32), 28, Theme.Gold).Outlined(2);
        panel.playLevelTimeText.Owner.Heading("Map-Wait", TopBand(-18, 18), 13).Outlined(1.6f);
    }

    /// <summary>From the middle of the map's left edge.</summary>
    static Vector2 Slot(int chapter) => chapter == 0
        ? new(LeftReach + FirstSlotX, Low.Y + (High.Y - Low.Y) * (Low.X - FirstSlotX) / Pitch)
        : new(LeftReach + Low.X + (chapter - 1) * Pitch, chapter % 2 == 0 ? High.Y : Low.Y);

    static void AddLandmark(SceneObject map, District district)
    {
        // Halfway between the district's first slot and the next. Chapter 0 counts as 1 here,
        // because slot 0 does not stand at the common pitch.
        var middle = Slot(Math.Max(district.FirstChapter, 1)).X + Pitch / 2;
        var site = map.Node(district.Id, Left(middle - 100, 100, 200, 112));
        site.Picture("glow", Fill(-90, -50, -90, -70), Theme.Ground);
        site.Glow(Fill(-50, -30, -50, -30), district.Tint.WithAlpha(0.3f));
        site.Icon(district.Landmark, Fill(), Color.Lerp(district.Tint, Theme.Paper, 0.2f) * 0.82f);
        var plate = site.Picture("slant", Bottom(0, -24, 190, 24), Theme.Ground).Owner;
        plate.Heading(district.NameKey, Fill(12, 0, 12, 0), 15, district.Tint).Tracking = 0.14f;
    }
}
