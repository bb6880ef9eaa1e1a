namespace Cordon.Tools;

/// <summary>Finds the way through the menus by pointer: clears pop-ups, follows lessons, and goes from page to page.</summary>
public sealed class Menus(GameSession session)
{
    /// <summary>Some pop-ups follow another's closing after a short animation.</summary>
    const int QuietSteps = 40;
    const float SecondsToSettle = 90;
    const int MostWheelNotches = 200;
    const float SecondsOfGlide = 0.5f;

    /// <summary>True from the moment a battle's HUD is up until its result screen has taken over.</summary>
    public static bool IsInBattle => Panels.IsOpen(EnumUIType.GamePanel) && !Panels.IsOpen(EnumUIType.PanelLoading);

    public static EnumUIType Page => Panels.GetPopUIPanelStack();

    static UIManager Panels => UIManager.mInstance;

    static bool IsPageReady => Panels.IsOpen(Page) && (DataManager.Instance.isClickBtn || Page == EnumUIType.PanelMain);

    /// <summary>Answers whatever asks for attention, until a page is at rest. False when that has led into a battle instead.</summary>
    public bool Settle()
    {
        var quiet = 0;
        session.Until(() =>
        {
            if (IsInBattle)
                return true;
            quiet = AttendToPopUp() || !IsPageReady ? 0 : quiet + 1;
            return quiet >= QuietSteps;
        }, SecondsToSettle, "the menus to come to rest");
        return !IsInBattle;
    }

    /// <summary>False when a lesson has led into a battle instead.</summary>
    public bool GoToHub()
    {
        while (Settle() && Page != EnumUIType.PanelRoleSelect)
            session.Click(Page == EnumUIType.PanelMain ? session.Panel<PanelMain>().startBtn : session.Panel<PanelTop>().ExitBtn);
        return !IsInBattle;
    }

    /// <summary>Goes to the hub and on by one of the bottom bar's buttons.</summary>
    public T Open<T>(Func<PanelDown, Button> button) where T : Component
    {
        GoToHub();
        Press(button(session.Panel<PanelDown>()));
        return session.Panel<T>();
    }

    /// <summary>Scrolls a button into view if need be, clicks it, and waits for the menus to be at rest again.</summary>
    public bool Press(Component button)
    {
        ScrollTo(button.Owner);
        session.Click(button);
        return Settle();
    }

    /// <summary>Presses the way out of the topmost pop-up if it can be reached just now. False when there is no pop-up.</summary>
    public bool AttendToPopUp()
    {
        if (GameManager.instance.isLoadingAssetBundle)
            session.AwaitBundles();
        if (Panels.IsOpen(EnumUIType.PanelLoading))
            return true;

        var waysOut = WaysOut().OfType<Component>().ToList();
        if (Panels.isCanCallEvent
            && waysOut.Select(button => UiProbe.ClickPoint(button.Owner)).FirstOrDefault(point => point is not null) is { } pixel)
            session.ClickAt(pixel);
        return waysOut.Count > 0;
    }

    static T? Shown<T>() where T : Component => Panels.GetUI<T>(Enum.Parse<EnumUIType>(typeof(T).Name));

    static IEnumerable<Component?> WaysOut() =>
    [
        Shown<PanelSendMessage>()?.OkBtn,
        Shown<PanelFiveStar>()?.Close,
        Shown<PanelFaceBook>()?.Close,
        Shown<PanelLV>()?.IKnowBtn,
        Shown<PanelGetSomething>()?.ExitBtn,
        Shown<PanelOnlineGunClip>()?.Close,
        Shown<PanelMoneyLack>()?.Close,
        Shown<PanelGun>()?.GunShowPanel is { IsRunning: true } card ? card.Close : null,
        Shown<PanelTutorial>()?.curTeachStage?.TeachTF,
        Shown<PanelStory>()?.ExitBtn,
        Shown<PanelWin>()?.ExitBtn,
        Shown<PanelLost>()?.ExitBtn,
    ];

    void ScrollTo(SceneObject target)
    {
        if (target.GetAbove<ScrollView>() is not { } list)
            return;
        for (var turned = 0; turned < MostWheelNotches && UiProbe.ClickPoint(target) is null; turned++)
        {
            var offset = UiProbe.ScreenCentre(target) - UiProbe.ScreenCentre(list.Owner);
            InputFeed.PointAt(UiProbe.ScreenCentre(list.Owner));
            InputFeed.Scroll(Math.Sign(list.IsVertical ? offset.Y : -offset.X));
            session.Wait(SecondsOfGlide);
        }
    }
}
