/// <summary>Plays background music by a clip's name, on the source of the scene's "MainObj".</summary>
public class AllMusicControl : UIBase
{
    AudioSource? BgMusic;

    public void PlayMusic(string name) =>
        ResourceMgr.Instance.LoadAsync<AudioClip>(
            "Audio/" + name,
            asset =>
            {
                if (asset.resObj is not AudioClip clip || !BgMusic.IsAlive())
                    return;
                BgMusic.Clip = clip;
                BgMusic.Play();
            }
        );

    /// <summary>Does nothing: effects go through <see cref="AudioManager"/>.</summary>
    public void PlayAudio(string name) { }

    protected override void OnInit()
    {
        BgMusic = Runtime.FindNode("MainObj")?.Get<AudioSource>();
        Node.KeepAcrossScenes = true;
    }
}
