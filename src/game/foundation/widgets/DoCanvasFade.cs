namespace Cordon.Game;

/// <summary>Fades its group out evenly from the moment it is shown, and then hides it.</summary>
public sealed class DoCanvasFade : Component
{
    public float alphatime = 2;

    UiGroup group = null!;
    float timer;

    protected override void OnCreate() => group = Owner.GetOrAddComponent<UiGroup>();

    protected override void OnEnable() => Rewind();

    protected override void OnDisable() => Rewind();

    protected override void OnUpdate()
    {
        timer -= Clock.Delta;
        group.Alpha = timer / alphatime;
        if (group.Alpha <= 0)
            Owner.SetActive(false);
    }

    void Rewind() => (group.Alpha, timer) = (1, alphatime);
}
