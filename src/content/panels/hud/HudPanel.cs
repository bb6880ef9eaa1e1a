using Cordon.Content.Kit;
using static Cordon.Content.Kit.Place;

namespace Cordon.Content.Panels;

/// <summary>The battle HUD. Status and goals keep to the top, buttons to the bottom corners, and the middle stays clear.</summary>
public static class HudPanel
{
    public static Template Template { get; } = new(nameof(EnumUIType.GamePanel), root =>
    {
        var hud = root.FullScreen().Add(new GamePanel { roleBloodShakeTime = .3f, talkCD = 1 });
        hud.hurtEffert = root.Picture("wound", Fill()).Owner.Flashing(.7f);
        hud.fireEffect = root.Picture("vignette", Fill(), Theme.Experience).Owner.Flashing(2);
        HudSights.AddScope(hud, root);
        hud.lockHeadParent = root.Node("LockOns", Fill());
        hud.UIObj = root.Node("Controls", Fill());
        HudSights.AddCrosshair(hud, hud.UIObj);
        HudStatus.AddTo(hud, hud.UIObj);
        HudGoals.AddTo(hud, hud.UIObj);
        HudButtons.AddTo(hud, hud.UIObj);
        ShotFrame.AddTo(root, hud.UIObj, hud.sniperPanel, hud.lockHeadParent);
        // Outside the controls: these must go on while a camera shot or the scope hides them.
        HudButtons.AddOpeningGauge(hud, root);
        HudTalk.AddTo(hud, root);
        hud.blackBg = root.Block(Fill(), Color.Clear).Named("Black").Hidden();
        hud.pausePanel = PausePanel.AddTo(root);
    });

    public static void Install()
    {
        Assets.Add("NewUI/", Template);
        Assets.Add("Prefab/UI/", HudItems.LockOn);
        Boot.Pools.AddUiItems(HudItems.Pooled);
    }
}
