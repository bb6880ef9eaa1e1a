using Cordon.Content.Kit;
using static Cordon.Content.Kit.Place;

namespace Cordon.Content.Panels;

/// <summary>The rating and community prompts.</summary>
public static class ServicePanels
{
    const float Width = 460;
    const float Height = 290;

    /// <summary>
    /// The actions are 196 wide and centred 104 either side of the middle, which leaves a gap of 12
    /// between them and 28 to each edge of the window.
    /// </summary>
    static readonly Place LeftAction = Bottom(-104, 22, 196, 44);
    static readonly Place RightAction = Bottom(104, 22, 196, 44);
    static readonly Place Message = TopBand(142, 70, 36);

    public static void Install()
    {
        Assets.Add("NewUI/", new Template(nameof(PanelFiveStar), Rating<PanelFiveStar>), new Template(nameof(PanelFaceBook), Community));
        Assets.Add("Prefab/UI/", new Template(nameof(FiveStar), Rating<FiveStar>), new Template(nameof(PraisePage), Praise));
        StandInDialogs.Install();
        DeveloperPanels.Install();
    }

    /// <summary>
    /// T is created here with its buttons already set, so any subclass of FiveStar with a
    /// parameterless constructor can reuse this window.
    /// </summary>
    static void Rating<T>(SceneObject root) where T : FiveStar, new()
    {
        var (close, rate, advise) = RatingWindow(root);
        root.Add(new T { Close = close.WithKey(Key.Escape), FiveStarOkBtn = rate, AdviceBtn = advise });
    }

    static void Praise(SceneObject root)
    {
        var (close, rate, advise) = RatingWindow(root);
        root.Add(new PraisePage { backBtn = close, praiseBtn = rate, opinionBtn = advise });
    }

    static (Button Close, Button Rate, Button Advise) RatingWindow(SceneObject root)
    {
        var window = root.PopUp("Rate-Title", Width, Height, SortOrders.Prompt);
        window.Glow(Top(0, 30, 420, 140), Theme.Gold.WithAlpha(0.25f));
        for (var star = -2; star <= 2; star++)
        {
            // The middle star is largest and highest: sizes run 48, 54, 60, 54, 48 and tops 80,
            // 74, 68, 74, 80. The delay grows from 0.24 to 0.56, so they pop in from left to
            // right.
            var size = 60 - 6 * Math.Abs(star);
            window.Icon("gold-star", Top(star * 60, 68 + 6 * Math.Abs(star), size, size)).Owner.Entering(Entrance.Pop, 0.4f + 0.08f * star);
        }
        window.Caption("Rate-Text", Message, 17).Wrapped();
        return (window.CloseButton(), window.MainButton("Rate-Ok", RightAction, "star"),
            window.SecondButton("Rate-Advice", LeftAction, "megaphone"));
    }

    static void Community(SceneObject root)
    {
        root.FullScreen(SortOrders.Prompt).Dimmer();
        var window = root.Window("Community-Title", Width, Height, Theme.Diamond);
        window.Rays(Top(0, 20, 160, 160), Theme.Diamond.WithAlpha(0.35f));
        // The amount is read from PanelFaceBook, so the prompt shows the same figure that the
        // class declares.
        window.Amount("diamond-pile", Top(0, 66, 220, 68), 40, Theme.Diamond).Value = $"+{PanelFaceBook.RewardDiamonds}";
        var join = window.MainButton("Community-Join", Bottom(0, 22, 300, 44));
        root.Add(new PanelFaceBook
        {
            Close = window.CloseButton().WithKey(Key.Escape),
            Share = join,
            BtnTxt = join.Lettering,
            ShareTxt = window.Caption("Community-Text", Message, 17).Wrapped(),
            GroupStr = "Join the other survivors in our group.",
            PageStr = "Follow our page for news from Harrow.",
        });
    }
}
