namespace Cordon.Game;

/// <summary>The quick swell with which the HUD draws the eye to a change.</summary>
internal static class PopTween
{
    /// <summary>Grows to <paramref name="size"/> and shrinks back to normal, taking <paramref name="seconds"/> each way.</summary>
    public static TweenSequence Pop(this SceneObject target, Vector3 size, float seconds) =>
        target.Sequence().Next(target.ScaleTo(size, seconds)).Next(target.ScaleTo(1, seconds));
}
