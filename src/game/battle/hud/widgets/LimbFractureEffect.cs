/*
 * Init pops the mark up large, shrinks it, then sets moveflag so that the base class lifts it
 * while the picture fades.
 */
namespace Cordon.Game;

/// <summary>The mark that floats up from a broken limb.</summary>
public sealed class LimbFractureEffect : RisingMarker
{
    public const string Path = "Prefab/UI/LimbFractureEffect";

    public Image Img = null!;

    public override void Init()
    {
        base.Init();
        // A reused mark comes back with its picture faded out.
        Img.Alpha = 1;
        Owner.Sequence()
            .Next(Owner.ScaleTo(3, 0.1f).Eased(Ease.InBack))
            .Wait(0.1f)
            .Next(Owner.ScaleTo(0.6f, 0.15f).Eased(Ease.OutBack))
            .Wait(0.2f)
            .Call(() => moveflag = true)
            .Next(Img.FadeTo(0, 1.5f));
    }
}
