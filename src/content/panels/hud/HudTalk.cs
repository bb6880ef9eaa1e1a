/*
 * Builds the two talk boxes, the warning bubble and the button that moves the talk on, and stores
 * them in the GamePanel. The dialogue and narration boxes take the same place on the screen and
 * start hidden. The button is made after them and covers that same place, so one button serves
 * both.
 */
using Cordon.Content.Characters;
using Cordon.Content.Kit;
using static Cordon.Content.Kit.Place;

namespace Cordon.Content.Panels;

/// <summary>The HUD's dialogue and narration boxes, and the bubble for warnings.</summary>
static class HudTalk
{
    static readonly Place Box = Bottom(-4, 26, 500, 74);

    public static void AddTo(GamePanel hud, SceneObject root)
    {
        AddDialogue(hud, root.Plate("Dialogue", Box, Theme.Gold));
        AddNarration(hud, root.Plate("Narration", Box, Theme.Paper));
        AddWarning(hud, root.Picture("fade-sides", Top(0, 108, 380, 32), Color.Hex(0x8c1610, .85f)).Named("Warning").Hidden().Owner);

        hud.nextStoryBtn = root.BlankButton("NextLine", Box, null).WithKey(Key.Space).Hidden();
        var hint = hud.nextStoryBtn.Owner.Row(TopRight(8, 5, 120, 18), 5, align: 1);
        hint.Heading("Hud-Next", Sized(30, 16), 11, Theme.Quiet).Snug();
        hint.KeyCap(Key.Space, Sized(40, 17));
        hud.roadDistancePre = HudItems.Waypoint;
    }

    static void AddDialogue(GamePanel hud, SceneObject box)
    {
        // The portrait is 96 high in a box of 74, so it stands 22 units above the top edge. The
        // words start at 108, clear of its right side at 99.
        var (portrait, words) = (BottomLeft(3, 0, 96, 96), Fill(108, 24, 16, 4));
        hud.talkWithNpcTran = box.Hidden().Entering(Entrance.FromBelow);
        hud.roleIcons = [Portraits.OfHero(0), Portraits.OfHero(1)];
        // Keeps the order of PortraitOrder, so an index into that list also finds the portrait
        // here. Speakers are matched to NpcType by name, and Enum.Parse throws if a name has no
        // match there.
        hud.npcIcons = [.. GamePanel.PortraitOrder.Select(speaker => Portraits.Of(Enum.Parse<NpcType>(speaker.ToString())))];
        // Both speakers' portraits share one place. The icon lists must be filled before these two
        // lines, which take the first entry of each.
        hud.roleTalkTran = box.Icon(hud.roleIcons[0], portrait).Owner;
        hud.npcTalkTran = box.Icon(hud.npcIcons[0], portrait).Owner;
        hud.speakerName = box.Label("", TopLeft(108, 5, 200, 20), 14, Theme.Gold).Capitals().Left();
        hud.roleTalkText = box.Label("", words, 17).Left().Wrapped();
        hud.NpcTalkText = box.Label("", words, 17).Left().Wrapped();
    }

    static void AddNarration(GamePanel hud, SceneObject box)
    {
        hud.talkWithStoryTran = box.Hidden().Entering(Entrance.FromBelow);
        hud.storyTalkText = box.Label("", Fill(20, 20, 20, 8), 17).Wrapped();
    }

    static void AddWarning(GamePanel hud, SceneObject bubble)
    {
        var line = bubble.Label("", Fill(20, 0, 20, 0), 17).Outlined();
        hud.talkPanel = bubble.Add(new TalkPanel { talkText = line, talks = ["Hud-Exploder", "Hud-AxeRage"], life = 2.5f });
    }
}
