namespace Cordon.Game;

/// <summary>Pops a newly composed gun's picture up over the screen for a while.</summary>
public sealed class GunShowEffect : Component
{
    public Image ShowGunSprite = null!;
    public float openScale;
    public float openScaleTime;
    public float showTime;

    /// <summary>The fanfare behind the picture, shown once it has reached its size.</summary>
    public SceneObject EffectBg = null!;

    Image? GunImg;
    float _time;

    public void Show(Image picture)
    {
        GunImg = picture;
        Owner.SetActive(true);
    }

    protected override void OnEnable()
    {
        if (GunImg is null)
            return;

        _time = showTime;
        EffectBg.SetActive(false);
        ShowGunSprite.Sprite = GunImg.Sprite;
        ShowGunSprite.Rect.Size = GunImg.Rect.Size;
        ShowGunSprite.Owner.ScaleTo(openScale, openScaleTime).From(Vector3.Zero).Eased(Ease.InBack).Then(() => EffectBg.SetActive(true));
    }

    protected override void OnUpdate()
    {
        if (_time <= 0)
            Owner.SetActive(false);
        else
            _time -= Clock.Delta;
    }
}
