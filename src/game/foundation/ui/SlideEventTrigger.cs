/*
 * Passes each drag step to one callback per axis, measured from the position stored by the step
 * before.
 */
namespace Cordon.Game;

/// <summary>Reports drags on its area in pixels, and blocks menu clicks while one runs.</summary>
public sealed class SlideEventTrigger : Component, IDragListener
{
    Action<float>? BtnMoveX;
    Action<float>? BtnMoveY;
    Vector2 LastMousePosition;

    public void setMoveAction(Action<float>? btnMoveX, Action<float>? btnMoveY) => (BtnMoveX, BtnMoveY) = (btnMoveX, btnMoveY);

    void IDragListener.OnDragReady(PointerEvent pointer) => LastMousePosition = pointer.Position;

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        // A move from (100, 50) to (104, 50) calls BtnMoveX with 4 and leaves BtnMoveY alone.
        var moved = pointer.Position - LastMousePosition;
        if (moved.X != 0)
            BtnMoveX?.Invoke(moved.X);
        if (moved.Y != 0)
            BtnMoveY?.Invoke(moved.Y);
        LastMousePosition = pointer.Position;
        DataManager.Instance.isClickBtn = false;
    }

    void IDragListener.OnDragEnd(PointerEvent pointer)
    {
        LastMousePosition = pointer.Position;
        // Zero marks the end of the drag; OnDrag skips zero moves, so a callback gets it only
        // here.
        BtnMoveX?.Invoke(0);
        BtnMoveY?.Invoke(0);
        DataManager.Instance.isClickBtn = true;
    }
}
