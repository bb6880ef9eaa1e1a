namespace Cordon.Game;

/// <summary>A plainer gun button than <see cref="GunBtnsChild"/>, without a progress bar. No screen uses it.</summary>
public sealed class GunBtnsControl : MenuComponent
{
    public int gunId;
    public float gunPercent = 0.7f;
    public Image GunImg = null!;
    public SceneObject Remind = null!;
    public SceneObject SoonImg = null!;
    public Text SoonTxt = null!;

    public void Init()
    {
        var gun = Data.Guns[gunId];
        GunImg.Sprite = gun.ListPicture;
        Remind.SetActive(!gun.IsAtLastRow && gun.HasEnoughClips);
        SoonImg.SetActive(!gun.IsAtLastRow && gunPercent <= gun.ClipShare);
        if (!gun.IsAtLastRow)
            SoonTxt.Value = gun.ClipCounter;
    }
}
