/*
 * Builds the box screen from one table, Kinds, whose rows give a card, a chest and a help entry
 * for each box. Build makes the cards first and the chests second, then the bundle offer, the help
 * sheet and the lesson. The helpers return the buttons, choosers and animators they make, and
 * Build stores them in PanelBox, the component that holds them together.
 */
using Cordon.Content.Kit;
using Cordon.Content.Sounds;
using Cordon.Content.Sprites;
using static Cordon.Content.Kit.Place;

namespace Cordon.Content.Panels;

/// <summary>The box screen: three boxes side by side, each with its chooser and its button.</summary>
static class BoxPanel
{
    const int MostAtOnce = 10;
    /// <summary>
    /// The ID given to the ShopItem of the bundle strip.
    /// </summary>
    const int GoldBoxOffer = 20;

    /// <summary>
    /// The order matters: it sets the columns from left to right and which button becomes openBox1,
    /// openBox2 or openBox3. The gold box must stay third, because the lesson points at openBox3.
    /// </summary>
    static readonly BoxKind[] Kinds =
    [
        new(ItemIdEnum.绿宝箱, Color.Hex(0x3c6638), Theme.Gain, 25, ["gold", "diamond", "experience", "enemy-card"]),
        new(ItemIdEnum.红宝箱, Color.Hex(0x96281f), Theme.Danger, 70,
            ["gold", "diamond", "gun-clip", "grenade", "medicine", "revive", "double-gold"]),
        new(ItemIdEnum.金宝箱, Color.Hex(0xcc8416), Theme.Gold, 100, ["gun-clip", "gun-clip", "gun-clip"]),
    ];

    public static Template Template { get; } = new(nameof(EnumUIType.PanelBox), Build);

    static void Build(SceneObject root)
    {
        var body = root.Page();
        var panel = root.Add(new PanelBox { max = MostAtOnce });
        var layout = body.Node("Boxes", Sized(912, 446));
        // Made before the cards so that it lies behind them, and hidden at the start.
        panel.awardLight = layout.Glow(Centre(0, 60, 1300, 620), Theme.Gold.WithAlpha(0.16f)).Owner.Entering(Entrance.Fade).Hidden();

        // All cards first, so that a box's light spills over its neighbours.
        var places = Enumerable.Range(-1, 3).Select(column => Top(column * 309, 0, 294, 386)).ToArray();
        // ToArray makes the cards once, here. Left lazy, the query would run again for each later
        // use of cards and build duplicates; it would also put off the cards until after other
        // nodes. The columns are 309 apart and 294 wide, so three of them fill 2 * 309 + 294 =
        // 912, the width of the layout.
        var cards = Kinds.Zip(places, (kind, place) => AddCard(layout, place, kind)).ToArray();
        panel.boxchild = [.. cards.Select(card => card.Chooser)];
        (panel.openBox1, panel.openBox2, panel.openBox3) = (cards[0].Open, cards[1].Open, cards[2].Open);
        // The second pass over the same places puts each chest in a column of its own over its
        // card, not inside it.
        panel.boxAnims = [.. Kinds.Zip(places, (kind, place) => AddBox(layout.Node("Box", place), kind))];

        // The width of 603 spans the two right-hand columns, 309 + 294, and the help button takes
        // the 294 of the first.
        panel.BuyTheBox = AddOffer(layout.Card(BottomRight(0, 0, 603, 48), Theme.Gold));
        panel.RemindBtn = layout.SecondButton("Box-Help", BottomLeft(0, 0, 294, 48), "cards");
        panel.RemindImgBtn = AddHelp(root);
        // Lesson records the button's parent and sibling position as they are now, so call it only
        // after the card is complete.
        panel.OpenGoldBoxStep = ArmoryWidgets.Lesson(panel.openBox3, "Lesson-Open-Box", ExplainEnum.Bottom);

        // Nothing may dim the player's first look at a box opening.
        panel.OpenGoldBoxStep.isBgTransparent = true;
    }

    /// <summary>
    /// Lays out one card and returns the two parts that Build has to wire up. Texts are looked up
    /// by the item's enum number, so renumbering ItemIdEnum would change the keys.
    /// </summary>
    static (OpenBoxChild Chooser, Button Open) AddCard(SceneObject layout, Place place, BoxKind kind)
    {
        var card = layout.Card(place);
        card.Picture("fade-down", TopBand(1, 150, 1), kind.Light.WithAlpha(0.17f));
        card.Block(TopBand(0, 3), kind.Light);
        card.Heading($"Item-{(int)kind.Item}", TopLeft(16, 12, 170, 28), 22).Left();
        // Made before the counter because both count buttons need a chooser to act on.
        var chooser = card.Add(new OpenBoxChild { Price = kind.Price });
        chooser.BoxCountTxt = card.Label("", TopRight(16, 16, 100, 22), 15, kind.Light).Right();

        var contents = card.Row(BottomBand(116, 26), spacing: 7);
        foreach (string item in kind.Contents)
            contents.Icon(item, Sized(26, 26));

        var counter = card.Well(Bottom(0, 72, 262, 36));
        chooser.OpenBoxNumTxt = counter.Label("", Sized(60, 30), 22);
        chooser.ReduceButton = Control(counter, chooser, "−", LeftSide(0, 52));
        chooser.AddButton = Control(counter, chooser, "+", RightSide(0, 52));

        var open = card.TextButton("Box-Open", Bottom(0, 16, 262, 48), kind.Item == ItemIdEnum.金宝箱 ? ButtonStyle.Main : ButtonStyle.Second);
        // Takes its colour from the button's own lettering, so the price suits both the gold box's
        // main style and the second style of the others.
        chooser.DiamondTxt = open.Owner.Label("", Right(10, 0, 40, 24), 17, open.Lettering.Color).Left();
        chooser.DiamondTxt.Owner.Icon("diamond", Left(-23, 0, 20, 20));
        return (chooser, open);
    }

