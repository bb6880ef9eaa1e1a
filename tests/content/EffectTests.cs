using Cordon.Content.Effects;

namespace Cordon.Tests;

public class EffectTests : EngineTest
{
    // A pool takes an effect for free only once it has hidden itself.
    [Fact]
    public void EveryEffectThatDoesNotLoopHidesItselfAndPlaysAgainWhenShown()
    {
        var effects = typeof(Fx).GetProperties().Select(property => ((Template)property.GetValue(null)!).Instantiate())
            .Where(effect => !effect.GetAllBelow<ParticleEmitter>().Any(emitter => emitter.Style.Loops)).ToList();

        StepSeconds(12);
        Assert.All(effects, effect => Assert.False(effect.IsActive));
        effects.ForEach(effect => effect.SetActive(true));
        Step(2);

        Assert.All(effects, effect => Assert.Contains(effect.GetAllBelow<ParticleEmitter>(), emitter => !emitter.Particles.IsEmpty));
    }
}
