namespace Cordon.Game;

/// <summary>Hides or destroys its object some real seconds after it is shown.</summary>
public sealed class AutoHide : Component
{
    public float life;
    public bool isDestroy;

    float remaining;

    protected override void OnEnable() => remaining = life;

    protected override void OnUpdate()
    {
        remaining -= Clock.RealDelta;
        if (remaining >= 0)
            return;

        if (isDestroy)
            Owner.Destroy();
        else
            Owner.SetActive(false);
    }
}
