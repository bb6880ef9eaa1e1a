namespace Cordon.Game;

/// <summary>The gauge that fills while a door or box is forced open. Its animation switches it off, and that opens the door.</summary>
public sealed class BoxDoorOpenLoading : Component
{
    const float BoxSpeed = 1.4f;

    public NoneParamDelegate? callBack;
    public bool IsDoor;
    public Animator an = null!;

    public void SetInit(NoneParamDelegate? act)
    {
        an.Speed = IsDoor ? 1 : BoxSpeed;
        callBack = act;
        Owner.SetActive(true);
    }

    protected override void OnDisable()
    {
        // With its own flag still set, it is only going down with the closing HUD.
        if (!Owner.IsActive && BattleState.Hud.Exists() && BattleState.Hud.IsRunning)
            callBack?.Invoke();
    }
}
