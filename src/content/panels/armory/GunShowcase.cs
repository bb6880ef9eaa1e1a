using Cordon.Content.Kit;

namespace Cordon.Content.Panels;

/// <summary>Keeps the gun screen's decoration in step with the gun on show: the light of its grade, its kind and its stat bars.</summary>
sealed class GunShowcase(PanelGun panel) : Component
{
    const float Seconds = 0.35f;

    public Image Halo = null!;
    public Text Kind = null!;
    public readonly List<StatBar> Bars = [];

    /// <summary>Further places that show the gun's name and its picture.</summary>
    public readonly List<Text> Names = [];
    public readonly List<Image> Pictures = [];

    (int Id, int Level, bool IsOwned) shown;

    protected override void OnLateUpdate()
    {
        var gun = panel.selectgun;
        if (shown != (gun.gunId, gun.gunLevel, gun.isHave))
            Show(gun);
    }

    void Show(SaveGunProperty gun)
    {
        shown = (gun.gunId, gun.gunLevel, gun.isHave);
        Kind.Color = Theme.Grade(gun.gunStarNum);
        Kind.Value = LanguageManager.Text($"Gun-Kind-{(int)gun.mGunType}") + "  ·";
        Halo.TintTo(Kind.Color.WithAlpha(0.5f), Seconds);
        Names.ForEach(label => label.Value = gun.DisplayName);
        Pictures.ForEach(picture => picture.Sprite = gun.Pictures.curGunImage);
        foreach (var (now, next, stat) in Bars)
        {
            float best = DataManager.Instance.Guns.Max(other => stat(other.Rows[other.Rows.Count]));

            // The best gun is dozens of times the first, which a straight scale would leave as a sliver.
            now.FillTo(MathF.Sqrt(stat(gun.Row) / best), Seconds);
            next.FillTo(MathF.Sqrt(stat(gun.NextRow) / best), Seconds);
        }
    }

    public sealed record StatBar(Image Now, Image Next, Func<GunSheet, float> Stat);
}
