/*
 * Builds the enemy card album for PanelEnemyCard: a scrolling column of sets, and beside it a
 * large view of the chosen card. A row of the column shows three cards and the reward for the set,
 * and its widgets go into the fields of an EnemyCardItem. What is shown there follows from the
 * item and the panel; two watchers here take over the reward's picture and amount and the text for
 * an unknown card.
 */
using Cordon.Content.Kit;
using Cordon.Content.Sprites;
using static Cordon.Content.Kit.Place;

namespace Cordon.Content.Panels;

/// <summary>The album of enemy cards: the sets on the left, the chosen card large on the right.</summary>
static class AlbumPage
{
    const float ListWidth = 590;

    static readonly Color Sickly = Color.Hex(0x9dc26b);

    public static Template Row { get; } = new("EnemyCardItem", root => BuildRow(root, root.Add<EnemyCardItem>()));

    public static void Build(SceneObject root, PanelEnemyCard panel)
    {
        // Anchored to the middle across and to both edges down: the body stays 912 wide and takes
        // the full height of the page.
        var body = root.Page().Node("Middle", new Place(new(0.5f, 0), new(0.5f, 1), Vector2.Zero, new(912, 0)));
        panel.enemyCardTranParent = body.ScrollColumn(LeftSide(0, ListWidth, -6, -12));
        panel.enemyCardPrefab = Row;

        var card = body.Card(RightSide(0, 300));
        // The lower 150 units are kept free for the name, the count, the tape and the description.
        var frame = card.Well(Fill(12, 12, 12, 150));
        frame.Glow(Fill(), Sickly.WithAlpha(0.3f));
        panel.cardImage = frame.Icon("skull", Fill(2));
        panel.nameText = card.Label("", BottomLeft(18, 110, 210, 32), 24).Left().Capitals();
        panel.cardNum = card.Label("", BottomRight(18, 110, 50, 32), 18, Sickly).Right();
        card.Tape(BottomLeft(18, 102, 72, 4));
        var words = BottomBand(14, 78, 18);
        panel.cardMessText = card.Label("", words, 15, Theme.Paper * 0.88f).Paragraph();
        var unknown = card.Caption("Album-Unknown", words, 15, Theme.Quiet).Paragraph().Owner;
        // Both texts stand in the same place, and this keeps them opposite: the panel has to
        // switch the description alone, and the text for an unknown card gives way.
        card.Add(new Watcher<bool>(() => !panel.cardMessText.Owner.IsActive, unknown.SetActive));
        // The brackets begin under the root and reach 3 units beyond whatever holds them, so they
        // frame a card when placed under it.
        panel.marquee = root.Picture("brackets", Fill(-3), Theme.Gold).Owner;
    }

    static void BuildRow(SceneObject root, EnemyCardItem item)
    {
        Sized(ListWidth, 140).ApplyTo(root);
        var row = root.Card(Fill());
        (item.blaskImg, item.checkImg) = (new SceneObject[EnemyCardMess.CardCount], new SceneObject[EnemyCardMess.CardCount]);
        (item.card1, item.card1Icon, item.nameText1) = AddCard(row, item, 0);
        (item.card2, item.card2Icon, item.nameText2) = AddCard(row, item, 1);
        (item.card3, item.card3Icon, item.nameText3) = AddCard(row, item, 2);

        var prize = row.Node("Prize", RightSide(16, 150));
        prize.Heading("Album-Reward", TopBand(14, 18), 13, Theme.Quiet);
        var amount = prize.Amount("gold", TopBand(38, 36), out var picture, 24);
        // The reward follows the set the row is given, so a row that gets another cardData needs
        // no further call for it.
        prize.Add(new Watcher<EnemyCardMess>(() => item.cardData, set =>
            (picture.Sprite, amount.Value) = (Art.Item(set.rewardTy), $"{set.rewardNum}")));
        item.getReward = prize.MainButton("Menu-Claim", BottomBand(16, 38));
        item.getReward.DisabledBrightness = 0.35f;
        // The claimed plate has the button's place and size and hides it when shown.
        item.shadow = prize.Picture("card", BottomBand(16, 38)).Owner;
        item.shadow.Heading("Menu-Claimed", Fill(), 15, Theme.Gain);
    }

    /// <summary>
    /// The index counts from 0 and selects the slot in blaskImg and checkImg, so the row must
    /// create both arrays first. The button, picture and name are returned, because they go into
    /// separately named fields.
    /// </summary>
    static (Button, Image, Text) AddCard(SceneObject row, EnemyCardItem item, int index)
    {
        // The cards stand at 10, 144 and 278, 126 wide with gaps of 8. The last ends at 404,
        // before the prize, which begins at 590 - 16 - 150 = 424.
        var button = row.BlankButton($"Card{index + 1}", Left(10 + index * 134, 0, 126, 122), "well");
        var card = button.Owner;
        card.Glow(Fill(), Sickly.WithAlpha(0.28f));
        var picture = card.Icon("skull", Fill(2, 2, 2, 22));
        // The lock is a child of the dark plate, so one switch uncovers the picture and removes
        // the lock.
        item.blaskImg[index] = card.Picture("plate", Fill(1), Theme.Ground.WithAlpha(0.74f)).Owner;
        item.blaskImg[index].Icon("lock", Centre(0, 10, 24, 24), Theme.Quiet * 0.8f);
        item.checkImg[index] = card.Icon("check", TopRight(7, 7, 16, 16), Theme.Gain).Owner;
        card.Label($"{index + 1}", TopLeft(6, 5, 14, 18), 14, Sickly);
        return (button, picture, card.Label("", BottomBand(3, 18, 8), 13));
    }
}
