/*
 * Holds the shared isClickBtn gate shut while the notice is open. The notice grows first and its
 * close button follows; closing shrinks the notice and only then opens the gate and deactivates
 * the object.
 */
namespace Cordon.Game;

/// <summary>The notice that the special-mission button shows in a build without special missions.</summary>
public sealed class SpecialAd : Component
{
    const float GrowSeconds = 0.5f;
    const float ButtonSeconds = 0.3f;

    public Button Close = null!;

    public void CloseClick() => Owner.ScaleTo(0, GrowSeconds).Linear().Then(() =>
    {
        DataManager.Instance.isClickBtn = true;
        Owner.SetActive(false);
    });

    protected override void OnEnable()
    {
        DataManager.Instance.isClickBtn = false;
        Close.Owner.LocalScale = Vector3.Zero;
        Owner.StopTweens();
        Owner.ScaleTo(1, GrowSeconds).From(Vector3.Zero).Linear().Then(() => Close.Owner.ScaleTo(1, ButtonSeconds));
    }
}
