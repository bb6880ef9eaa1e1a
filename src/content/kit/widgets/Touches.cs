/*
 * Lets a widget be finished in the expression that makes it: an extension changes the component or
 * its object and hands it back for the next call. The component forms go through With, which keeps
 * the widget's own type along the chain. The endless motions are left to an added IdleMotion, and
 * the arrival to an EntranceMotion.
 */
namespace Cordon.Content.Kit;

/// <summary>Finishing touches that chain onto a widget as it is made.</summary>
public static class Touches
{
    public static T With<T>(this T widget, Action<T> change) where T : Component
    {
        change(widget);
        return widget;
    }

    public static T Named<T>(this T widget, string name) where T : Component => widget.With(w => w.Owner.Name = name);

    public static T Hidden<T>(this T widget) where T : Component => widget.With(w => w.Owner.SetActive(false));

    public static SceneObject Hidden(this SceneObject widget)
    {
        widget.SetActive(false);
        return widget;
    }

    /// <summary>Makes a picture take the pointer.</summary>
    public static T Solid<T>(this T graphic) where T : Graphic => graphic.With(g => g.BlocksPointer = true);

    /// <summary>
    /// Positive degrees turn counter-clockwise, the reverse of Spinning. The two do not add up,
    /// because a spin sets the whole rotation anew at each update.
    /// </summary>
    public static T Turned<T>(this T widget, float degrees) where T : Component =>
        widget.With(w => w.Owner.LocalEuler = new(0, 0, degrees));

    public static T Spinning<T>(this T widget, float degreesPerSecond) where T : Component =>
        widget.With(w => w.Owner.Add(new IdleMotion { Spin = degreesPerSecond }));

    /// <summary>
    /// Swell is what comes on top of scale 1: a largest of 1.2 gives 0.2, so the size runs from 1
    /// to 1.2 and back once in the given seconds.
    /// </summary>
    public static T Pulsing<T>(this T widget, float largest, float seconds = 1.2f) where T : Component =>
        widget.With(w => w.Owner.Add(new IdleMotion { Swell = largest - 1, Seconds = seconds }));

    public static T Bobbing<T>(this T widget, float reach, float seconds = 1.2f) where T : Component =>
        widget.With(w => w.Owner.Add(new IdleMotion { Bob = reach, Seconds = seconds }));

    public static SceneObject Entering(this SceneObject widget, Entrance entrance, float delay = 0) =>
        widget.Add(new EntranceMotion { Entrance = entrance, Delay = delay }).Owner;
}
