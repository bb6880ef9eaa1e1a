/*
 * Enabling the object poses its model at triple size, turned by 90 degrees and fully transparent,
 * then turns it to face front while it fades in. SetGunDisappear plays the way out and deactivates
 * the object only when its fade has ended. Both fades run through laphaPath, the opacity last
 * written, so each starts from the current value.
 */
namespace Cordon.Game;

/// <summary>Turns and fades a gun's model into a showcase, and out again. No screen uses it.</summary>
public sealed class SetGunsRoteControl : MenuComponent
{
    const float Seconds = 1;

    /// <summary>The object whose renderer fades.</summary>
    public SceneObject thisShander = null!;
    public Vector3 movePos;
    public SceneObject roteTran = null!;

    float laphaPath;

    public void SetGunRote()
    {
        Owner.TurnLocalTo(Vector3.Zero, Seconds).Eased(Ease.OutQuart);
        FadeTo(1);
    }

    public void SetGunDisappear()
    {
        Owner.MoveLocalTo(movePos, Seconds);
        roteTran.TurnLocalTo(Vector3.Zero, Seconds);
        Owner.ScaleTo(2, Seconds);
        FadeTo(0).Then(() =>
        {
            Owner.SetActive(false);
            Data.isClickBtn = true;
        });
    }

    public void UpdateTween(float num) => thisShander.Require<Renderer>().OwnMaterial.Opacity = laphaPath = num;

    protected override void OnEnable()
    {
        Owner.TurnLocally(new(0, -90, 0));
        (Owner.LocalScale, Owner.LocalPosition) = (new(3), Vector3.Zero);
        // Must come before SetGunRote, whose fade takes its starting opacity from laphaPath.
        UpdateTween(0);
        SetGunRote();
    }

    Tween FadeTo(float opacity) => Tween.Value(Owner, () => laphaPath, UpdateTween, opacity, Seconds);
}
