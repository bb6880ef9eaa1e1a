/*
 * Gives a panel its states, an entrance animation and a place in the drawing order. OnCreate runs
 * OnAwake and plays the entrance; SetUIWhenOpening passes in the parameters, puts the panel's
 * canvases on top and schedules FinishLoading, which loads the data and makes the panel Ready.
 * Only then does the timed OnUpdate run. Release gives the drawing orders back and destroys the
 * owner. The highest order in use is shared by the panels through UIManager.
 */
namespace Cordon.Game;

/// <summary>How a <see cref="BaseUI"/> panel makes its entrance.</summary>
public enum EnumUIShowAnimStyle
{
    Normal,
    CenterScaleBigNormal,
    TopToSlide,
    DownToSlide,
    LeftToSlide,
    RightToSlide,
}

/// <summary>A panel base with a life cycle, an entrance and its own drawing order. The game's panels are plain components.</summary>
public abstract class BaseUI : Component
{
    const float durationTime = 0.2f;

    /// <summary>
    /// Read once, in OnCreate, so a later change has no effect.
    /// </summary>
    public EnumUIShowAnimStyle animationStyle;

    List<Canvas> canvass = [];

    public event StateChangedEvent? StateChanged;

    public EnumObjectState objectState
    {
        get;
        protected set
        {
            var oldState = field;
            field = value;
            if (value != oldState)
                StateChanged?.Invoke(this, value, oldState);
        }
    }

    /// <summary>
    /// Looked up on first use, so a panel with the Normal entrance can do without a "bg" child
    /// here.
    /// </summary>
    SceneObject Background => field ??= Owner.Require("bg");

    public abstract EnumUIType GetUIType();

    public virtual void SetUIparam(params object[] uiParams)
    {
    }

    public void SetUIWhenOpening(params object[] uiParams)
    {
        // Comes before the canvases are collected, so that those which SetUI creates are ordered
        // and counted too.
        SetUI(uiParams);
        canvass = Owner.GetAllBelow<Canvas>(includeHidden: true);
        // Each canvas takes the next order. If the highest is 5 and the panel has three canvases,
        // they get 6, 7 and 8; Release later subtracts 3.
        foreach (var canvas in canvass)
            canvas.SortOrder = ++UIManager.mInstance.mMaxSortingOrder;
        MyTool.SetCoroutine(this, FinishLoading, 0);
    }

    public void Release()
    {
        UIManager.mInstance.mMaxSortingOrder -= canvass.Count;
        objectState = EnumObjectState.Closing;
        Owner.Destroy();
        OnRelease();
    }

    protected sealed override void OnCreate()
    {
        objectState = EnumObjectState.Initial;
        OnAwake();
        PlayEntrance();
    }

    protected sealed override void OnUpdate()
    {
        if (objectState == EnumObjectState.Ready)
            OnUpdate(Clock.Delta);
    }

    protected virtual void OnAwake()
    {
        objectState = EnumObjectState.Loading;
        OnPlayOpenUIAudio();
    }

    protected virtual void OnUpdate(float deltaTime)
    {
    }

    protected virtual void OnRelease() => OnPlayCloseUIAudio();

    protected virtual void OnPlayOpenUIAudio()
    {
    }

    protected virtual void OnPlayCloseUIAudio()
    {
    }

    protected virtual void SetUI(params object[] uiParams) => objectState = EnumObjectState.Loading;

    protected virtual void OnLoadData()
    {
    }

    void FinishLoading()
    {
        // The panel may have been released since this was scheduled. It is then Closing and must
        // not become Ready.
        if (objectState != EnumObjectState.Loading)
            return;

        OnLoadData();
        objectState = EnumObjectState.Ready;
    }

    void PlayEntrance()
    {
        switch (animationStyle)
        {
            case EnumUIShowAnimStyle.Normal:
                break;
            case EnumUIShowAnimStyle.CenterScaleBigNormal:
                Background.ScaleTo(1, durationTime).From(Vector3.Zero);
                break;
            case EnumUIShowAnimStyle.TopToSlide or EnumUIShowAnimStyle.DownToSlide:
                SlideIn(axis: 1, animationStyle == EnumUIShowAnimStyle.TopToSlide ? 1 : -1);
                break;
            case EnumUIShowAnimStyle.LeftToSlide or EnumUIShowAnimStyle.RightToSlide:
                SlideIn(axis: 0, animationStyle == EnumUIShowAnimStyle.RightToSlide ? 1 : -1);
                break;
            default:
                DebugUtil.Error("The animationStyle is not correct!");
                break;
        }
    }

    void SlideIn(int axis, int side)
    {
        // Only the chosen axis moves, and it comes to rest at 0; the offset on the other axis is
        // kept. With an offset of (30, 12), TopToSlide starts at (30, reference height) and ends
        // at (30, 0), while DownToSlide starts at minus that height.
        var rect = UiRect.Of(Background);
        var rest = rect.AnchorOffset.WithElement(axis, 0);
        rect.SlideTo(rest, durationTime).From(rest.WithElement(axis, side * Ui.ReferenceSize[axis]));
    }
}
