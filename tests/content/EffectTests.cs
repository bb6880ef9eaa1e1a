/*
 * Runs the particle effects through simulated time and checks when they end, whether they can be
 * shown again, and which of them keep moving while the clock's scale is zero.
 */
using Cordon.Content.Effects;

namespace Cordon.Tests;

public class EffectTests : EngineTest
{
    // A pool takes an effect for free only once it has hidden itself.
    [Fact]
    public void EveryEffectThatDoesNotLoopHidesItselfAndPlaysAgainWhenShown()
    {
        // Reflection takes in new properties of Fx by itself, and the cast requires them to be
        // templates. ToList matters: without it each later use would instantiate the effects
        // afresh.
        var effects = typeof(Fx).GetProperties().Select(property => ((Template)property.GetValue(null)!).Instantiate())
            .Where(effect => !effect.GetAllBelow<ParticleEmitter>().Any(emitter => emitter.Style.Loops)).ToList();

        // Twelve seconds is the limit by which an effect that does not loop must have ended.
        StepSeconds(12);
        Assert.All(effects, effect => Assert.False(effect.IsActive));
        effects.ForEach(effect => effect.SetActive(true));
        Step(2);

        Assert.All(effects, effect => Assert.Contains(effect.GetAllBelow<ParticleEmitter>(), emitter => !emitter.Particles.IsEmpty));
    }

    [Fact]
    public void TheEffectsShownWhileTheGameStandsStillOrSlowsGoOnAtTheirOwnPace()
    {
        SceneObject[] effects = [Fx.PickUp.Instantiate(), Fx.BlackHoleBlast.Instantiate(), Fx.WoodBreak.Instantiate()];
        // Particles must exist before Progress reads the first one.
        Step();
        Clock.Scale = 0;
        // Fixed in a list now; a lazy query would read the values only after the steps.
        var before = effects.Select(Progress).ToList();
        StepSeconds(0.1f);

        // In the order of the array above: the pick-up and the black hole blast move on, the
        // breaking wood stands still.
        Assert.Equal([true, true, false], effects.Select((effect, i) => Progress(effect) > before[i] + 0.01f));
        Clock.Scale = 1;
        StepSeconds(12);
        Assert.All(effects, effect => Assert.False(effect.IsActive));
    }

    static float Progress(SceneObject effect) => effect.Require<ParticleEmitter>().Particles[0].Progress;
}
