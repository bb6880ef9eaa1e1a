/*
 * Builds the monthly and the weekly sign-in calendar one over the other, both hidden at first, and
 * hands them with their countdowns to PanelSignIn. The gift tables decide what a day pays: the
 * position in the table plus one is the day, and it becomes the id of the cell. A month cell and a
 * week cell differ in component and layout, but both pass through Dress for the click, the
 * highlight, the picture and the count, and both get a claimed mark.
 */
using Cordon.Content.Boot;
using Cordon.Content.Kit;
using Cordon.Content.Sprites;
using static Cordon.Content.Kit.Place;
using static Cordon.Game.ItemIdEnum;

namespace Cordon.Content.Panels;

/// <summary>The two sign-in calendars, and what each day pays.</summary>
static class SignInPanel
{
    /// <summary>
    /// The layout counts on seven entries: six small cells and a large one for the last day.
    /// </summary>
    static readonly Gift[] Week = [new(金币, 500), new(手雷, 3), new(钻石, 60), new(药剂, 3), new(枪械卡, 3), new(复活卡, 2), new(钻石, 250)];

    /// <summary>
    /// Thirty entries, one for each day, so inserting one moves the later gifts by a day. A gun id
    /// must have a row in the gun table, because Gift.Light looks it up with First, which throws
    /// when nothing matches.
    /// </summary>
    static readonly Gift[] Month =
    [
        new(金币, 300), new(钻石, 20), new(手雷, 2), new(药剂, 2), new(枪械卡, 3, Gun: 13), new(金币, 600), new(双倍金币, 1), new(钻石, 40), new(复活卡, 1),
        new(枪械卡, 4, Gun: 15), new(金币, 1000), new(怪物卡, 1), new(手雷, 4), new(钻石, 60), new(枪械卡, 6, Gun: 18), new(双倍经验, 2), new(金币, 1500),
        new(药剂, 4), new(钻石, 80), new(枪械卡, 5, Gun: 26), new(金币, 2000), new(怪物卡, 2), new(复活卡, 2), new(钻石, 100), new(枪械卡, 8, Gun: 24),
        new(双倍金币, 3), new(金币, 3000), new(手雷, 6), new(钻石, 200), new(枪械卡, 10, Gun: 32),
    ];

    public static Template Template { get; } = new(nameof(EnumUIType.PanelSignIn), Build);

    static void Build(SceneObject root)
    {
        var body = root.Page().Node("Calendars", Sized(912, 446));
        var panel = root.Add<PanelSignIn>();
        panel.sign30DayPanel = Calendar(body, "Sign-Month", out panel.sign30DayCutTime);
        // Thirty cells of 84 by 120 fit as ten by three: they take 840 of the 912 units across and
        // 360 of the 376 down, which leaves room for gaps of 8.
        var month = panel.sign30DayPanel.Grid(BottomBand(0, 376), new(84, 120));
        foreach (var (i, gift) in Month.Index())
            AddMonthDay(month, i + 1, gift);

        panel.sign7DayPanel = Calendar(body, "Sign-Week", out panel.sign7DayCutTime);
        foreach (var (i, gift) in Week.Index())
        {
            // The first six stand in two lines of three, 204 by 182 with gaps of 12; i = 4 lands
            // at 216 in the lower line. The seventh fills the 264 units left on the right, over
            // the height of both lines.
            var place = i < 6 ? BottomLeft(i % 3 * 216, i < 3 ? 194 : 0, 204, 182) : BottomRight(0, 0, 264, 376);
            AddWeekDay(panel.sign7DayPanel, place, i + 1, gift);
        }

        panel.Close = root.IconButton("close", TopRight(Theme.Margin, 16, 44, 38)).WithKey(Key.Escape);
    }

    static SceneObject Calendar(SceneObject body, string key, out Text countdown)
    {
        var page = body.Node(key, Fill()).Hidden();
        page.Heading(key, TopLeft(0, 0, 560, 36), 28).Left();
        page.Caption("Sign-Hint", TopLeft(0, 36, 560, 22), 15, Theme.Quiet).Left();
        countdown = page.Label("", TopRight(0, 24, 200, 34), 28, Theme.Gold).Right();
        // The caption hangs on the countdown, 18 units above it, so it moves and hides together
        // with the number.
        countdown.Owner.Caption("Sign-Next", TopBand(-18, 18), 14, Theme.Quiet).Right();
        return page;
    }

