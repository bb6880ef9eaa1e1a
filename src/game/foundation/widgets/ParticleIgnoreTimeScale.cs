namespace Cordon.Game;

/// <summary>Keeps a particle effect at its normal pace through pauses and slow motion.</summary>
public sealed class ParticleIgnoreTimeScale : Component
{
    ParticleEmitter myPS = null!;
    bool curIsSimulate;

    protected override void OnCreate() => myPS = Owner.Require<ParticleEmitter>();

    protected override void OnUpdate()
    {
        bool isOffPace = Clock.Scale != 1;
        if (isOffPace)
            myPS.Advance(Clock.RealDelta);
        else if (curIsSimulate)
            myPS.Play();
        curIsSimulate = isOffPace;
    }
}
