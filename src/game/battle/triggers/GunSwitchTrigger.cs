namespace Cordon.Game;

/// <summary>Puts another gun into the hands of the player who walks through it.</summary>
public sealed class GunSwitchTrigger : PlayerTrigger
{
    public int GunI;
    public bool isOntrigger;

    protected override void OnPlayerEntered()
    {
        if (isOntrigger)
            return;

        var battle = GameSceneManager.Instance;
        if (battle.curPlayerGun.curGunProperty?.curGuntype == GameGunType.步枪 && battle.PlayerView.isViewNear)
            battle.CloseGunMagnification();

        battle.SwitchGun(GunI, true, false);
        isOntrigger = true;
        Owner.Destroy();
    }
}
