/*
 * Builds the loading screen's node tree and hands the parts that change to a PanelLoading
 * component. The painting, tip texts and backgrounds are set as the component is made; the tip
 * label, number and bar are created later and assigned to its fields. Labels made with an empty
 * text are there for code to fill in.
 */
using Cordon.Content.Kit;
using Cordon.Content.Sprites;
using static Cordon.Content.Kit.Place;

namespace Cordon.Content.Panels;

/// <summary>The loading screen: a painted skyline, a tip, and the count.</summary>
static class LoadingPanel
{
    /// <summary>
    /// Sets how many keys are made, Loading-Tip-1 to Loading-Tip-8; a higher number needs texts
    /// under the new keys.
    /// </summary>
    const int Tips = 8;

    public static Template Template { get; } = new(nameof(EnumUIType.PanelLoading), Build);

    /// <summary>One of these is the background.</summary>
    public static Texture[] Paintings => [CityPainting.Dusk, CityPainting.Fire, CityPainting.Night];

    static void Build(SceneObject root)
    {
        root.FullScreen(SortOrders.Loading).Dimmer(1);
        // The initializer runs before Add, so the painting node exists before the vignette and the
        // fade that are laid over it.
        var panel = root.Add(new PanelLoading
        {
            Bg = root.Node("Painting", Sized(1280, 720)).Add<TextureImage>().Pulsing(1.04f, 14),
            ImageTextture = Paintings,
            TipsStr = [.. Enumerable.Range(1, Tips).Select(i => $"Loading-Tip-{i}")],
        });
        root.Picture("vignette", Fill(), Theme.Ground);
        root.Picture("fade-up", BottomBand(0, 190), Theme.Ground);
        root.Label("CORDON", TopLeft(40, 30, 300, 56), 46).Left().With(logo => logo.Tracking = 0.16f);
        root.Tape(TopLeft(42, 88, 216, 6));

        panel.TipBg = root.Picture("fade-right", BottomLeft(40, 62, 660, 62), Theme.Ground.WithAlpha(0.9f));
        panel.TipBg.Owner.Block(LeftSide(0, 4), Theme.Gold);
        panel.TipBg.Owner.Heading("Loading-Tip", TopLeft(18, 7, 300, 18), 13, Theme.Gold).Left();
        panel.Tip = panel.TipBg.Owner.Label("", BottomLeft(18, 7, 640, 28), 19).Left();
        root.Heading("Loading-Title", BottomRight(40, 102, 160, 20), 14, Theme.Quiet).Right();
        panel.progressNum = root.Label("", BottomRight(40, 58, 160, 46), 40, Theme.Gold).Right();
        panel.progressBar = root.Bar(BottomBand(40, 6, 40), Theme.Gold);
    }
}
