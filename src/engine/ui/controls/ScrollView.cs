namespace Cordon.Engine;

/// <summary>Slides a child along one axis behind this object's rectangle, by drag (with a glide) and by wheel.</summary>
public sealed class ScrollView : Component, IDragListener, IWheelListener
{
    const float Friction = 8;
    const float UnitsPerNotch = 90;
    const float RestingSpeed = 2;

    float speed;
    float dragged;
    bool isDragging;

    public UiRect Content = null!;
    public bool IsVertical = true;

    /// <summary>An optional bar whose anchors are set to the part of the content in view.</summary>
    public UiRect? Thumb;

    int Axis => IsVertical ? 1 : 0;

    void IDragListener.OnDragReady(PointerEvent pointer) => speed = 0;

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        isDragging = true;
        dragged += pointer.Delta[Axis] / Ui.Scale;
    }

    void IDragListener.OnDragEnd(PointerEvent pointer) => isDragging = false;

    // A glide from speed v covers v / friction in all.
    void IWheelListener.OnWheel(float notches) => speed += notches * UnitsPerNotch * Friction * (IsVertical ? -1 : 1);

    protected override void OnDisable() => (isDragging, speed) = (false, 0);

    protected internal override void OnLateUpdate()
    {
        var seconds = Clock.RealDelta;
        speed = isDragging ? float.Lerp(speed, dragged / seconds, 0.5f) : speed * MathF.Exp(-Friction * seconds);
        if (MathF.Abs(speed) < RestingSpeed)
            speed = 0;
        Content.Owner.Get<UiLayout>()?.Arrange();
        Scroll(isDragging ? dragged : dragged + speed * seconds);
        dragged = 0;
    }

    void Scroll(float distance)
    {
        var view = UiRect.Of(Owner).Area;
        var position = Content.Owner.LocalPosition;
        var highest = view.Min[Axis] - Content.Area.Min[Axis];
        var lowest = view.Max[Axis] - Content.Area.Max[Axis];
        var fits = lowest >= highest;

        // Content that fits rests against the top or the left.
        var wanted = position[Axis] + distance;
        var resting = IsVertical ? lowest : highest;
        var allowed = fits ? resting : Math.Clamp(wanted, lowest, highest);
        if (allowed != wanted)
            speed = 0;
        if (allowed != position[Axis])
            Content.Owner.LocalPosition = position.WithElement(Axis, allowed);
        ShowThumb(fits, (highest - allowed) / Content.Size[Axis], view.Size[Axis] / Content.Size[Axis]);
    }

    void ShowThumb(bool fits, float start, float share)
    {
        Thumb?.Owner.SetActive(!fits);
        if (Thumb is null || fits)
            return;
        Thumb.AnchorMin = Thumb.AnchorMin.WithElement(Axis, start);
        Thumb.AnchorMax = Thumb.AnchorMax.WithElement(Axis, start + share);
    }
}
