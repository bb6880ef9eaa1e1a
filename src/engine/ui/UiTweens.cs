/*
 * Builds tweens that read and write one property through a pair of lambdas. The first argument is
 * the target that Tweens compares when stopping or pausing, so stopping a scene object's tweens
 * leaves a tint or fade of its graphic running.
 */
namespace Cordon.Engine;

/// <summary>Tweens of things on a canvas. Those of a rectangle are stopped with its object's, the others with their component's.</summary>
public static class UiTweens
{
    extension(UiRect self)
    {
        public Tween<Vector2> SlideTo(Vector2 anchorOffset, float seconds) =>
            Tween.Value(self.Owner, () => self.AnchorOffset, value => self.AnchorOffset = value, anchorOffset, seconds);

        public Tween<Vector2> ResizeTo(Vector2 size, float seconds) =>
            Tween.Value(self.Owner, () => self.Size, value => self.Size = value, size, seconds);
    }

    extension(Graphic self)
    {
        public Tween<Color> TintTo(Color color, float seconds) =>
            Tween.Value(self, () => self.Color, value => self.Color = value, color, seconds);

        public Tween<float> FadeTo(float alpha, float seconds) =>
            Tween.Value(self, () => self.Alpha, value => self.Alpha = value, alpha, seconds);
    }

    /// <summary>
    /// Fades the subtree, because UiStack multiplies group alphas downwards. At 0 its graphics can
    /// still catch the pointer, which depends on BlocksPointer and not on alpha.
    /// </summary>
    public static Tween<float> FadeTo(this UiGroup self, float alpha, float seconds) =>
        Tween.Value(self, () => self.Alpha, value => self.Alpha = value, alpha, seconds);

    public static Tween<float> FillTo(this Image self, float fill, float seconds) =>
        Tween.Value(self, () => self.Fill, value => self.Fill = value, fill, seconds);
}
