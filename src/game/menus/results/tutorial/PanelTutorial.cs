/*
 * Runs lessons one step at a time, with curTeachStage holding the step on show. SetStartTeach
 * stores a step and shows it: Lift moves the target into this overlay, and the finger becomes the
 * target's child. SetHideTeach undoes this by sending the finger home and the target back to its
 * parent. SetContinueTeach goes from one step to the next, and SetEndTeach finishes the lesson and
 * closes the overlay.
 */
namespace Cordon.Game;

/// <summary>The lesson overlay: dims everything, lifts one element above the dimmer, points at it and explains it.</summary>
public sealed class PanelTutorial : MenuPanel
{
    const float FingerSeconds = 0.5f;

    public static PanelTutorial self = null!;

    public UiRect bgRTF = null!;
    public UiRect handParentRTF = null!;
    public SceneObject explainTF = null!;
    public Text explainText = null!;
    public SceneObject birdObj = null!;
    public SceneObject? upfinger;
    public SceneObject? downfinger;

    /// <summary>One local position for each <see cref="ExplainEnum"/>.</summary>
    public Vector3[] explainPos = new Vector3[3];

    static PanelTutorial() => GameLoop.Resetting += () => self = null!;

    public enum HandEnum { Click, Drag }

    public TeachStep? curTeachStage { get; private set; }
    public bool isTeaching => curTeachStage is not null;
    public int sortingOrder => Owner.Require<Canvas>().SortOrder;

    SceneObject Finger => handParentRTF.Owner;

    public static int GetSortingOrder(SceneObject target)
    {
        // The first renderer found, hidden ones included, speaks for the whole target; with none
        // the result is -1.
        if (target.GetBelow<Renderer>(includeHidden: true) is { } first)
            return first.SortingOrder;
        Log.Error("引导教程不需要设置sortingorder,你设置了也没用");
        return -1;
    }

    public static void SetSortingOrder(SceneObject target, int order) =>
        target.GetAllBelow<Renderer>(includeHidden: true).ForEach(renderer => renderer.SortingOrder = order);

    public void SetStartTeach(TeachStep step)
    {
        curTeachStage = step;
        SetShowCurTeach();
    }

    public void SetContinueTeach(TeachStep step)
    {
        // The old step is hidden first, because SetHideTeach reads curTeachStage, which
        // SetStartTeach replaces. Otherwise the old target would stay in the overlay.
        SetHideTeach();
        SetStartTeach(step);
    }

    public void SetEndTeach()
    {
        if (!isTeaching)
            return;
        // Needs the step, so curTeachStage is cleared only afterwards. The bird comes back here
        // because ShowTip may have hidden it.
        SetHideTeach();
        birdObj.SetActive(true);
        curTeachStage = null;
        Panels.CloseUI(EnumUIType.PanelTutorial);
    }

    public void SetShowCurTeach()
    {
        var step = curTeachStage!;
        Lift(step);
        // As a child of the target, the finger follows it wherever Lift has put it.
        Finger.SetParent(step.TeachTF.Owner, keepWorldPlacement: false);
        (Finger.LocalPosition, Finger.LocalEuler, Finger.LocalScale) = (Vector3.Zero, step.fingerRotate, Vector3.One);
        Finger.SetActive(true);

        explainTF.SetActive(!step.isHideexplainTF);
        explainText.Value = LanguageManager.NameOf(step.explainString);
        explainTF.LocalPosition = explainPos[(int)step._explainEnum];
        if (step.isPause)
            TimeScale.SetPause(true);
        if (step.isBgTransparent)
            bgRTF.Owner.Require<Image>().Alpha = 0;
    }

    public void SetHideTeach()
    {
        if (curTeachStage is not { } step)
            return;

        // The finger comes home first: the target's page may be closed already, or close later with the finger still in it.
        Finger.SetActive(false);
        Finger.SetParent(Owner, keepWorldPlacement: false);
        // A target whose parent is missing or destroyed has no place to return to, so it is
        // destroyed. The finger has left it by now and survives.
        if (step.OriginalParentTF is { Owner.IsDestroyed: false } parent)
            PutBack(step, parent.Owner);
        else
            step.TeachTF.Owner.Destroy();
        // Only a step that paused the game resumes it.
        if (step.isPause)
            TimeScale.SetPause(false);
    }

    public void ShowTip(TeachStep step)
    {
        birdObj.SetActive(false);
        SetStartTeach(step);
    }

    /// <summary>
    /// Starts from the finger's present place, so the step must be shown first: from X 0 it swings
    /// to 100 and back. Unscaled time keeps it moving while a step pauses the game.
    /// </summary>
    public void FigerMove() => Finger.MoveLocalXTo(Finger.LocalPosition.X + 100, FingerSeconds).Forever(LoopStyle.BackAndForth).Unscaled();

    public void FigerClick() => Finger.ScaleTo(1.3f, FingerSeconds).Forever(LoopStyle.BackAndForth).Unscaled();

    protected override void OnCreate() => self = this;

    protected override void OnEnable()
    {
        Finger.SetActive(false);
        if (Panels.IsOpen(EnumUIType.PanelOnlineGunClip))
            Panels.CloseUI(EnumUIType.PanelOnlineGunClip);
    }

    static void PutBack(TeachStep step, SceneObject parent)
    {
        var target = step.TeachTF.Owner;
        target.SetParent(parent);
        target.LocalScale = Vector3.One;
        // A sibling index counts within the parent, so the parent is set first. After a sibling at
        // 3 the target goes to 4.
        target.SiblingIndex = step.OriginalTopTF is { } sibling ? sibling.Owner.SiblingIndex + 1 : 0;
        if (step.setSortingOrder)
            SetSortingOrder(target, step.oriSortingOrder);
        if (!step.isGun || step.OriginalTopTF is null)
            return;
        step.TeachTF.AnchorMin = step.TeachTF.AnchorMax = new Vector2(0.5f);
        target.LocalPosition = Vector3.Zero;
    }

    void Lift(TeachStep step)
    {
        var (rect, target) = (step.TeachTF, step.TeachTF.Owner);
        target.SetParent(Owner);
        // Later siblings are drawn on top, so the place just after the dimmer puts the target
        // above it.
        target.SiblingIndex = bgRTF.Owner.SiblingIndex + 1;
        target.LocalScale = Vector3.One;
        if (step.setSortingOrder)
        {
            // The old order is stored before it is overwritten, for PutBack to restore. With the
            // overlay at 10, the target's renderers go to 11.
            step.oriSortingOrder = GetSortingOrder(target);
            SetSortingOrder(target, sortingOrder + 1);
        }
        if (!step.isSetPos)
            return;
        (rect.AnchorMin, rect.AnchorMax) = (step.anchorMin, step.anchorMax);
        // The offset is measured from the anchors, so these are set first.
        rect.AnchorOffset = step.pos.AsVector2();
        target.SetLocalPositionZ(step.pos.Z);
    }
}
