namespace Cordon.Game;

/// <summary>Parks or hides an effect once its particles have died out.</summary>
public sealed class ParticleAutoDestroy : Component
{
    const float CheckSeconds = 0.25f;

    /// <summary>What to put away, when it is not the effect's own object.</summary>
    public SceneObject? TargetObj;
    public bool isOnlyHide;

    float sinceCheck;

    protected override void OnEnable() => sinceCheck = 0;

    protected override void OnUpdate()
    {
        sinceCheck += Clock.Delta;
        if (sinceCheck < CheckSeconds)
            return;

        sinceCheck = 0;
        if (Owner.Require<ParticleEmitter>().IsAlive)
            return;

        if (isOnlyHide)
            (TargetObj ?? Owner).SetActive(false);
        else
            Pool.SetRecycleOrDestroy(TargetObj ?? Owner);
    }
}
