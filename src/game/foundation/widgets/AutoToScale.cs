namespace Cordon.Game;

/// <summary>Stamps its object down from double size each time it is shown.</summary>
public sealed class AutoToScale : Component
{
    public Vector3 mScale = Vector3.One;
    public float mTime;
    public bool isShack;

    protected override void OnEnable()
    {
        Owner.ScaleTo(mScale, mTime).From(new Vector3(2));
        if (isShack)
            Owner.ScaleTo(0.5f, 0.05f).After(0.1f).Repeated(2, LoopStyle.BackAndForth);
    }
}
