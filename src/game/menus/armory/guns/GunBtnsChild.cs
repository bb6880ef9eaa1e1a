namespace Cordon.Game;

/// <summary>One gun in the gun screen's list.</summary>
public sealed class GunBtnsChild : MenuComponent
{
    public Button GunBtn = null!;
    public Image GunImg = null!;
    public Text GunName = null!;
    public SceneObject[] Stars = [];

    /// <summary>Its parent holds the whole progress bar.</summary>
    public Image ProcessImg = null!;
    public Text ProcessTxt = null!;
    public SceneObject Remind = null!;

    /// <summary>The nearly-complete mark, shown from <see cref="ShowGunFullPercent"/> on.</summary>
    public SceneObject SoonImg = null!;
    public SceneObject Choice = null!;
    public float ShowGunFullPercent;

    public SaveGunProperty GunData { get; set; } = null!;

    /// <summary>Clips held over clips needed, as of the last refresh below the gun's last level.</summary>
    public float GunPrecent { get; private set; }

    public void Init()
    {
        var gun = GunData = Data.Guns[GunData.gunId];
        bool canGrow = !gun.IsAtLastRow;
        if (canGrow)
            GunPrecent = gun.ClipShare;

        GunImg.Sprite = gun.ListPicture;
        ProcessImg.Owner.Parent!.SetActive(canGrow);
        ProcessImg.Fill = GunPrecent;
        ProcessTxt.Value = $"<color='yellow'>{gun.gunClipNum}</color>/{gun.ClipsNeeded}";
        SoonImg.SetActive(canGrow && GunPrecent >= ShowGunFullPercent);
        Remind.SetActive(gun.IsBuilding || (canGrow && gun.HasEnoughClips));
    }

    public void ChoiceThisGun(bool ischoice) => Choice.SetActive(ischoice);

    protected override void OnStart()
    {
        ShowStars(Stars, GunData.gunStarNum);
        GunName.Value = GunData.DisplayName;
    }
}
