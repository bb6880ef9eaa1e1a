/*
 * Turns pixel positions into hover, press, click, drag and wheel calls on listeners found from the
 * object hit upwards. Press fixes the receivers for the whole gesture, so later moves and the
 * release reach them wherever the pointer has gone. Move starts the drag, while Release and Leave
 * both finish through EndPress, which clears the gesture's state.
 */
namespace Cordon.Engine;

/// <summary>Follows one mouse or finger and turns its moves and presses into events.</summary>
sealed class UiPointer
{
    const float DragThreshold = 8;

    Vector2 position;
    Vector2 pressPosition;
    SceneObject? hovered;
    SceneObject? pressed;
    SceneObject? clickable;
    SceneObject? draggable;
    bool isDragging;

    public bool IsDown { get; private set; }

    public void Move(Vector2 pixel)
    {
        var pointer = new PointerEvent(pixel, pixel - position);
        position = pixel;
        Hover(Receiver<IHoverListener>(Ui.ObjectAt(pixel)));
        if (draggable is null || pointer.Delta == Vector2.Zero)
            return;
        // The drag starts on the move that crosses the threshold, and that move is sent too, with
        // its own delta alone. At scale 1, a press at x 100 followed by moves to 106 and 110 sends
        // one OnDrag, with a delta of 4.
        if (!isDragging && Vector2.Distance(pixel, pressPosition) > DragThreshold * Ui.Scale)
            BeginDrag();
        if (isDragging)
            Send<IDragListener>(draggable, pointer, static (listener, e) => listener.OnDrag(e));
    }

    public void Press(Vector2 pixel)
    {
        position = pressPosition = pixel;
        IsDown = true;
        var hit = Ui.ObjectAt(pixel);
        pressed = Receiver<IPressListener>(hit);
        clickable = Receiver<IClickListener>(hit);
        draggable = Receiver<IDragListener>(hit);
        Send<IPressListener>(pressed, Here, static (listener, e) => listener.OnPress(e));
        Send<IDragListener>(draggable, Here, static (listener, e) => listener.OnDragReady(e));
    }

    public void Release(Vector2 pixel)
    {
        position = pixel;
        // Must come before EndPress, which clears clickable. Receivers are compared rather than
        // the objects hit, so letting go over another child of the same button still counts.
        var clicked = clickable == Receiver<IClickListener>(Ui.ObjectAt(pixel)) ? clickable : null;
        EndPress();
        Send<IClickListener>(clicked, Here, static (listener, e) => listener.OnClick(e));
    }

    /// <summary>Ends a press without a click, and any hover: the finger is gone or the mouse has been captured.</summary>
    public void Leave()
    {
        EndPress();
        Hover(null);
    }

    public void Turn(float notches) => Ui.ObjectAt(position)?.FindAbove<IWheelListener>()?.OnWheel(notches);

    PointerEvent Here => new(position, Vector2.Zero);

    // Dragging a list by one of its buttons must not also press that button.
    void BeginDrag()
    {
        isDragging = true;
        // An object that takes both the press and the drag keeps its press until the end, and can
        // still be clicked.
        if (pressed == draggable)
            return;
        Send<IPressListener>(pressed, Here, static (listener, e) => listener.OnRelease(e));
        pressed = clickable = null;
    }

    void EndPress()
    {
        Send<IPressListener>(pressed, Here, static (listener, e) => listener.OnRelease(e));
        if (isDragging)
            Send<IDragListener>(draggable, Here, static (listener, e) => listener.OnDragEnd(e));
        pressed = clickable = draggable = null;
        isDragging = IsDown = false;
    }

    void Hover(SceneObject? target)
    {
        // Moving between children of one receiver ends here, so it hears no repeated end and
        // start.
        if (target == hovered)
            return;
        Send<IHoverListener>(hovered, Here, static (listener, e) => listener.OnHoverEnd(e));
        hovered = target;
        Send<IHoverListener>(hovered, Here, static (listener, e) => listener.OnHoverStart(e));
    }

    static SceneObject? Receiver<T>(SceneObject? hit) where T : class => (hit?.FindAbove<T>() as Component)?.Owner;

    static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        // The target may have been found many updates ago, so its existence is checked at each
        // send.
        if (target.Exists())
            Listeners.Tell(target, pointer, call);
    }
}
