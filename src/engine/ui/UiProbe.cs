namespace Cordon.Engine;

/// <summary>Answers what a player could see and press, for keyboard shortcuts, tests and tools.</summary>
public static class UiProbe
{
    // The middle first, then off-centre points, for an object that is partly covered or scrolled half out of view.
    static readonly Vector2[] samples =
        [new(0.5f, 0.5f), new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f), new(0.1f, 0.1f), new(0.9f, 0.9f)];

    /// <summary>The middle of an object in window pixels.</summary>
    public static Vector2 ScreenCentre(SceneObject target) => Sample(target, samples[0]);

    /// <summary>A window pixel at which a click would reach the object, or null while it is hidden, off screen or covered.</summary>
    public static Vector2? ClickPoint(SceneObject target)
    {
        if (!target.Exists() || !target.IsActiveInScene)
            return null;
        foreach (var sample in samples)
        {
            var pixel = Sample(target, sample);
            if (Ui.ObjectAt(pixel) is { } hit && hit.IsWithin(target) && !IsTakenOnTheWayUp(hit, target))
                return pixel;
        }
        return null;
    }

    /// <summary>Every text that is switched on, not empty and at least partly inside its masks and the window, bottom first.</summary>
    public static List<Text> VisibleTexts()
    {
        var texts = new List<Text>();
        foreach (var item in Ui.Collect())
        {
            if (item.Graphic is Text { Value.Length: > 0 } text && item.Context.Alpha > 0 && IsInside(text, item.Context.Clip))
                texts.Add(text);
        }
        return texts;
    }

    /// <summary>The visible texts that do not fit their rectangles.</summary>
    public static List<Text> OverflowingTexts() => VisibleTexts().FindAll(text => text.Overflows);

    static bool IsInside(Text text, Rect clip) => !text.Rect.WorldBounds.Overlap(clip).IsEmpty;

    static bool IsTakenOnTheWayUp(SceneObject hit, SceneObject target) =>
        hit.FindAbove<IClickListener>() is Component taker && taker.Owner != target && taker.Owner.IsWithin(target);

    static Vector2 Sample(SceneObject target, Vector2 share)
    {
        var area = target.Get<UiRect>()?.Area ?? default;
        var local = area.Min + area.Size * share;
        return Ui.ToScreen(Vector3.Transform(new Vector3(local, 0), target.WorldMatrix));
    }
}
