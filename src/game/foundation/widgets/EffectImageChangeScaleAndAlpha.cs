namespace Cordon.Game;

/// <summary>Makes its image glint now and then.</summary>
public sealed class EffectImageChangeScaleAndAlpha : Component
{
    public float _intervalTime;

    // Starts high, so that the first glint comes early.
    float timer = 6;

    protected override void OnUpdate()
    {
        timer += Clock.Delta;
        if (timer < _intervalTime)
            return;

        timer = 0;
        Owner.Require<Image>().FadeTo(1, 1).Repeated(2, LoopStyle.BackAndForth);
        Owner.ScaleTo(0.5f, 1).Repeated(2, LoopStyle.BackAndForth);
    }
}
