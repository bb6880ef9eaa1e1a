namespace Cordon.Tests;

public sealed class MixerTests : EngineTest
{
    [Fact]
    public void TheMixerPansTowardsTheSourceAndNeverClips()
    {
        var tone = new AudioClip("tone", 1, () => [.. Enumerable.Range(0, AudioClip.SampleRate).Select(i => MathF.Sin(i * 0.1f))]);
        tone.AwaitSamples();
        SceneObject.Create("Ears").Add<Ears>();
        var mix = new float[2048];
        Mixer.HasDevice = true;
        for (var i = 0; i < 10; i++)
            SoundSource.PlayAt(tone, new(3, 0, 0));
        Mixer.Fill(mix);
        Mixer.HasDevice = false;

        var (left, right) = (mix.Chunk(2).Max(frame => Math.Abs(frame[0])), mix.Chunk(2).Max(frame => Math.Abs(frame[1])));
        Assert.InRange(right, 2 * left, 1);
        Assert.True(left > 0);
    }
}
