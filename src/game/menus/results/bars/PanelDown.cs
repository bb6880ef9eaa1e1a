/*
 * Links the bar's buttons to their pages and keeps the reminders up to date in two ways.
 * ShowRemind recomputes four of them on opening and whenever one of two Manager events fires,
 * while the box count is polled each frame. Page changes go through Go, which refuses them while a
 * newly won box is waiting to be presented.
 */
namespace Cordon.Game;

/// <summary>The bottom bar: the ways to the collections, talents, guns and boxes, each with its reminder.</summary>
public sealed class PanelDown : MenuPanel
{
    /// <summary>Where the lessons show the two buttons, from the middle of the screen's lower edge.</summary>
    public static readonly Vector2 GunButtonPlace = new(165.5f, 31.4f), BoxButtonPlace = new(370, 31.4f);

    const float RiseDepth = -100;
    const float RiseSeconds = 0.5f;
    const int MostBoxesShown = 99;

    public UiRect content = null!;
    public Button achieveBtn = null!;
    public Button enemyCardBtn = null!;
    public Button roleBtn = null!;
    public Button weaponBtn = null!;
    public Button boxBtn = null!;
    public SceneObject AcRemind = null!;
    public SceneObject EnemyRemind = null!;
    public SceneObject RoleRemind = null!;
    public SceneObject WeaponRemind = null!;
    public SceneObject BoxRemind = null!;
    public Text BoxNumTxt = null!;

    /// <summary>
    /// Differs from any real count, so the first update always sets the reminder, even with no
    /// boxes.
    /// </summary>
    int shownBoxes = -1;

    protected override bool LogsPageChanges => true;

    public void ShowRemind()
    {
        RoleRemind.SetActive(Data._savePlayers.Any(hero => hero.canAddTalentCount > 0));
        // A gun at its last row has nothing left to upgrade to, so its clips raise no reminder.
        WeaponRemind.SetActive(Data.Guns.Any(gun => !gun.IsAtLastRow && gun.HasEnoughClips));
        AcRemind.SetActive(Data.achieves.Any(feat =>
            feat.achieveStages.Any(stage => !stage.isFinish && stage.target < feat.curAchieveNum)));
        // A set counts once all its cards are held, and stops counting when it has been collected.
        EnemyRemind.SetActive(Data.enemyCard.Any(set => !set.isGet && set.enemyCards.All(card => card.isHave)));
    }

    public void GoRole() => Go(EnumUIType.PanelRoleMess);

    protected override void OnEnable()
    {
        // Played backwards, the move starts at the depth and ends at the bar's resting place.
        Owner.MoveLocalYTo(RiseDepth, RiseSeconds).Backwards().Eased(Ease.OutBounce);
        ShowRemind();
        // Paired with the removals in OnDisable; without them each reopening would add another
        // call, and a hidden bar would still be refreshed.
        Manager.RefreshGunClipEvent += ShowRemind;
        Manager.RefreshPanelDown += ShowRemind;
    }

    protected override void OnStart()
    {
        Wire(achieveBtn, () => Go(EnumUIType.PanelAchieve));
        Wire(enemyCardBtn, () => Go(EnumUIType.PanelEnemyCard));
        Wire(roleBtn, () => Go(EnumUIType.PanelTalent));
        Wire(weaponBtn, () => Go(EnumUIType.PanelGun));
        Wire(boxBtn, () => Go(EnumUIType.PanelBox));
    }

    protected override void OnUpdate()
    {
        // Capped, so 120 boxes read 99, and a change from 120 to 110 rewrites nothing.
        var boxes = Math.Min(Data.RedBoxNum + Data.GoldBoxNum + Data.GreenBoxNum, MostBoxesShown);
        if (boxes == shownBoxes)
            return;
        shownBoxes = boxes;
        BoxRemind.SetActive(boxes != 0);
        BoxNumTxt.Value = $"{boxes}";
    }

    protected override void OnDisable()
    {
        Manager.RefreshGunClipEvent -= ShowRemind;
        Manager.RefreshPanelDown -= ShowRemind;
    }

    static void Go(EnumUIType page)
    {
        // PanelWin sets this state after a first clear, and leaving now would skip the box.
        if (Data.curPanelLevelState == PanelLevelState.普通模式弹出宝厢)
            return;
        Play(UIAudioType.跳转界面按钮);
        Panels.SwitchPage(page);
    }
}
