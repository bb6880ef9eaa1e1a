/*
 * Defines the templates that the maps and the reward box copy: chapter and bounty buttons, the
 * mark, the level limit and the chest. The two buttons start from AddMarker, which makes the
 * clickable base and a LevelInfo, and then fill in that LevelInfo's references to their own
 * pictures and labels. The root of the mark and of the limit has no size, so their parts are
 * placed around a single point.
 */
using Cordon.Content.Kit;
using Cordon.Content.Sprites;
using static Cordon.Content.Kit.Place;

namespace Cordon.Content.Panels;

/// <summary>What stands on the slots of the two maps.</summary>
static class MapMarkers
{
    public static Template Chapter { get; } = new("ChapterButton", root =>
    {
        var info = AddMarker(root, isChapter: true);
        // A node without size at the marker's middle, so that turning it swings the dashes round
        // the marker. They run from 40 to 184 out.
        info.levelLine = UiRect.Of(root.Node("Path", Sized(0, 0)));
        info.levelLine.Owner.Tiles("dashes", Centre(112, 0, 144, 3), Theme.Paper.WithAlpha(0.55f));
        info.levelBg = root.Picture("marker-infested", Sized(64, 72));
        // Holds the picture for a cleared chapter, not a flag.
        info.isPass = Art.Get("marker-cleared");
        info.levelId = info.levelBg.Owner.Label("", Sized(44, 36), 28).Outlined();
        info.BoxImg = root.Icon("box-gold", Centre(42, 38, 38, 38));
        info.BoxNumTxt = info.BoxImg.Owner.Label("", BottomRight(-20, 0, 28, 16), 13).Outlined();
    });

    public static Template Bounty { get; } = new("BountyButton", root =>
    {
        var info = AddMarker(root, isChapter: false);
        info.levelBg = root.Picture("marker-bounty", Sized(58, 65));
        info.levelBg.Owner.Icon("headshot", Sized(34, 34), Theme.Ink);
        info.levelId = root.Label("", Centre(0, -44, 80, 20), 17).Outlined(1.6f);
        // The badge follows the label: while the label's object is active the badge is greyed to
        // 0.42, otherwise it has full colour.
        root.Add(new Watcher<bool>(() => info.levelId.Owner.IsActive, isResting => info.levelBg.Color = Color.Grey(isResting ? 0.42f : 1)));
    });

    /// <summary>Shown at two and three times this size.</summary>
    public static Template NextMark { get; } = new("Effect_Select", root =>
    {
        Sized(0, 0).ApplyTo(root);
        root.Glow(Sized(78, 78), Theme.Gold.WithAlpha(0.6f));
        root.Picture("ring-thin", Sized(36, 36), Theme.Gold).Pulsing(1.16f);
        root.Icon("pointer-down", Centre(0, 25, 9, 9), Theme.Gold).Bobbing(3);
    });

    public static Template LevelLimit { get; } = new("MissionLimitCard", root =>
    {
        Sized(0, 0).ApplyTo(root);
        var row = root.Picture("slant", Centre(0, -52, 88, 22), Theme.Ground.WithAlpha(0.92f)).Owner.Row(Fill(), 3);
        row.Icon("lock", Sized(13, 13), Theme.Danger);
        row.Label("LV.", Sized(0, 18), 13, Theme.Quiet).Snug();
        root.Add(new MissionlimitCard { LimitTxt = row.Label("", Sized(0, 18), 14).Snug() });
    });

    public static Template DropBox { get; } = new("DropBox", root =>
    {
        Sized(140, 140).ApplyTo(root);
        var chest = root.Node("Chest", Fill());
        // The name must match the "Body" in ChestMotion, whose clips find their target by it.
        chest.Icon("box-gold", Fill()).Named("Body");
        chest.Add(new Animator { Graph = ChestMotion(), Unscaled = true });
    });

    /// <summary>
    /// The states have no transitions here, so Open has to be started from code. It squashes the
    /// chest at 0.3, then swells it to 1.4 at 0.6, and does not loop.
    /// </summary>
    static AnimatorGraph ChestMotion() => new(0,
        new AnimatorState(new ClipBuilder("Idle", 1).Scale("Body", (0, Vector3.One), (1, Vector3.One)).Looping().Build()),
        new AnimatorState(new ClipBuilder("Open", 0.6f)
            .Scale("Body", (0, Vector3.One), (0.3f, new Vector3(1.15f, 0.8f, 1)), (0.6f, new Vector3(1.4f))).Build()));

    static LevelInfo AddMarker(SceneObject root, bool isChapter)
    {
        Sized(76, 84).ApplyTo(root);
        // An invisible image over the full 76 by 84 gives the button a surface larger than the
        // badge drawn on it.
        root.Add(new Image { Color = Color.Clear });
        root.Add<Button>();
        root.Picture("glow", Centre(0, -12, 120, 90), Color.Black.WithAlpha(0.8f));
        return root.Add(new LevelInfo { isNormalLevel = isChapter });
    }
}
