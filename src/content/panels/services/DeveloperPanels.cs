/*
 * Holds two panel templates for development runs and the bar of buttons that opens them. Install
 * registers the templates as assets, while AddTo creates the promotion manager, loads its test
 * entries and puts the bar on a canvas. The entries need no network for their pictures, since each
 * is painted here and written to the disk cache, and its path is used as the address. The template
 * bodies run on instantiation, not when the class is loaded.
 */
using Cordon.Content.Kit;
using static Cordon.Content.Kit.Place;

namespace Cordon.Content.Panels;

/// <summary>What only a development run shows: the SDK test panel, and the promotion buttons with their test entries.</summary>
public static class DeveloperPanels
{
    public static readonly Template SdkTests = new(nameof(Testing), root =>
    {
        var window = root.PopUp("Developer-Title", 420, 480, SortOrders.Message);
        window.CloseButton().Calling(root.Destroy);
        root.Add(new Testing
        {
            rlButtons = UiRect.Of(window.ScrollColumn(Fill(20, Surfaces.PopUpHeader + 12, 24, 16))),
            btnTemplate = new("TestButton", button =>
            {
                Sized(370, 44).ApplyTo(button);
                button.Add(new Image { Sprite = Sprites.Art.Get("button-second") }).Owner.Add<Button>();
                button.Label("", Fill(), 18);
            }),
        });
    });

    /// <summary>An icon that opens the large picture, and a banner that reports its click at once.</summary>
    public static readonly Template Promotions = new("Promotions", root =>
    {
        root.FullScreen(SortOrders.PopUp);
        PromotionButton(root, TopRight(Theme.Margin, 90, 64, 64), PromotionType.ICON, hasDetail: true);
        PromotionButton(root, TopRight(Theme.Margin, 164, 192, 64), PromotionType.Banner, hasDetail: false);

        var overlay = root.Node("Detail", Fill()).Hidden();
        var window = overlay.PopUp("Developer-Promotion", 440, 350, SortOrders.Message);
        // The component sits on the root and not on the hidden overlay, so it is in place to
        // receive data before the overlay is shown. Its DataSet event then reveals the overlay.
        var detail = root.Add(new PromotionDetailUI { img = window.Node("Picture", Top(0, 62, 384, 216)).Add<TextureImage>() });
        detail.DataSet += () => overlay.SetActive(true);
        window.MainButton("Developer-Open", Bottom(0, 16, 180, 42)).Calling(detail.OnClickOpen);
        // Two handlers share the button: one tells the component that it was closed, the other
        // hides the overlay so that it can be shown again.
        window.CloseButton().Calling(detail.OnClickClose).Calling(() => overlay.SetActive(false));
    });

    public static void Install() => Assets.Add("Prefab/UI/", SdkTests, Promotions);

    /// <summary>Loads the promotion feed and shows a button for each developer panel.</summary>
    public static void AddTo(SceneObject canvas)
    {
        var manager = World.Add(new SceneObject(nameof(PromotionManager)))
            .Add(new PromotionManager { testData = [TestEntry(1), TestEntry(2)] });
        // Comes after the initializer above has set testData, so the entries are there when
        // loading starts.
        manager.LoadData();

        var bar = canvas.AddChild("Developer").FullScreen(SortOrders.Effect).Row(Top(0, 4, 300, 26));
        bar.SecondButton("Developer-Title", Sized(130, 26)).Calling(() => SdkTests.Instantiate(canvas));
        bar.SecondButton("Developer-Promotion", Sized(130, 26)).Calling(() =>
        {
            // Works as a toggle: a promotions panel found on the canvas by its template's name is
            // destroyed, otherwise a new one is made.
            if (canvas.Find(Promotions.Name) is { } shown)
                shown.Destroy();
            else
                Promotions.Instantiate(canvas);
        });
    }

    static void PromotionButton(SceneObject root, Place place, PromotionType type, bool hasDetail)
    {
        var button = root.Node($"{type}", place);
        button.Add<TextureImage>();
        button.Add<Button>();
        button.Add(new PromotionBtn { pos = PromotionPos.封面, btnType = type, hasDetail = hasDetail });
    }

    /// <summary>
    /// Making an entry also writes its three pictures to disk.
    /// </summary>
    static GameShowData TestEntry(int id) => new()
    {
        id = id,
        title = $"Test entry {id}",
        icon = TestPicture(id, 64, 64),
        banner = TestPicture(id, 192, 64),
        img = TestPicture(id, 384, 216),
    };

    /// <summary>Writes a striped picture into the cache, and returns its address.</summary>
    static string TestPicture(int id, int width, int height)
    {
        // The id and the size are both in the name, so the three pictures of an entry, and those
        // of different entries, do not overwrite one another.
        var path = Path.Combine(DiskCache.Folder, $"promotion-{id}-{width}x{height}.png");
        // Stripes run diagonally, changing where the sum of the pixel coordinates passes a
        // multiple of 24. At (10, 20) the sum 30 gives 1, odd, hence the ground colour; at (40,
        // 10) the sum 50 gives 2, even, hence the grade colour.
        var picture =
            Texture.Paint(width, height, (u, v) => (int)((u * width + v * height) / 24) % 2 == 0 ? Theme.Grade(id + 2) : Theme.Ground);
        WholeFile.Write(path, picture.EncodePng());
        return path;
    }
}
