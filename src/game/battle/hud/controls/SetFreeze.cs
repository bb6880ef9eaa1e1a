namespace Cordon.Game;

/// <summary>The shade over the grenade or medicine button: it drains after a use, and stays full when none is left.</summary>
public sealed class SetFreeze : Component
{
    public float FreezeTime;
    public Image Showder = null!;
    /// <summary>The shade drains.</summary>
    public bool IsFreeze;
    public float _time;

    public void Init() => (_time, Showder.Fill) = (FreezeTime, 1);

    protected override void OnUpdate()
    {
        if (!IsFreeze)
            return;

        _time -= Clock.Delta;
        Showder.Fill = _time / FreezeTime;
        if (_time <= 0)
            Owner.SetActive(false);
    }
}