    /// <summary>
    /// The sign serves as both the node's name and its visible label.
    /// </summary>
    static SceneObject Control(SceneObject counter, OpenBoxChild chooser, string sign, Place place)
    {
        var control = counter.BlankButton(sign, place, "button-second").Owner;
        control.Label(sign, Fill(), 24);
        return control.Add(new BoxCountControl(chooser)).Owner;
    }

    /// <summary>
    /// Builds the chest's column around a point of no size, so halo, shadow, burst and model are
    /// all placed from one centre. The model comes after the burst and so stands in front of it.
    /// Burst and Rattling start hidden, and each carries its own sound. The node names are worth
    /// checking against ChestMotion.Graph before any change, as the animator sits on the column
    /// above them.
    /// </summary>
    static Animator AddBox(SceneObject column, BoxKind kind)
    {
        var spot = column.Node("Spot", Top(0, 140, 0, 0));
        spot.Glow(Sized(290, 230), kind.Light.WithAlpha(0.42f)).Named("Halo");
        spot.Picture("glow", Centre(0, -68, 270, 60), Color.Black.WithAlpha(0.85f));
        var burst = spot.Node("Burst", Centre(0, 10, 0, 0)).Hidden();
        burst.Fanfare(Sized(620, 620), Color.Lerp(kind.Light, Theme.Paper, 0.35f));
        burst.Add(new SetPlayEffectAudioClip { effectAudioClip = Sfx.BoxBurst });
        spot.Node("Rattling", Sized(0, 0)).Hidden().Add(new SetPlayEffectAudioClip { effectAudioClip = Sfx.BoxRattle });
        var view = ModelView.AddTo(spot.Node("Model", Centre(0, 40, 294, 340)), eye: new(0, 2.1f, -4.15f), subject: new(0, 0.62f, 0));
        SupplyChest.AddTo(view.Stage, kind.Paint);
        return column.Add(new Animator { Graph = ChestMotion.Graph });
    }

    static ShopItem AddOffer(SceneObject strip)
    {
        var offer = strip.Add(new ShopItem { ID = GoldBoxOffer });
        strip.Picture("fade-right", Fill(4, 1, 200, 1), Theme.Gold.WithAlpha(0.14f));
        strip.Icon("box-gold", Left(16, 1, 42, 42));
        offer.number.Add(strip.Label("", Left(62, 0, 40, 28), 22, Theme.Gold).Left());
        strip.Caption("Box-Bundle", Fill(108, 0, 160, 0), 16).Left();
        // One call gives both fields: the button is returned and its price label comes back
        // through the out argument.
        offer.btnBuy = ShopOffers.DiamondButton(strip, Right(14, 0, 130, 36), out offer.price);
        return offer;
    }

    /// <summary>
    /// Builds the help sheet on a canvas of its own at pop-up order. The sheet has no size, so the
    /// large block is what covers the screen, and the returned button belongs to the whole sheet
    /// and not just its window.
    /// </summary>
    static Button AddHelp(SceneObject root)
    {
        var sheet = root.Node("Help", Sized(0, 0));
        sheet.Add(new Canvas { SortOrder = SortOrders.PopUp });
        sheet.Block(Sized(4000, 4000), Theme.Ground.WithAlpha(0.8f)).Solid();
        var window = sheet.Window("Box-Help", 640, 380);
        foreach (var (i, kind) in Kinds.Index())
        {
            // Rows start at 62, 156 and 250 and are 86 high, so the third ends at 336 in a window
            // of 380. A fourth kind would run over the closing caption and past the edge.
            var row = window.Well(TopBand(62 + i * 94, 86, 18));
            row.Glow(Left(-6, 0, 110, 86), kind.Light.WithAlpha(0.4f));
            row.Icon(Art.Item(kind.Item), Left(16, 2, 66, 66));
            row.Heading($"Item-{(int)kind.Item}", TopLeft(104, 8, 300, 22), 17, kind.Light).Left();
            row.Caption($"Box-Help-{(int)kind.Item}", Fill(104, 33, 14, 6), 15).Paragraph();
        }

        window.Caption("Box-Help-Close", BottomBand(10, 20), 13, Theme.Quiet);
        return sheet.Add<Button>();
    }

    /// <summary>
    /// Paint colours the chest model, while Light tints the glows, lines and lettering around it.
    /// Contents names the icons in the card's row, and a repeated name draws its icon again.
    /// </summary>
    sealed record BoxKind(ItemIdEnum Item, Color Paint, Color Light, int Price, string[] Contents);
}
