namespace Cordon.Engine;

// Each kind of event goes to the nearest object, from the one hit upwards, that has a listener of that kind.

/// <summary>Hears of a press and release on the same object.</summary>
public interface IClickListener
{
    void OnClick(PointerEvent pointer);
}

/// <summary>Hears of a press, and of its end wherever that happens.</summary>
public interface IPressListener
{
    void OnPress(PointerEvent pointer);
    void OnRelease(PointerEvent pointer);
}

/// <summary>Hears of the pointer coming over the object or its children, and leaving them.</summary>
public interface IHoverListener
{
    void OnHoverStart(PointerEvent pointer);
    void OnHoverEnd(PointerEvent pointer);
}

/// <summary>Hears of a press that may become a drag, of each move once it has, and of the drag's end.</summary>
public interface IDragListener
{
    void OnDragReady(PointerEvent pointer);
    void OnDrag(PointerEvent pointer);
    void OnDragEnd(PointerEvent pointer);
}

/// <summary>Hears of the wheel, in notches away from the player.</summary>
public interface IWheelListener
{
    void OnWheel(float notches);
}
