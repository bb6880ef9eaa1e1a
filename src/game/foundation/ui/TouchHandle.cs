/*
 * Runs a stored handler if the gate in UIManager is open, then keeps that gate shut for a tenth of
 * a second for all handles.
 */
namespace Cordon.Game;

/// <summary>One handler of one pointer event, behind the click gate that all buttons share.</summary>
public sealed class TouchHandle
{
    const float GateSeconds = 0.1f;

    OnTouchEventHandle? eventHandle;
    object[] handleParams = [];

    public TouchHandle()
    {
    }

    public TouchHandle(OnTouchEventHandle _handle, params object[] _params) => SetHandle(_handle, _params);

    public void SetHandle(OnTouchEventHandle _handle, params object[] _params) => (eventHandle, handleParams) = (_handle, _params);

    public void DestoryHandle() => eventHandle = null;

    public void CallEventHandle(SceneObject _listener, object? _args)
    {
        var panels = UIManager.mInstance;
        // A handle without a handler leaves the gate open.
        if (eventHandle is null || !panels.isCanCallEvent)
            return;

        // Shut before the call, so an event raised inside the handler is dropped.
        panels.isCanCallEvent = false;
        try
        {
            eventHandle(_listener, _args, handleParams);
        }
        finally
        {
            // Scheduled even when the handler throws; otherwise the gate would stay shut.
            MyTool.SetCoroutine(CoroutineController.mInstance, () => panels.isCanCallEvent = true, GateSeconds, true);
        }
    }
}
