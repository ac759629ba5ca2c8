using System.Globalization;
using Vornal.PB.Proto;

/// <summary>The player's settings: the record that the server keeps, and the audio switches that the device keeps.</summary>
public class SetDataMgr : Singleton<SetDataMgr>
{
    /// <summary>A value of <c>using_language</c> that means English.</summary>
    public const int DefaultLanguage = 100;

    const float FullVolume = 10000;

    /// <summary>The settings windows change this very record, and the hub sends it back.</summary>
    public SystemSetInfo systemSetInfo { get; private set; } = new();

    /// <summary>The game server that the player entered. Its name is the kingdom's.</summary>
    public GameServer? Servers { get; private set; }

    /// <summary>The music switch: 0 is on, 1 is off.</summary>
    public int Is_sound { get; set; }

    /// <summary>The sound-effect switch: 0 is on, 1 is off.</summary>
    public int Is_audio { get; set; }

    /// <summary>The paragraphs of the terms of service and of privacy that have been read, by file name.</summary>
    public Dictionary<string, string[]> Terms { get; } = [];

    static string SoundKey => string.Create(CultureInfo.InvariantCulture, $"{UserDataMgr.Instance.UserID}_sound");

    static string AudioKey => string.Create(CultureInfo.InvariantCulture, $"{UserDataMgr.Instance.UserID}_audio");

    public void Init(SystemSetInfo systemSetInfo)
    {
        this.systemSetInfo = systemSetInfo;
        // An account that this device has not stored keeps the switches of whoever played before it in this run.
        Is_sound = Preferences.Current.GetInt(SoundKey, Is_sound);
        Is_audio = Preferences.Current.GetInt(AudioKey, Is_audio);
        SetVolume();
        SetLanguage();
    }

    /// <summary>An id that matches no server keeps the earlier choice, or else takes the first.</summary>
    public void SetServers(int id)
    {
        var offered = UserDataMgr.Instance.Servers;
        Servers = offered.LastOrDefault(server => server.id == id) ?? Servers ?? offered.FirstOrDefault();
    }

    /// <summary>Makes both volumes follow their switches.</summary>
    public void SetVolume()
    {
        AudioManager.Instance.MusicVolume = Is_sound == 1 ? 0 : systemSetInfo.sound / FullVolume;
        AudioManager.Instance.SoundVolume = Is_audio == 1 ? 0 : systemSetInfo.audio / FullVolume;
    }

    public void SaveSwitches()
    {
        Preferences.Current.SetInt(SoundKey, Is_sound);
        Preferences.Current.SetInt(AudioKey, Is_audio);
    }

    /// <summary>Shows and stores the language of the record, so that the next start opens in it before the game is entered.</summary>
    public void SetLanguage()
    {
        var language = (LanguageType)systemSetInfo.using_language;
        LocalizationMgr.Type = Enum.IsDefined(language) ? language : LanguageType.English;
        Preferences.Current.SetString(LocalizationMgr.PreferenceKey, LocalizationMgr.Type.ToString());
    }
}
