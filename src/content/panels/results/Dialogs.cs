/*
 * Builds three windows and hands their controls to the panels behind them. Texts that change are
 * created empty for the panel to fill, while fixed captions are given by key. Most buttons are
 * merely stored on the panel, but the volume slider is connected to its handler right here.
 */
using Cordon.Content.Kit;
using static Cordon.Content.Kit.Place;

namespace Cordon.Content.Panels;

/// <summary>The level-up pop-up, the message box and the settings.</summary>
static class Dialogs
{
    const int WaitVideoPosition = -2;

    public static void BuildLevelUp(SceneObject root, PanelLV panel)
    {
        var window = root.PopUp("LevelUp-Title", 420, 380);
        panel.ExitBtn = window.CloseButton().WithKey(Key.Escape);
        window.Rays(Top(0, 30, 190, 190), Theme.Gold.WithAlpha(0.6f));
        var badge = window.Picture("marker-bounty", Top(0, 72, 96, 108)).Owner;
        badge.Heading("Hero-Level", Centre(0, 22, 64, 18), 13, Theme.Ink);
        panel.AddTxt = badge.Label("", Centre(0, -8, 70, 44), 40, Theme.Ink);

        // The labels in this row are fitted to their text, so the old value, the arrow and the new
        // value close up whatever the number of digits.
        var health = window.Well(TopBand(200, 48, Theme.Margin)).Row(Fill(), 12);
        health.Icon("heart", Sized(22, 22), Theme.Danger);
        health.Heading("Hero-Health", Sized(0, 24), 16, Theme.Quiet).Snug();
        panel.oldHP = health.Label("", Sized(0, 30), 23).Snug();
        health.Icon("chevrons", Sized(18, 18), Theme.Gain);
        panel.newHP = health.Label("", Sized(0, 30), 23, Theme.Gain).Snug();

        window.Caption("LevelUp-Points", TopBand(256, 22, Theme.Margin), 14, Theme.Quiet);
        var note = window.Row(TopBand(280, 22), 6);
        note.Icon("map", Sized(16, 16), Theme.Gold);
        panel.unlockLevelTips = note.Caption("LevelUp-Unlock", Sized(0, 22), 15, Theme.Gold).Snug().Owner;
        panel.IKnowBtn = window.MainButton("Menu-Ok", Bottom(0, 20, 200, 46)).WithKey(Key.Enter);
    }

    public static void BuildMessage(SceneObject root, PanelSendMessage panel)
    {
        root.FullScreen(SortOrders.Message).Dimmer(0.6f);
        var window = panel.messtran = root.Window("Message-Title", 480, 250);
        // The insets leave 80 of the window's 250 for the text. The lowest 108 are kept for the
        // buttons and the line above them, where the hint and the time share one place.
        panel.sendmessageText = window.Label("", Fill(28, 62, 28, 108), 19).Wrapped();
        // A refused gift code is reported in one bare word. It is the only message that opens over the settings.
        var hint = window.Caption("Settings-CodeRefused", BottomBand(84, 24, 28), 16, Theme.Quiet).Owner;
        // The hint's state is settled when the message is shown, by whether the settings are open
        // at that moment.
        root.Add(new WhenShown(() => hint.SetActive(UIManager.mInstance.IsOpen(EnumUIType.PanelSet))));
        panel.TimeTxt = window.Label("", BottomBand(76, 32), 26, Theme.Gold);

        // There is room for OK beside one of the others (160 + 14 + 230 = 404 of 480); all three
        // together would take 648.
        var buttons = window.Row(BottomBand(20, 46), 14);
        // Both keys end at this button, as the message has no close button.
        panel.OkBtn = buttons.SecondButton("Menu-Ok", Sized(160, 46)).WithKey(Key.Enter).WithKey(Key.Escape);
        panel.GoAwardBtn = buttons.MainButton("Hub-Bounties", Sized(230, 46), "headshot");
        panel.AdBtn = buttons.MainButton("SendMessBtn-AD", Sized(230, 46), "video");
        // This is the button's own lettering, so text written to it replaces the caption
        // "SendMessBtn-AD".
        panel.AdFreezeTxt = panel.AdBtn.Lettering;
        panel.Adlist = [new AdItem(0, WaitVideoPosition)];
    }

    public static void BuildSettings(SceneObject root, PanelSet panel)
    {
        var window = root.PopUp("Title-Settings", 460, 316);
        panel.ExitBtn = window.CloseButton().WithKey(Key.Escape);

        // Each language is named in itself, so that it can be found from the other.
        window.Section("Settings-Language", TopBand(64, 18, Theme.Margin));
        // The out value is the mark of the chosen language. Its object is kept as EnglishOk or
        // ChineseOk, so the panel can switch the marks.
        panel.English = window.Choice("English", TopLeft(Theme.Margin, 86, 201, 42), out var english);
        panel.Chinese = window.Choice("Chinese", TopRight(Theme.Margin, 86, 201, 42), out var chinese);
        panel.English.Owner.Label("English", Fill(), 18);
        panel.Chinese.Owner.Label("中文", Fill(), 18);
        (panel.EnglishOk, panel.ChineseOk) = (english.Owner, chinese.Owner);

        panel.bgVoiceSlider = window.VolumeSlider(top: 146);
        panel.bgVoiceSlider.Changed += panel.SetBGVoice;

        // The title and the button hang on the field, so that they are hidden with it.
        panel.CodeTxt = window.TextField(BottomLeft(Theme.Margin, 28, 282, 42));
        panel.CodeTxt.Owner.Section("Settings-Code", TopBand(-22, 18));
        // Placed 130 beyond the field's right edge and 120 wide, which leaves a gap of 10. Field,
        // gap and button take 412 in all.
        panel.Code = panel.CodeTxt.Owner.BlankButton("Redeem", Right(-130, 0, 120, 42), "button-second");
        panel.OKTxt = panel.Code.Owner.Label("", Fill(8, 0, 8, 0), 17).Capitals();
    }
}
