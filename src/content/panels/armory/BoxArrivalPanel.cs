using Cordon.Content.Kit;
using static Cordon.Content.Kit.Place;

namespace Cordon.Content.Panels;

/// <summary>The overlay across which gained boxes fly to the bottom bar's box button. It lets every click through.</summary>
static class BoxArrivalPanel
{
    public static Template Template { get; } = new(nameof(EnumUIType.PanelEffectGetBox), root =>
        root.FullScreen(SortOrders.Effect).Add(new PanelEffectGetBox { boxbagimgpos = root.Node("Bag", Bottom(370, 31, 0, 0)) }));

    public static Template Icon { get; } = new("EffextGetBoxChild", root =>
    {
        Sized(68, 68).ApplyTo(root);
        root.Add(new Canvas { SortOrder = SortOrders.Effect });
        root.Glow(Fill(-30), Theme.Gold.WithAlpha(0.45f));
        root.Add(new EffectGetBoxChild { BoxImg = root.Icon("box-gold", Fill()) });
    });
}
