namespace Cordon.Game;

/// <summary>Opens and closes panels by id, at most one of each, and remembers the order in which pages were visited.</summary>
public sealed class UIManager : Singleton<UIManager>
{
    /// <summary>The click gate: while it is false, every button ignores the pointer.</summary>
    public bool isCanCallEvent = true;

    /// <summary>The HUD that was opened last. It is not cleared when the HUD closes.</summary>
    public GamePanel curGamePanel = null!;

    /// <summary>What the back key does; the last entry runs. Panels add theirs while they are shown.</summary>
    public readonly List<Action> PanelAction = [];

    /// <summary>Every page pushes itself each time it is shown.</summary>
    public readonly Stack<EnumUIType> UIPanelStack = [];

    readonly Dictionary<EnumUIType, SceneObject> dicOpenUIs = [];
    readonly Stack<UIInfoData> stackOpenUIs = [];
    SceneObject? parent;

    /// <summary>The page stack as of the last plain push or pop, top first, for looking at in a debugger.</summary>
    public EnumUIType[] myUITypeArray { get; private set; } = [];

    public SceneObject mParent => parent.Exists()
        ? parent
        : parent = World.Find("UI")?.Find("Canvas") ?? throw new InvalidOperationException("There is no UI/Canvas to put panels on.");

    public int mMaxSortingOrder { get; set; }

    public bool mIsCanCallEvent { get => isCanCallEvent; set => isCanCallEvent = value; }

    public GamePanel uiGamePanel => curGamePanel;

    /// <summary>When this returns, the panel exists and has been created and enabled, but has not started.</summary>
    public void OpenUI(EnumUIType uiType, params object[] uiObjParams)
    {
        OpenUI(false, [uiType], uiObjParams);
        if (uiType == EnumUIType.GamePanel)
            curGamePanel = GetUI<GamePanel>(uiType)!;
        Version.mInstance.HideButton(uiType);
    }

    public void OpenUI(EnumUIType[] uiTypes) => OpenUI(false, uiTypes);

    /// <summary>The panels are created in reverse order, and the bars are left alone.</summary>
    public void OpenUI(bool _isCloseOthers, EnumUIType[] _uiTypes, params object[] _uiParams)
    {
        if (_isCloseOthers)
            CloseUIAll();

        foreach (var uiType in _uiTypes.Distinct().Where(uiType => !dicOpenUIs.ContainsKey(uiType)))
            stackOpenUIs.Push(new(uiType, UIPathDefines.GetPrefabPathByType(uiType), _uiParams));
        while (stackOpenUIs.TryPop(out var queued))
            Create(queued);
    }

    public void OpenUICloseOthers(EnumUIType[] uiTypes) => OpenUI(true, uiTypes);

    public void OpenUICloseOthers(EnumUIType uiType, params object[] uiObjParams) => OpenUI(true, [uiType], uiObjParams);

    public void CloseUI(EnumUIType _uiType)
    {
        if (dicOpenUIs.TryGetValue(_uiType, out var panel))
            CloseUI(_uiType, panel);
        else
            DebugUtil.Debug($"dicOpenUIs TryGetValue Failure! _uiType :{_uiType}");
    }

    public void CloseUI(EnumUIType[] _uiTypes)
    {
        foreach (var uiType in _uiTypes)
            CloseUI(uiType);
    }

    public void CloseUIAll()
    {
        CloseUI([.. dicOpenUIs.Keys]);
        dicOpenUIs.Clear();
    }

    public bool IsOpen(EnumUIType uiType) => GetUIObject(uiType) is not null;

    public SceneObject? GetUIObject(EnumUIType _uiType) => dicOpenUIs.TryGetValue(_uiType, out var panel) && panel.Exists() ? panel : null;

    public T? GetUI<T>(EnumUIType _uiType) where T : Component => GetUIObject(_uiType)?.Get<T>();

    public void PreloadUI(params EnumUIType[] _uiTypes)
    {
        foreach (var uiType in _uiTypes)
            Assets.Load<Template>(UIPathDefines.GetPrefabPathByType(uiType));
    }

    public void PushUIPanelStack(EnumUIType UIType)
    {
        UIPanelStack.Push(UIType);
        myUITypeArray = [.. UIPanelStack];
    }

    public void PopUIPanelStack()
    {
        DeletPopUIPanelStack();
        myUITypeArray = [.. UIPanelStack];
    }

    /// <summary>Takes the current page off the stack. Below the last one lies the title screen.</summary>
    public EnumUIType DeletPopUIPanelStack() => UIPanelStack.TryPop(out var page) ? page : EnumUIType.PanelMain;

    /// <summary>The current page, which stays on the stack.</summary>
    public EnumUIType GetPopUIPanelStack() => UIPanelStack.TryPeek(out var page) ? page : EnumUIType.None;

    /// <summary>Closes the current page, leaving it on the stack to come back to, and opens another.</summary>
    public void SwitchPage(EnumUIType page)
    {
        CloseUI(GetPopUIPanelStack());
        OpenUI(page);
    }

    /// <summary>Closes the current page and opens the one that was visited before it.</summary>
    public void GoBack()
    {
        CloseUI(DeletPopUIPanelStack());
        OpenUI(DeletPopUIPanelStack());
    }

    public void ShowGetBoxEffect(int green, int red, int gold)
    {
        OpenUI(EnumUIType.PanelEffectGetBox);
        if (GetUI<PanelEffectGetBox>(EnumUIType.PanelEffectGetBox) is not { } effect)
            return;

        (effect.GreenBoxNum, effect.RedBoxNum, effect.GoldBoxNum) = (green, red, gold);
        effect.ShowEffect();
    }

    public void SetSortingOrder(SceneObject panel, IEnumerable<Renderer> renders)
    {
        foreach (var renderer in renders)
            renderer.SortingOrder = panel.Require<Canvas>().SortOrder;
    }

    void Create(UIInfoData queued)
    {
        if (Assets.Load<Template>(queued.Path) is not { } template)
            return;

        var panel = template.Build();
        if (panel.Get<BaseUI>() is null && queued.ScriptType is { } script)
            panel.Add((BaseUI)Activator.CreateInstance(script)!);

        // Recorded first, so that a panel whose enable step leads back here is not made twice.
        dicOpenUIs[queued.UIType] = panel;
        mParent.AddChild(panel);
        panel.Get<BaseUI>()?.SetUIWhenOpening(queued.UIParams);
    }

    void CloseUI(EnumUIType uiType, SceneObject _uiObj)
    {
        if (_uiObj.Exists() && _uiObj.Get<BaseUI>() is { } staged)
        {
            staged.StateChanged += CloseUIHandler;
            staged.Release();
            return;
        }

        dicOpenUIs.Remove(uiType);
        _uiObj.Destroy();
    }

    void CloseUIHandler(object _sender, EnumObjectState _newState, EnumObjectState _oldState)
    {
        if (_newState != EnumObjectState.Closing || _sender is not BaseUI panel)
            return;

        dicOpenUIs.Remove(panel.GetUIType());
        panel.StateChanged -= CloseUIHandler;
    }

    sealed record UIInfoData(EnumUIType UIType, string Path, object[] UIParams)
    {
        public Type? ScriptType { get; } = UIPathDefines.GetUIScriptByType(UIType);
    }
}