    static void AddMonthDay(SceneObject grid, int day, Gift gift)
    {
        var button = grid.BlankButton($"Day{day}", Sized(84, 120));
        // A gift without a named gun passes 0 as Gunid.
        var cell =
            button.Owner.Add(new DaySignInAwardItem { id = day, itemtype = gift.Item, awardNum = gift.Count, Gunid = gift.Gun ?? 0 });
        // This has to run before the gun's picture is set below, since it creates the "awardImg"
        // that is looked up there.
        Dress(button, cell, gift, pictureSize: 50, letterSize: 16);
        cell.DayId = button.Owner.Label("", TopLeft(8, 4, 30, 20), 15, Theme.Quiet).Left();
        if (gift.Gun is { } gun)
            button.Owner.Require("awardImg").Require<Image>()
                .With(picture => (picture.Sprite, picture.Rect.Width) = (Guns.GunPictures.Large(gun), 78));
        // The mark is not kept in a field here, unlike in the week cell; it can be found by its
        // name "go".
        ClaimedMark(button.Owner, 38);
    }

    static void AddWeekDay(SceneObject page, Place place, int day, Gift gift)
    {
        var button = page.BlankButton($"Day{day}", place);
        // The last day is told by the length of the table, and gets rays, a picture of 160 instead
        // of 84 and larger letters.
        bool isLast = day == Week.Length;
        var cell = button.Owner.Add(new SignAward { id = day, at = gift.Item, count = gift.Count });
        if (isLast)
            button.Owner.Rays(Centre(0, 4, 260, 260), Theme.Diamond.WithAlpha(0.35f));
        Dress(button, cell, gift, pictureSize: isLast ? 160 : 84, letterSize: isLast ? 32 : 22);
        button.Owner.Label($"{day}", TopLeft(14, 8, 40, 32), 26, Theme.Quiet).Left();
        // The key holds the number of the enum value, not its name, so the texts depend on those
        // numbers.
        button.Owner.Heading($"Item-{(int)gift.Item}", TopRight(14, 14, 140, 20), 14, Theme.Quiet).Right();
        cell.getAwardImg = ClaimedMark(button.Owner, 64);
    }

    static void Dress(Button button, SignInCell cell, Gift gift, float pictureSize, float letterSize)
    {
        var card = button.Calling(cell.GetAward).Owner;
        // The highlight needs both conditions at once and is read from the cell while it runs, so
        // claiming needs no call to switch it off.
        card.Add(new ShownWhile(card.Picture("card-picked", Fill()).Owner, () => cell.isCanGet && cell.IsTimeOut));
        // The glow reaches past the picture by a fixed ratio: 50 gives 82.5, and 160 gives 264.
        card.Glow(Centre(0, 4, pictureSize * 1.65f, pictureSize * 1.65f), gift.Light);
        card.Icon(Art.Item(gift.Item), Centre(0, 4, pictureSize, pictureSize)).Named("awardImg");
        card.Label($"X{gift.Count}", BottomBand(letterSize * 0.5f, letterSize * 1.3f, 6), letterSize).Outlined();
    }

    static SceneObject ClaimedMark(SceneObject card, float size)
    {
        // The plate covers the whole card and owns the check mark, so showing or hiding this one
        // object handles both.
        var mark = card.Picture("plate", Fill(), Theme.Ground.WithAlpha(0.7f)).Named("go").Owner.Hidden();
        mark.Icon("check", Sized(size, size), Theme.Gain);
        return mark;
    }

    /// <param name="Gun">For gun clips, the gun; a random one when it is null.</param>
    sealed record Gift(ItemIdEnum Item, int Count, int? Gun = null)
    {
        /// <summary>
        /// Named guns shine in the colour of their grade, at 0.6. Other gifts get a fainter 0.22,
        /// diamond for diamonds and gold for the rest, which includes clips for a random gun.
        /// </summary>
        public Color Light => Gun is { } gun
            ? Theme.Grade(GameTables.Set.Guns.First(row => row.id == gun).startNum).WithAlpha(0.6f)
            : (Item == 钻石 ? Theme.Diamond : Theme.Gold).WithAlpha(0.22f);
    }
}
