/*
 * Builds the two pages of the supply run for PanelSupply: the depot with a shelf of goods to load,
 * and the road with the truck, its cargo and the notice of arrival. Both fill the same body and
 * use the same painted scenery; the road starts hidden. A third, also hidden, layer over the root
 * carries the fanfare. The builders write the controls straight into the panel's fields, so the
 * panel is created before them.
 */
using Cordon.Content.Kit;
using Cordon.Content.Sprites;
using static Cordon.Content.Kit.Place;

namespace Cordon.Content.Panels;

/// <summary>The supply depot, where the truck is loaded, and the road on which it travels. It fits between the two bars.</summary>
static class SupplyPanel
{
    /// <summary>
    /// The order here is the order of the buttons on the shelf and of panel.supplyItems.
    /// </summary>
    public static readonly ItemIdEnum[] Kinds =
        [ItemIdEnum.手雷, ItemIdEnum.药剂, ItemIdEnum.复活卡, ItemIdEnum.双倍金币, ItemIdEnum.双倍经验, ItemIdEnum.怪物卡, ItemIdEnum.枪械卡];

    static readonly Template Item = new("SupplyItem", root =>
        Sized(44, 44).ApplyTo(root).Owner.Add(new Image { KeepsAspect = true, BlocksPointer = false }));

    /// <summary>
    /// Unlike Item, the picture is a child named "cardImg", set in by 4 units, so code that fills
    /// it must look below the root.
    /// </summary>
    static readonly Template Card =
        new("SupplyCard", root => Sized(44, 44).ApplyTo(root).Owner.Icon((Sprite?)null, Fill(4)).Named("cardImg"));

    public static Template Template { get; } = new(nameof(EnumUIType.PanelSupply), Build);

    static void Build(SceneObject root)
    {
        root.Page();
        var body = root.Node("Supply", Centre(0, 4, 912, 396));
        // One hour in ticks is the unit of time handed to the panel.
        var panel = root.Add(new PanelSupply { awardObj = Item, moveTime = 0.45f, timeScale = TimeSpan.TicksPerHour });
        panel.OuttransitPage = Depot(body.Node("Depot", Fill()), panel);
        panel.IntransitPage = Road(body.Node("Road", Fill()), panel).Hidden();
        panel.ExitBtn = body.IconButton("close", TopRight(8, 8, 40, 36));
        panel.GetSupply = root.Node("Loading", Fill()).Hidden();
        // A point without size, 20 units above the centre, on which the fanfare is hung.
        panel.supplyPos = panel.GetSupply.Node("Pause", Centre(0, 20, 0, 0));
        panel.supplyPos.Fanfare(Sized(420, 420), Theme.Gold);
    }

    static SceneObject Scenery(SceneObject page, Place place)
    {
        var view = page.Node("Scenery", place);
        // The painting is 513 high and hangs 22 below the edge, more than the view can hold, so
        // the mask cuts off the rest. The outline is added to the page instead of the view and
        // stays uncut.
        view.Add<UiMask>();
        view.Node("City", Bottom(0, -22, 912, 513)).Add(new TextureImage { Texture = CityPainting.Dusk });
        view.Picture("supply-road", BottomBand(0, 64));
        page.Picture("outline", place, Theme.Line);
        return view;
    }

    static SceneObject Depot(SceneObject page, PanelSupply panel)
    {
        var view = Scenery(page, RightSide(0, 520));
        panel.car = view.Icon("supply-truck", Bottom(0, 22, 420, 196)).Owner;
        panel.entrueBtn = page.MainButton("Supply-Send", TopRight(130, 60, 260, 54), "truck");
        panel.entrueBtn.Owner.Entering(Entrance.Pop);

        // The heading ends in two line breaks, and the hint stands in their room.
        panel.Title = page.Label("", TopLeft(0, 0, 376, 100), 26).Left().Capitals().With(title => title.Alignment.Y = 1);
        page.Caption("Supply-Hint", TopLeft(0, 36, 376, 46), 15, Theme.Quiet).Paragraph();
        // Two grids with the same measures lie over each other: empty wells below, the buttons
        // above. Where no button is shown, the well with its truck remains visible.
        var emptyShelf = Shelf(page);
        for (int i = 0; i < PanelSupply.KindsOffered; i++)
            emptyShelf.Well(Sized(0, 0)).Icon("truck", Sized(56, 56), Theme.Line);
        var shelf = Shelf(page);
        // A button is made for each of the seven kinds, though the shelf has room for four cells;
        // the choice of what to offer is not made here.
        panel.supplyItems = [.. Kinds.Select(kind => Shelved(shelf, kind))];
        return page;
    }

    /// <summary>
    /// Two cells across make 2 * 182 + 12 = 376 and two down make 2 * 148 + 12 = 308, which is
    /// exactly the shelf.
    /// </summary>
    static SceneObject Shelf(SceneObject page) => page.Grid(BottomLeft(0, 0, 376, 308), new(182, 148), spacing: 12);

    static PanelSupply.SupplyItem Shelved(SceneObject shelf, ItemIdEnum kind)
    {
        var sprite = Art.Item(kind);
        var button = shelf.BlankButton(kind.ToString(), Sized(182, 148));
        button.Owner.Glow(Fill(10, 0, 10, 20), Theme.Gold.WithAlpha(0.25f));
        button.Owner.Icon(sprite, Top(0, 18, 84, 84));
        button.Owner.Heading($"Item-{(int)kind}", BottomBand(14, 22, 10), 16);
        // Enemy cards and gun clips use the Card template, the other kinds the bare Item.
        return new(kind, button, kind is ItemIdEnum.怪物卡 or ItemIdEnum.枪械卡 ? Card : Item, sprite);
    }

    static SceneObject Road(SceneObject page, PanelSupply panel)
    {
        var view = Scenery(page, Fill());
        view.Icon("supply-gate", BottomLeft(0, 44, 230, 230));
        // An empty node that marks a point, level with the truck and 480 units to the left of
        // where it starts.
        panel.hoursTran = view.Node("Destination", Bottom(-168, 20, 0, 120));
        panel.carTran = view.Icon("supply-truck", Bottom(312, 20, 257, 120)).Owner;
        // The cargo plate is a child of the truck, so it travels along with it.
        var cargo = panel.carTran.Picture("plate", Top(36, -62, 116, 56), Theme.Ground.WithAlpha(0.85f)).Owner;
        cargo.Icon("pointer-down", Bottom(0, -12, 16, 16), Theme.Ground.WithAlpha(0.85f));
        panel.awardTran = cargo.Row(Fill(), spacing: 6);

        var notice = page.Card(Top(0, 22, 420, 116), Theme.Gold);
        panel.transitTip = notice.Label("", TopBand(12, 30, 16), 20);
        panel.CutTimeText = notice.Countdown(BottomBand(18, 44), 32);
        // The button stands at the foot of the notice, in the same place as the countdown.
        panel.getBtn = notice.MainButton("Supply-Collect", Bottom(0, 16, 300, 48), "video");
        return page;
    }
}
