/*
 * Runs an alpha tween on the image at each show, and on hiding stops it and restores the colour
 * read at creation, so that each fade starts from the same look.
 */
namespace Cordon.Game;

/// <summary>Fades its object's image each time it is shown.</summary>
public sealed class DoColorFade : Component
{
    public float Alpha;
    public float FadeTime = 1;
    public Ease EaseType = Ease.Linear;
    public bool IsLoop;
    public int Loop = Tween.Endless;
    public LoopStyle looptype;

    Image image = null!;
    Color firstColour;

    protected override void OnCreate()
    {
        image = Owner.Require<Image>();
        firstColour = image.Color;
    }

    /// <summary>
    /// Loop counts only while IsLoop is set.
    /// </summary>
    protected override void OnEnable() => image.FadeTo(Alpha, FadeTime).Eased(EaseType).Repeated(IsLoop ? Loop : 1, looptype);

    protected override void OnDisable()
    {
        image.StopTweens();
        image.Color = firstColour;
    }
}
