namespace Cordon.Game;

/// <summary>Slides a gun's picture in when it is shown, and out again when another gun is chosen.</summary>
public sealed class ShowGunImg : Component
{
    const float SlideSeconds = 0.5f;
    const float FarScale = 0.5f;

    /// <summary>The local points at which the picture enters, rests and leaves.</summary>
    public Vector3 pos1;
    public Vector3 pos2;
    public Vector3 pos3;
    public int GunID;

    public Image GunImg => field ??= Owner.Require<Image>();

    /// <param name="isFull">The display is still busy with another gun.</param>
    public void ShowGun(bool isFull)
    {
        if (isFull)
            StopMoving();

        GunImg.Sprite = ImageManager.instance.ReturnImageSprite(GunID).curGunImage;
        GunImg.FadeTo(1, SlideSeconds);
        Owner.ScaleTo(1, SlideSeconds).From(new Vector3(FarScale));
        Owner.MoveLocalTo(pos2, SlideSeconds).From(pos1);
    }

    public void HideGun()
    {
        if (Owner.LocalPosition.X < pos2.X)
            return;

        StopMoving();
        GunImg.FadeTo(0, SlideSeconds);
        Owner.ScaleTo(FarScale, SlideSeconds);
        Owner.MoveLocalTo(pos3, SlideSeconds).Then(() =>
        {
            Owner.LocalScale = Vector3.One;
            Owner.SetActive(false);
        });
    }

    protected override void OnEnable() => ShowGun(false);

    void StopMoving()
    {
        Owner.StopTweens();
        GunImg.StopTweens();
    }
}
