/*
 * Checks the game's sounds from the sample data of their clips. The constructor loads the tables
 * before a test body runs, because RowOf reads the sound table and SamplesOf takes a clip's
 * resource name from it. The tests then compare peaks, RMS loudness and edge samples.
 */
using Vornal.PB.Table;

namespace Vornal.Game.Tests;

public class SoundTests : RunningGame
{
    public SoundTests()
    {
        TableDataMgr.Instance.Load(null);
        FramesUntil(() => TableDataMgr.Instance.TableDataComplete);
    }

    [Fact]
    public void Every_sound_has_a_clip_of_its_own_at_an_even_loudness_without_clipping()
    {
        var clips = Enum.GetValues<GameSoundEnum>().ToDictionary(sound => sound, SamplesOf);

        // Length and summed magnitude serve as a fingerprint, so two sounds sharing one clip
        // collide here.
        Assert.Distinct(clips.Values.Select(samples => (samples.Length, samples.Sum(Math.Abs))));
        Assert.All(
            clips,
            clip =>
            {
                Assert.InRange(clip.Value.Max(Math.Abs), 0.1, 0.9);
                // Takes the loudest stretch of 2205 samples, so silence around a short effect does
                // not lower the figure.
                Assert.InRange(clip.Value.Chunk(2205).Max(Loudness), 0.075, 0.19);
            }
        );
    }

    [Fact]
    public void Effects_play_from_silence_to_silence_and_only_the_alarm_repeats()
    {
        // Effects are the enum values above MUSIC_WORLDMAP, so the order of the enum matters.
        Assert.All(
            Enum.GetValues<GameSoundEnum>().Where(sound => sound > GameSoundEnum.MUSIC_WORLDMAP),
            sound =>
            {
                var samples = SamplesOf(sound);
                Assert.Equal(sound == GameSoundEnum.UI_WARN, RowOf(sound).LoopType == 2);
                Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 0.005);
            }
        );
    }

    [Theory]
    [InlineData(GameSoundEnum.MUSIC_LOADING)]
    [InlineData(GameSoundEnum.MUSIC_CITY)]
    [InlineData(GameSoundEnum.MUSIC_WORLDMAP)]
    public void Music_loops_without_a_click_or_a_gap(GameSoundEnum music)
    {
        var samples = SamplesOf(music);
        double[] around = [.. samples[^200..], samples[0]];
        var steps = around.Zip(around.Skip(1), (a, b) => Math.Abs(a - b)).ToArray();

        Assert.Equal(2, RowOf(music).LoopType);
        // The last step is the seam from the final sample back to the first; it may be at most 1.5
        // times the largest of the 199 steps before it.
        Assert.InRange(steps[^1], 0, 1.5 * steps[..^1].Max());
        Assert.All(samples.Chunk(11025).SkipLast(1), stretch => Assert.InRange(Loudness(stretch), 0.01, 1));
    }

    static SoundsPB RowOf(GameSoundEnum sound) => TableDataMgr.GetTable<SoundsTable>().GetData((int)sound)!;

    static double[] SamplesOf(GameSoundEnum sound)
    {
        Assert.Equal(sound.ToString().ToLowerInvariant(), RowOf(sound).ResName);
        var clip = Assets.Current.Load<AudioClip>(AudioManager.GetSoundPath(RowOf(sound).ResName))!;
        return Array.ConvertAll(clip.Samples.ToArray(), sample => sample / 32767.0);
    }

    static double Loudness(double[] stretch) => Math.Sqrt(stretch.Average(sample => sample * sample));
}
