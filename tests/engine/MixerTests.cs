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

    /// <summary>Music is read from disk a stretch at a time, and must sound as it would from memory, through its loop and on.</summary>
    [Fact]
    public void APieceReadFromDiskMixesAsTheSamePieceHeldInMemory()
    {
        const float Seconds = 11;
        short[] Piece() =>
        [
            .. Enumerable.Range(0, 2 * (int)(Seconds * AudioClip.SampleRate))
                .Select(i => AudioClip.ToStored(0.3f * MathF.Sin(i * (i % 2 == 0 ? 0.01f : 0.013f)) * MathF.Cos(i * 1e-5f))),
        ];
        var held = new AudioClip("held", Seconds, Piece, channels: 2);
        held.AwaitSamples();
        Mixer.HasDevice = true;
        try
        {
            var onDisk = new AudioClip("on disk", Seconds, Piece, channels: 2);
            onDisk.AwaitSamples();
            Assert.Null(onDisk.Samples.Held);
            // A run that ends without closing the file must leave none behind.
            Assert.Empty(Directory.GetFiles(Path.GetTempPath(), $"cordon-{Environment.ProcessId}-*"));

            Assert.Equal(Mixed(held), Mixed(onDisk));
        }
        finally
        {
            Mixer.HasDevice = false;
        }
    }

    static float[] Mixed(AudioClip clip)
    {
        // Silence first, for the limiter to let go of whatever came before.
        Mixer.Fill(new float[2 * 5 * AudioClip.SampleRate]);
        var source = SceneObject.Create(clip.Name).Add(new SoundSource { Clip = clip, Loops = true });
        source.Play();
        var mix = new float[(int)(2 * 11.6f * AudioClip.SampleRate)];
        for (var at = 0; at < mix.Length; at += 2048)
            Mixer.Fill(mix.AsSpan(at, Math.Min(2048, mix.Length - at)));
        source.Stop();
        return mix;
    }
}
