/*
 * Builds the parts of the lesson overlay on a given root and stores them in the fields of
 * PanelTutorial, which needs them to run a lesson. The message starts empty and the bird icon
 * hidden.
 */
using Cordon.Content.Kit;
using static Cordon.Content.Kit.Place;

namespace Cordon.Content.Panels;

/// <summary>The lesson overlay: a dimmer, a pointing finger and a radio message.</summary>
static class TutorialOverlay
{
    public static void Build(SceneObject root, PanelTutorial panel)
    {
        panel.bgRTF = root.FullScreen(SortOrders.Tutorial).Dimmer(0.66f).Rect;

        var box = panel.explainTF = root.Card(Sized(430, 84), Theme.Gold);
        // Lets presses pass through the card to what lies beneath it.
        box.Require<Image>().BlocksPointer = false;
        box.Picture("marker-bounty", Left(16, 0, 52, 58)).Owner.Icon("megaphone", Sized(26, 26), Theme.Ink);
        panel.explainText = box.Label("", Fill(82, 8, 16, 8), 17).Wrapped().Left();
        panel.explainPos = [new(0, 150, 0), new(-150, 20, 0), new(0, -160, 0)];
        panel.birdObj = root.Icon("megaphone", BottomLeft(Theme.Margin, 80, 48, 48), Theme.Gold).Hidden().Owner;

        // A node of no size, so that the ring and the finger are placed about one point and move
        // together with it.
        var hand = root.Node("Hand", Sized(0, 0));
        hand.Picture("ring", Sized(40, 40), Theme.Paper.WithAlpha(0.7f)).Pulsing(1.4f, 0.9f);
        hand.Icon("finger", Centre(3, -46, 64, 64)).Bobbing(12, 0.9f);
        panel.handParentRTF = UiRect.Of(hand);
    }
}
