namespace Cordon.Game;

/// <summary>The toast that names a gun picked up on trial.</summary>
public sealed class WeaponTrialMess : Component
{
    public const string Path = "Prefab/UI/WeaponTrialMess";

    public Text MessTxt = null!;
    public DoMove domove = null!;
    /// <summary>It switches the toast off when it has faded.</summary>
    public DoCanvasFade dofade = null!;

    public void Init()
    {
        Owner.StopTweens();
        SetLeaving(false);
        Owner.LocalScale = Vector3.One;
        Owner.Require<UiGroup>().Alpha = 1;
        Owner.Sequence()
            .Next(Owner.ScaleTo(2.5f, 0.2f).Eased(Ease.OutBack))
            .Next(Owner.ScaleTo(1, 0.2f))
            .Wait(1.2f)
            .Call(() => SetLeaving(true));
    }

    protected override void OnDisable() => SetLeaving(false);

    void SetLeaving(bool isLeaving) => domove.Enabled = dofade.Enabled = isLeaving;
}
