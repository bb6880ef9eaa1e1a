namespace Cordon.Game;

/// <summary>A gun on display, which the player gets to try by walking up to it.</summary>
public sealed class WeaponBoxContral : PlayerTrigger
{
    public SceneObject Weapon = null!;
    public Animator? anim;
    public int WeaponID = 8;
    public bool GetFlag;

    protected override void OnEnable() => SetArmed(true);

    protected override void OnPlayerEntered()
    {
        if (GetFlag)
            return;

        GameEventDispatcher.dispatcherEvent(null, new GetWeaponBox(WeaponID));
        GetFlag = true;
        Weapon.SetActive(false);
    }
}
