/*
 * Turns a ring of hero models with the side buttons and lets the front one be swiped around. The
 * order of roleList is the state: its first entry is the front model, and Turn swaps in a new
 * order while sliding one model out and the next in.
 */
namespace Cordon.Game;

/// <summary>The hero screen: a carousel of the hero models. Turning it does not change the hero in use.</summary>
public sealed class PanelRoleMess : MenuPanel
{
    const float TurnSeconds = 0.2f;

    public Button? upgradeBtn;
    public Button talentBtn = null!;
    public Button LeftBtn = null!;
    public Button RightBtn = null!;
    public SlideEventTrigger roleRote = null!;

    /// <summary>The models in carousel order; the first stands in front.</summary>
    public List<SceneObject> roleList = [];

    public SceneObject rolePos = null!;
    public SceneObject roleLeftPos = null!;
    public SceneObject roleRightPos = null!;

    public SceneObject role => roleList[0];

    /// <summary>
    /// The front model goes to the end: A, B, C becomes B, C, A.
    /// </summary>
    public void SetLeft() => Turn(from: roleRightPos, to: roleLeftPos, [.. roleList[1..], roleList[0]]);

    public void SetRight() => Turn(from: roleLeftPos, to: roleRightPos, [roleList[^1], .. roleList[..^1]]);

    public void GoTalentPanel() => Panels.SwitchPage(EnumUIType.PanelTalent);

    public void SetRoleMessInit()
    {
        // One left turn brings the second model to the front, to match the hero in use.
        if (Data.curPlayerI == 1)
            SetLeft();
    }

    public void OnClickMoveX(float pixels) => UIRole.Swipe(role, pixels);

    protected override void OnEnable() => EnterPage(EnumUIType.PanelRoleMess);

    protected override void OnStart()
    {
        roleRote.setMoveAction(OnClickMoveX, null);
        SetRoleMessInit();
        WireUngated(talentBtn, GoTalentPanel);
        Wire(LeftBtn, SetLeft);
        Wire(RightBtn, SetRight);
    }

    void Turn(SceneObject from, SceneObject to, List<SceneObject> newOrder)
    {
        Data.isClickBtn = false;
        // role is whatever heads roleList, so this moves the old front model and the same call
        // after the swap moves the new one. Swapping earlier would send the wrong model away.
        role.MoveLocalTo(to.LocalPosition, TurnSeconds);
        roleList = newOrder;
        // Clicks come back only when the new model has arrived, so turns do not overlap.
        role.MoveLocalTo(rolePos.LocalPosition, TurnSeconds).From(from.LocalPosition).Then(() => Data.isClickBtn = true);
    }
}
