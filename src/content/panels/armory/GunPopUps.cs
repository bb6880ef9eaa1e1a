/*
 * Builds two hidden full-screen layers for the gun screen, one for a newly composed gun and one
 * for an upgrade, and returns the component that runs each. Name labels, and the upgrade's
 * picture, are also registered with GunShowcase, which writes the selected gun into them even
 * while the layers are hidden.
 */
using Cordon.Content.Kit;
using static Cordon.Content.Kit.Place;

namespace Cordon.Content.Panels;

/// <summary>What the gun screen shows when a build completes.</summary>
static class GunPopUps
{
    public static GunShowEffect Composed(SceneObject root, GunShowcase looks)
    {
        var layer = root.AddChild("Composed").FullScreen(SortOrders.PopUp).Hidden();
        layer.Dimmer(0.97f).Owner.Entering(Entrance.Fade);
        var effect = layer.Add(new GunShowEffect { openScale = 1.25f, openScaleTime = 0.4f, showTime = 2.4f });
        effect.EffectBg = layer.Node("Celebration", Fill());
        // The sound hangs on the celebration node, so it plays whenever that node is enabled.
        effect.EffectBg.Add(new MenuSound(UIAudioType.获得奖品));
        effect.EffectBg.Fanfare(Sized(820, 820), Theme.Gold);
        effect.EffectBg.Banner("Gun-New", Centre(0, 180, 620, 56));
        looks.Names.Add(effect.EffectBg.Label("", Centre(0, -178, 600, 50), 40).Capitals().Outlined(2));
        // Means the label added just above, so no other name may be registered between these two
        // lines.
        looks.Names[^1].Owner.Entering(Entrance.FromBelow, 0.15f);
        effect.ShowGunSprite = layer.Icon((Sprite?)null, Sized(0, 0));
        return effect;
    }

    public static UpdateGunShow Upgraded(SceneObject root, GunShowcase looks)
    {
        var layer = root.AddChild("Upgraded").FullScreen(SortOrders.PopUp).Hidden();
        // The negative margin carries the backdrop 2000 units past the layer's edges.
        layer.Block(Fill(-2000), Theme.Ground.WithAlpha(0.85f)).Solid();
        layer.Fanfare(Sized(860, 860), Theme.Gain);
        layer.Add(new MenuSound(UIAudioType.获得道具1));
        var window = layer.Window("Gun-Upgraded", 460, 372, Theme.Gain);
        var card = layer.Add<UpdateGunShow>();
        var level = window.Row(TopRight(18, 0, 120, 44), spacing: 6, align: 1);
        level.Heading("Gun-Level", Sized(0, 24), 16, Theme.Gain).Snug();
        card.GunLevelTxt = level.Label("", Sized(0, 36), 28, Theme.Gain).Snug();
        window.Glow(Top(0, 50, 440, 160), Theme.Gain.WithAlpha(0.35f));
        looks.Pictures.Add(window.Icon((Sprite?)null, Top(0, 62, 380, 130)));
        looks.Names.Add(window.Label("", TopBand(192, 26, 20), 20).Capitals());
        // The four wells take 4 × 98 = 392 of the window's 460. They stand in the order of the
        // Stat calls below, which C# evaluates from left to right.
        var stats = window.Row(TopBand(226, 62));
        (card.DamageTxt, card.RangeTxt) = (Stat(stats, "Gun-Damage"), Stat(stats, "Gun-Range"));
        (card.RDSTxt, card.HeadshotTxt) = (Stat(stats, "Gun-Magazine"), Stat(stats, "Gun-Headshot"));
        card.Close = window.MainButton("Armory-OK", Bottom(0, 22, 190, 44)).WithKey(Key.Enter).WithKey(Key.Escape);
        return card;
    }

    static Text Stat(SceneObject row, string key)
    {
        var well = row.Well(Sized(98, 62));
        well.Heading(key, TopBand(7, 16, 4), 11.5f, Theme.Quiet);
        return well.Label("", BottomBand(6, 32, 4), 25);
    }
}
