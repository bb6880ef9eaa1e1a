/*
 * Fades the group to nothing over six seconds and then hides its object.
 */
namespace Cordon.Game;

/// <summary>Lets its group linger, fade away and hide.</summary>
public sealed class AutoCanvasGroup : Component
{
    const float FadeSeconds = 6;

    UiGroup Group => Owner.GetOrAddComponent<UiGroup>();

    /// <summary>
    /// InQuart starts slowly: halfway through, alpha is still about 0.94.
    /// </summary>
    protected override void OnEnable() => Group.FadeTo(0, FadeSeconds).Eased(Ease.InQuart).Then(() => Owner.SetActive(false));

    protected override void OnDisable()
    {
        Group.StopTweens();
        Group.Alpha = 1;
    }
}
