/*
 * Checks that, with no audio device, a source still ends by the frames' time.
 */
namespace Vornal.Engine.Tests;

public sealed class AudioSourceTests : FrameTest
{
    [Fact]
    public void Without_a_device_a_source_plays_for_as_long_as_its_clip_and_its_loop_flag_say()
    {
        var oneSecond = AudioClip.Read("horn", new AudioClip("horn", 100, new short[100]).ToWav());
        var source = new SceneObject("Audio").Add(new AudioSource { Clip = oneSecond });

        source.Play();
        Assert.True(IsPlayingAfter(0.5));
        source.Loop = true;
        Assert.True(IsPlayingAfter(2));
        // After 2.5 seconds the loop stands at 0.5, so 0.4 more still plays and the next 0.2
        // passes the end. Setting `Loop` afterwards does not start it again.
        source.Loop = false;
        Assert.True(IsPlayingAfter(0.4));
        Assert.False(IsPlayingAfter(0.2));
        source.Loop = true;
        Assert.False(source.IsPlaying);

        bool IsPlayingAfter(double seconds)
        {
            Run(seconds);
            return source.IsPlaying;
        }
    }
}
