/*
 * Keeps a fixed set of sparks, made once, and throws them again on every enabling; Colour and
 * Reach are read at that moment, so they must be set before it.
 */
using Cordon.Content.Kit;
using static Cordon.Content.Kit.Place;

namespace Cordon.Content.Panels;

/// <summary>Throws sparks out from its centre each time it is shown, in real time.</summary>
sealed class SparkBurst : Component
{
    const int Count = 36;

    public Color Colour;
    public float Reach;

    Image[] sparks = [];

    protected override void OnCreate() =>
        sparks = [.. Enumerable.Range(0, Count).Select(_ => Owner.Picture("spark", Sized(22, 22)).With(spark => spark.IsAdditive = true))];

    protected override void OnEnable()
    {
        var dice = Dice.Looks;
        foreach (var spark in sparks)
        {
            float seconds = dice.Range(0.6f, 1.5f);
            // The direction is random, the distance 35 to 100 per cent of Reach.
            var goal = new Vector3(dice.InCircle().Unit() * Reach * dice.Range(0.35f, 1f), 0);
            spark.Color = Color.Lerp(Colour, Color.White, dice.Value);
            // A burst may start while the last one still runs; without this the old tweens would
            // compete with the new ones.
            spark.Owner.StopTweens();
            spark.Owner.MoveLocalTo(goal, seconds).From(Vector3.Zero).Eased(Ease.OutQuart).Unscaled();
            spark.Owner.ScaleTo(0, seconds).From(new Vector3(dice.Range(0.6f, 1.8f))).Eased(Ease.InQuad).Unscaled();
        }
    }
}
