using Vornal.PB.Table;

/// <summary>Plays the game's sounds: one music at a time, and effects on as many sources as they need.</summary>
public class AudioManager : SingletonMB<AudioManager>
{
    const string key_MusicVolume = "MusicVolume";
    const string key_SoundVolume = "SoundVolume";
    const int Looping = 2;

    /// <summary>Effects up to this long, in seconds, stay loaded between plays; music and longer sounds are read again.</summary>
    const float KeptLength = 5;

    static readonly GameSoundEnum[] MusicIds =
    [
        GameSoundEnum.MUSIC_LOADING,
        GameSoundEnum.MUSIC_CITY,
        GameSoundEnum.MUSIC_WORLDMAP,
    ];

    readonly List<Sound> sounds = [];
    readonly List<AudioSource> soundSourcePool = [];
    AudioSource? musicSource;
    float _MusicVolume = 1;
    float _SoundVolume = 1;

    /// <summary>From 0 to 1; kept in the preferences.</summary>
    public float MusicVolume
    {
        get => _MusicVolume = Preferences.Current.GetFloat(key_MusicVolume, _MusicVolume);
        set
        {
            _MusicVolume = Math.Clamp(value, 0, 1);
            musicSource?.Volume = _MusicVolume;
            Preferences.Current.SetFloat(key_MusicVolume, _MusicVolume);
        }
    }

    /// <summary>Of the effects, from 0 to 1; kept in the preferences.</summary>
    public float SoundVolume
    {
        get => _SoundVolume = Preferences.Current.GetFloat(key_SoundVolume, _SoundVolume);
        set
        {
            _SoundVolume = Math.Clamp(value, 0, 1);
            soundSourcePool.ForEach(source => source.Volume = _SoundVolume);
            Preferences.Current.SetFloat(key_SoundVolume, _SoundVolume);
        }
    }

    public static string GetSoundPath(string soundName) =>
        AssetsModelMgr.IsAssetBundleModel ? $"Audio/{soundName}.ogg" : $"Audio/{soundName}";

    /// <summary>Reaching this call has made the instance; there is nothing else to do.</summary>
    public void Init() { }

    /// <summary>Asking again for the music that is on the source changes nothing; an effect starts over.</summary>
    /// <param name="callback">Counts only the first time that a sound is played.</param>
    public void PlaySound(GameSoundEnum type, Action<Sound>? callback = null)
    {
        if (RowOf(type) is not { } row || (Registered(row) ?? NewSound(row, callback)) is not { } sound)
            return;
        if (sound.mType == SoundsType.Music && sound.clip != null && musicSource?.Clip == sound.clip)
            return;
        sound.source ??= GetSource(sound.mType);
        sound.playing = true;
    }

    public void StopSound(GameSoundEnum type)
    {
        if (RowOf(type) is { } row)
            Registered(row)?.playing = false;
    }

    /// <summary>Forgets every sound and source, without silencing them.</summary>
    public void Clear()
    {
        sounds.Clear();
        soundSourcePool.Clear();
        musicSource = null;
    }

    internal void StopOthers(Sound starting)
    {
        foreach (var other in sounds.Where(other => other != starting && other.mType == starting.mType))
            other.PlayOrPause(play: false, pauseOthers: false);
    }

    // By index, because a sound's callback may register another.
    protected override void OnFrame()
    {
        for (var i = 0; i < sounds.Count; i++)
            sounds[i].Tick();
    }

    SoundsPB? RowOf(GameSoundEnum type)
    {
        var row = TableDataMgr.GetTable<SoundsTable>().GetData((int)type);
        if (row == null)
            Runtime.Log(LogLevel.Error, "soundsPb not find .id---->" + type);
        return row;
    }

    Sound? Registered(SoundsPB row) => sounds.Find(sound => sound.name == row.ResName);

    Sound? NewSound(SoundsPB cfg, Action<Sound>? callback)
    {
        if (ClipOf(cfg) is not { } clip)
            return null;
        var isMusic = MusicIds.Contains((GameSoundEnum)cfg.ID);
        var reload = isMusic || clip.Length > KeptLength ? () => ClipOf(cfg) : (Func<AudioClip?>?)null;
        sounds.Add(
            new Sound(cfg.ResName, isMusic ? SoundsType.Music : SoundsType.Fragment, clip, reload)
            {
                loop = cfg.LoopType == Looping,
                interrupts = isMusic,
                callback = callback,
            }
        );
        return sounds[^1];
    }

    AudioClip? ClipOf(SoundsPB cfg)
    {
        var clip = ResourceMgr.Instance.Load<AudioClip>(GetSoundPath(cfg.ResName));
        if (clip == null)
            Runtime.Log(LogLevel.Error, $"The clip '{cfg.ResName}' is not among the built-in resources.");
        return clip;
    }

    AudioSource GetSource(SoundsType type)
    {
        if (type == SoundsType.Music)
            return musicSource ??= Node.Add(new AudioSource { Volume = _MusicVolume });
        if (soundSourcePool.Find(source => source.Clip == null) is { } free)
            return free;
        soundSourcePool.Add(Node.Add(new AudioSource { Volume = _SoundVolume }));
        return soundSourcePool[^1];
    }
}
