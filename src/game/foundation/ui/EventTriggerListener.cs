namespace Cordon.Game;

/// <summary>Turns pointer events on its object into calls of one handler for each kind of event.</summary>
public sealed class EventTriggerListener : Component, IClickListener, IPressListener, IHoverListener
{
    readonly TouchHandle?[] handles = new TouchHandle[Enum.GetValues<EnumTouchEventType>().Length];

    public static EventTriggerListener Get(SceneObject go) => go.GetOrAddComponent<EventTriggerListener>();

    public static void RemoveHandle(TouchHandle? handle) => handle?.DestoryHandle();

    /// <summary>Replaces any earlier handler of that kind. The parameters are handed back with every call.</summary>
    public void SetEventHandle(EnumTouchEventType _type, OnTouchEventHandle _handle, params object[] _params)
    {
        if (Enum.IsDefined(_type))
            (handles[(int)_type] ??= new()).SetHandle(_handle, _params);
    }

    public void RemoveAllHandle() => Array.ForEach(handles, RemoveHandle);

    public void OnDestory() => RemoveAllHandle();

    void IClickListener.OnClick(PointerEvent pointer) => Call(EnumTouchEventType.OnClick, pointer);

    void IPressListener.OnPress(PointerEvent pointer) => Call(EnumTouchEventType.OnDown, pointer);

    void IPressListener.OnRelease(PointerEvent pointer) => Call(EnumTouchEventType.OnUp, pointer);

    void IHoverListener.OnHoverStart(PointerEvent pointer) => Call(EnumTouchEventType.OnEnter, pointer);

    void IHoverListener.OnHoverEnd(PointerEvent pointer) => Call(EnumTouchEventType.OnExit, pointer);

    void Call(EnumTouchEventType type, PointerEvent pointer) => handles[(int)type]?.CallEventHandle(Owner, pointer);
}

/// <summary>The short way to wire a button through the click gate.</summary>
public static class ClickWiring
{
    public static void OnClick(this Component button, OnTouchEventHandle handler, params object[] parameters) =>
        EventTriggerListener.Get(button.Owner).SetEventHandle(EnumTouchEventType.OnClick, handler, parameters);

    public static void OnClick(this Component button, Action action) => button.OnClick((_, _, _) => action());

    /// <summary>For menu buttons, which also rest while a transition or a pop-up holds <see cref="DataManager.isClickBtn"/>.</summary>
    public static void OnMenuClick(this Component button, Action action) => button.OnClick(() =>
    {
        if (DataManager.Instance.isClickBtn)
            action();
    });
}
