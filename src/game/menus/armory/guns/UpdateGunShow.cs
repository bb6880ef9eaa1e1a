/*
 * Show stores the row and then activates the object, and OnEnable fills the labels from that row,
 * so the order of the two matters. Data.isClickBtn stays false from opening until the closing
 * shrink has ended.
 */
namespace Cordon.Game;

/// <summary>The card that lists a gun's stats after an upgrade. The menus rest until it is closed.</summary>
public sealed class UpdateGunShow : MenuComponent
{
    const float GrowSeconds = 0.3f;

    public Text GunLevelTxt = null!;
    public Text DamageTxt = null!;
    public Text RangeTxt = null!;
    public Text RDSTxt = null!;
    public Text HeadshotTxt = null!;
    public Button Close = null!;

    public GunSheet GunData { get; private set; } = new();

    public void Show(GunSheet row)
    {
        GunData = row;
        Owner.SetActive(true);
    }

    protected override void OnEnable()
    {
        Data.isClickBtn = false;
        Owner.ScaleTo(1, GrowSeconds).From(Vector3.Zero).Eased(Ease.InBack);
        GunLevelTxt.Value = $"{GunData.level}";
        DamageTxt.Value = $"{GunData.damage}";
        RangeTxt.Value = $"{GunData.shootDistance}";
        RDSTxt.Value = $"{GunData.bulletMaxNum}";
        HeadshotTxt.Value = $"{GunData.headDamage}";
        Close.OnClick(Shrink);
    }

    void Shrink()
    {
        // Ends a growth still under way, which would otherwise compete with the shrink for the
        // same scale.
        Owner.StopTweens();
        Owner.ScaleTo(0, GrowSeconds).Then(() =>
        {
            // The shrink leaves the scale at zero, so it is put back before the object is
            // deactivated.
            Owner.LocalScale = Vector3.One;
            Data.isClickBtn = true;
            Owner.SetActive(false);
        });
    }
}
