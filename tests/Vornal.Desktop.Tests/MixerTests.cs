/*
 * Mixes two sources into a buffer of six samples, then stops the looping one and expects silence,
 * the other having ended.
 */
using Microsoft.Extensions.Time.Testing;

namespace Vornal.Desktop.Tests;

public sealed class MixerTests
{
    [Fact]
    public void Sources_are_resampled_summed_and_looped_until_they_stop()
    {
        using var runtime = new Runtime(new FakeTimeProvider());
        var mixer = new Mixer();
        Host.Current.Sound = mixer;
        var music = Play(Mixer.SampleRate, [8192, -8192]);
        music.Loop = true;
        Play(Mixer.SampleRate / 2, [0, 16384]).Volume = 0.5f;
        var output = new float[6];

        mixer.Fill(output);
        // The music alternates 0.25 and -0.25. The half-rate clip, 0 and 0.5 at half volume, adds
        // 0, 0.125, 0.25 and 0.25, then nothing.
        Assert.Equal([0.25f, -0.125f, 0.5f, 0, 0.25f, -0.25f], output);

        music.Stop();
        mixer.Fill(output);
        Assert.Equal(new float[6], output);
    }

    static AudioSource Play(int sampleRate, short[] samples)
    {
        var source = new SceneObject("Sound").Add<AudioSource>();
        source.Clip = new AudioClip("Test", sampleRate, samples);
        source.Play();
        return source;
    }
}
