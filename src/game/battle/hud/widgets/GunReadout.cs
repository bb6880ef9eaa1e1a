namespace Cordon.Game;

/// <summary>Shows the held gun's outline and the size of its clip beside the count of rounds. Fists have neither.</summary>
public sealed class GunReadout : Component
{
    public SceneObject plate = null!;
    public Image outline = null!;
    public Text clipSize = null!;

    GunProperty? shown;

    protected override void OnLateUpdate()
    {
        if (!GameSceneManager.Instance.Exists())
            return;

        var hands = GameSceneManager.Instance.curPlayerGun;
        var gun = hands.curGunProperty;
        plate.SetActive(gun is { curGuntype: not GameGunType.拳头 });
        if (gun is null || gun == shown)
            return;

        shown = gun;
        outline.Sprite = ImageManager.instance.ReturnImageSprite(hands.curGunI).curGunIcon;
        clipSize.Value = $"/ {gun.gunData.bulletMaxNum}";
    }
}
