namespace Cordon.Game;

/// <summary>Shows its image or text at full strength for a while, and then fades it.</summary>
public sealed class AutoColor : Component
{
    // Far beyond full, so the element looks opaque until the very end of its fade.
    static readonly Color Overdriven = new(255, 255, 255, 255);

    public float life;
    public float destroyTime;

    float remaining;

    protected override void OnEnable()
    {
        remaining = life;
        Owner.Get<Graphic>()?.StopTweens();
        Owner.Get<Graphic>()?.Color = Overdriven;
    }

    protected override void OnUpdate()
    {
        remaining -= Clock.RealDelta;
        if (remaining < 0)
            Owner.Get<Graphic>()?.FadeTo(0, destroyTime);
    }
}
