/*
 * Checks AudioManager with real AudioSource nodes but a silent device, which is the test class
 * itself. The constructor puts it in as the host's sound device, then registers short clips and
 * fills the sound table that PlaySound looks them up in. Tests let game time pass with Frames, at
 * 60 frames a second, and then look at the sources under the manager's node or at the names in
 * started.
 */
using Vornal.PB.Table;
using static GameSoundEnum;

namespace Vornal.Game.Tests;

public sealed class AudioManagerTests : RunningGame, ISoundDevice
{
    /// <summary>
    /// Clip names in the order in which the device was told to start them.
    /// </summary>
    readonly List<string> started = [];

    public AudioManagerTests()
    {
        Host.Current.Sound = this;
        var rows = new SoundsData();
        foreach (var sound in (GameSoundEnum[])[MUSIC_LOADING, MUSIC_CITY, CITY_CLICK, ITEM_GET, BEGINCG_01ICE])
        {
            // The comparison relies on the order of the enum: the music comes no later than
            // MUSIC_CITY and gets loop type 2, the effects get 1.
            rows.soundsPB.Add(
                new()
                {
                    ID = (int)sound,
                    ResName = $"{sound}",
                    LoopType = sound <= MUSIC_CITY ? 2 : 1,
                }
            );
            Register(sound);
        }
        // A row whose clip is not registered, so that loading it fails.
        rows.soundsPB.Add(new() { ID = (int)UI_OPEN, ResName = "absent" });
        TableRig.Add<SoundsTable>(rows);
    }

    static AudioManager Audio => AudioManager.Instance;

    static List<AudioSource> Sources => Audio.Node.GetAllInTree<AudioSource>();

    [Fact]
    public void Music_replaces_music_and_is_not_disturbed_by_requests_about_any_other()
    {
        Audio.MusicVolume = -1;
        Audio.PlaySound(MUSIC_LOADING);
        Audio.PlaySound(MUSIC_CITY);
        // More than three seconds, longer than the one-second clip, so the music can only still be
        // playing if it loops.
        Frames(200);
        // LOADING is no longer the music and CITY already is, so neither call may stop or restart
        // anything. The volume of -1 set above is held at 0.
        Audio.StopSound(MUSIC_LOADING);
        Audio.PlaySound(MUSIC_CITY);

        var source = Assert.Single(Sources);
        Assert.Equal((true, 0), (source.IsPlaying, source.Volume));
        Assert.Equal(["MUSIC_LOADING", "MUSIC_CITY"], started);
    }

    [Fact]
    public void Effects_start_over_on_their_own_source_and_free_it_when_they_end()
    {
        var endings = 0;
        Audio.PlaySound(CITY_CLICK, _ => endings++);
        Frames(40);
        // Started again after 40 of its 60 frames, so 40 frames later the first run would be over
        // but the second is not, and no ending is counted.
        Audio.PlaySound(CITY_CLICK);
        Frames(40);
        Assert.Equal(0, endings);

        Frames(40);
        // The click has ended by now, once, and still called the callback given with its first
        // start. Its source is free, so this effect needs no second one.
        Audio.PlaySound(ITEM_GET);
        Assert.Equal((1, 1), (endings, Sources.Count));

        // The other effect is still playing, so this one gets a source of its own, and the new
        // volume reaches both.
        Audio.PlaySound(CITY_CLICK);
        Audio.SoundVolume = 0.5f;
        Assert.Equal([0.5f, 0.5f], Sources.Select(source => source.Volume));
    }

    [Fact]
    public void Music_and_long_effects_let_their_clips_go_when_silent_and_read_them_again_to_play_again()
    {
        Audio.PlaySound(MUSIC_LOADING);
        Audio.PlaySound(BEGINCG_01ICE);
        Audio.PlaySound(CITY_CLICK);
        Audio.PlaySound(MUSIC_CITY);
        // Twenty seconds, enough for the ten-second cutscene clip to end.
        Frames(1200);

        // New clips are put under the same names. A sound that let its clip go picks up the new
        // one when played; the short click kept its clip and still plays the old.
        var replaced = new[] { MUSIC_LOADING, BEGINCG_01ICE, CITY_CLICK }.ToDictionary(sound => sound, Register);
        foreach (var (sound, clip) in replaced)
        {
            Audio.PlaySound(sound);
            var source = Sources.Single(source => source.Clip?.Name == $"{sound}");
            Assert.Equal((true, sound != CITY_CLICK), (source.IsPlaying, source.Clip == clip));
        }
    }

    // A long clip for the cutscene's sound, a second long for the rest.
    static AudioClip Register(GameSoundEnum sound)
    {
        var clip = new AudioClip($"{sound}", 100, new short[sound == BEGINCG_01ICE ? 1000 : 100]);
        Assets.Current.Register($"Audio/{sound}", clip);
        return clip;
    }

    [Fact]
    public void A_clip_that_does_not_load_is_logged_and_spares_the_caller()
    {
        Audio.PlaySound(UI_OPEN);

        Assert.Empty(started);
        Assert.Contains("The clip 'absent' is not among the built-in resources.", Log);
    }

    void ISoundDevice.Start(AudioSource source) => started.Add(source.Clip?.Name ?? "");

    void ISoundDevice.Adjust(AudioSource source) { }

    void ISoundDevice.Stop(AudioSource source) { }
}
