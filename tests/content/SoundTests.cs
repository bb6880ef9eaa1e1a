/*
 * Reads generated clips back as samples and checks their level and how they end: effects must die
 * away, while loops must carry on into their own start.
 */
using Cordon.Content.Sounds;

namespace Cordon.Tests;

public class SoundTests
{
    [Fact]
    public void EffectsAreAudibleNeverClipAndEndInSilence()
    {
        var guns = Enum.GetValues<GunVoice>()
            .SelectMany(voice => new[] { GunSounds.Shot(voice, 1), GunSounds.Reload(voice, .3f), GunSounds.Chamber(voice) });

        Assert.All(Sfx.All.Concat(guns), clip =>
        {
            var samples = clip.ReadSamples();
            // No channel count enters here, so an effect has to be mono to pass.
            Assert.Equal(clip.Seconds * AudioClip.SampleRate, samples.Length, 1f);
            Assert.True(samples.All(sample => MathF.Abs(sample) < 1));
            Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), .005f, .3f);
            Assert.InRange(samples[^1], -.001f, .001f);
        });
    }

    [Fact]
    public void MusicAndAmbienceLoopWithoutAClickOrAGap()
    {
        // Found by reflection, so a public property added to either type is tested too, and must
        // be a static AudioClip.
        var loops = new[] { typeof(Music), typeof(Ambience) }.SelectMany(type => type.GetProperties())
            .Select(property => (AudioClip)property.GetValue(null)!);

        Assert.All(loops, clip =>
        {
            var samples = clip.ReadSamples();
            var lastSecond = samples[^(AudioClip.SampleRate * clip.Channels)..];
            var steepest = lastSecond.Zip(lastSecond.Skip(clip.Channels), (a, b) => MathF.Abs(a - b)).Max();
            Assert.True(samples.All(sample => MathF.Abs(sample) < 1));
            // The jump from the last frame to the first, on the first channel, may be no larger
            // than the steepest step within the last second.
            Assert.InRange(MathF.Abs(samples[0] - samples[^clip.Channels]), 0, steepest);
            Assert.True(lastSecond[^2000..].Max() > .002f);
        });
    }
}
