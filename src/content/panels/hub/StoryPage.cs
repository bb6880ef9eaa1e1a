/*
 * Builds the story page and fills PanelStory with its text field, continue button, timings and
 * story lines. The district picture and title follow the selected chapter each time the page is
 * shown.
 */
using Cordon.Content.Kit;
using static Cordon.Content.Kit.Place;

namespace Cordon.Content.Panels;

/// <summary>The story before a chapter, told over a picture of its district.</summary>
static class StoryPage
{
    const int LinesPerStory = 3;

    /// <summary>
    /// Chapter indices that have a story. Each needs LinesPerStory texts under keys built below, so
    /// 4 calls for Story-4-1, Story-4-2 and Story-4-3.
    /// </summary>
    static readonly int[] Chapters = [0, 4, 14, 16];

    public static void Build(SceneObject root, PanelStory panel)
    {
        root.FullScreen().Block(Fill(), Theme.Ground).Solid();
        var view = new DistrictView(root, Fill(0, 0, 0, 230));
        root.Picture("vignette", Fill(), Theme.Ground.WithAlpha(0.7f));
        var page = root.Node("Page", Bottom(0, 0, 800, 230));
        // The first district's key is only a start; the callback below sets the right one.
        var title = page.Heading(District.All[0].NameKey, TopLeft(0, 6, 500, 34), 26, Theme.Gold).Left();
        page.Tape(TopLeft(0, 44, 120, 4));
        root.Add(new WhenShown(() =>
        {
            var district = District.Of(DataManager.Instance.curSelectChapterI);
            view.Show(district);
            title.Owner.Require<Caption>().Key = district.NameKey;
        }));

        panel.StoryTipTxt = page.Label("", Fill(0, 62, 0, 62), 18).Paragraph();
        panel.StoryTipTxt.LineHeight = 1.6f;
        panel.ExitBtn = page.MainButton("Menu-Continue", BottomRight(0, 20, 190, 44), "chevrons").WithKey(Key.Enter);
        (panel.StoryTxtTime, panel.StayTime) = (4, 12);
        panel.storyitems = [.. Chapters.Select(chapter =>
            new PanelStory.StoryItem(chapter, [.. Enumerable.Range(1, LinesPerStory).Select(line => $"Story-{chapter}-{line}")]))];
    }
}
