/*
 * Builds the bounty page: a city map, a vignette over it, the points where the bounty markers go,
 * and a card with a row of star boxes. Build gives the points and the marker prefab to the
 * PanelSelectLevel, and AddStarStrip fills an AwardLevelStarInfo with the widgets and the stars
 * needed for each box. The markers themselves are not made here.
 */
using Cordon.Content.Kit;
using static Cordon.Content.Kit.Place;

namespace Cordon.Content.Panels;

/// <summary>The map on which the bounties are posted, and the strip of star boxes below it.</summary>
static class BountyMap
{
    const float Width = 1320;

    /// <summary>
    /// Offsets from the middle of the page. Their order becomes the order of awardLevelItems, so
    /// moving an entry changes which index stands at which spot.
    /// </summary>
    static readonly Vector2[] Anchors =
    [
        new(-390, 120), new(-230, 140), new(-60, 110), new(110, 135), new(250, 70), new(395, 30),
        new(-400, -10), new(-265, 20), new(-130, -25), new(20, 0), new(160, -25),
    ];

    static readonly (int Stars, int Boxes)[] StarBoxes = [(3, 1), (6, 1), (9, 2), (12, 3)];

    static readonly MapSheet Sheet = new("bounty-map", Width, () =>
        new CityMap(Width, [new(0, 420), new(420, 300), new(800, 400), new(Width, 280)], _ => Theme.Danger, seed: 21));

    public static void Build(SceneObject page, PanelSelectLevel panel)
    {
        Sheet.AddTo(page.Node("Map", Sized(Width, CityMap.Height)));
        page.Picture("vignette", Fill(), Color.Hex(0x1c0605, 0.85f));
        panel.awardLevelItems = [.. Anchors.Select(anchor => UiRect.Of(page.Node("Anchor", Centre(anchor.X, anchor.Y, 0, 0))))];
        panel.awardLevelObjPrefab = MapMarkers.Bounty;
        AddStarStrip(page.Card(Bottom(0, Theme.BottomBarHeight + 12, 760, 92), Theme.Gold));
    }

    static void AddStarStrip(SceneObject card)
    {
        var strip = card.Add<AwardLevelStarInfo>();
        strip.totalStarText = card.Amount("gold-star", TopLeft(14, 10, 150, 40), 30);
        card.Caption("Map-StarsReset", BottomLeft(14, 24, 150, 16), 12, Theme.Quiet);
        strip.RefreshTimeTxt = card.Label("", BottomLeft(14, 8, 150, 16), 14, Theme.Gold);

        var track = card.Node("Track", Fill(230, 0, 70, 0));
        strip.loadImage = track.Bar(MiddleBand(8, 8), Theme.Gold);
        // Spreads the boxes evenly from one end of the track to the other. The track is 760 - 230
        // - 70 = 460 wide, so four boxes stand about 153 apart; the -30 below centres a 60-unit
        // box on its point. This needs at least two entries in StarBoxes, as it divides by the
        // number of gaps.
        var pitch = UiRect.Of(track).Width / (StarBoxes.Length - 1);
        strip.boxNeedStarCofigs =
            [.. StarBoxes.Select((box, i) => AddBox(track.Node("Box", Left(i * pitch - 30, 10, 60, 60)), box.Stars, box.Boxes))];
    }

    static AwardLevelStarInfo.boxNeedStarCofig AddBox(SceneObject cell, int stars, int boxes)
    {
        // Made before the button, so that the rays, which reach 26 units beyond the cell, shine
        // from behind the box.
        var ready = cell.Node("Ready", Fill());
        ready.Rays(Fill(-26), Theme.Gold.WithAlpha(0.7f));
        ready.Icon("video", TopLeft(-22, 2, 20, 20), Theme.Diamond);
        var button = cell.PictureButton("Claim", "box-gold", Fill());
        button.DisabledBrightness = 0.6f;
        return new()
        {
            needStar = stars,
            boxCount = boxes,
            boxButton = button,
            Remind = ready,
            boxCountText = cell.Label("", TopRight(-24, 4, 28, 18), 15).Outlined(),
            isAlreadGet = cell.Icon("check", Fill(12), Theme.Gain),
            boxNeedStarCofigText = cell.Amount("gold-star", BottomBand(-20, 20), 14),
        };
    }
}
