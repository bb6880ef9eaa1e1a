namespace Cordon.Game;

/// <summary>Slides an element into place each time it is shown, with a small shake at the end if wanted.</summary>
public sealed class IsOnEnableState : Component
{
    public float mtime = 0.2f;

    /// <summary>How far the shake goes sideways.</summary>
    public float PosX;
    public bool isShack;

    /// <summary>The local position to slide to.</summary>
    public Vector3 vet1;
    public Ease myEase = Ease.Linear;

    Vector3 vet2;

    protected override void OnCreate() => vet2 = Owner.LocalPosition;

    protected override void OnEnable() => Owner.MoveLocalTo(vet1, mtime).Eased(myEase).Unscaled().Then(WaitforScale);

    protected override void OnDisable()
    {
        Owner.StopTweens();
        Owner.LocalPosition = vet2;
    }

    void WaitforScale()
    {
        if (isShack)
            Owner.MoveLocalXTo(vet1.X - PosX, 0.05f).After(0.1f).Repeated(2, LoopStyle.BackAndForth);
    }
}
