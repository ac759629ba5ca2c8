/// <summary>Drives an <see cref="AllMusicControl"/> by notifications. The game's own music goes through <see cref="AudioManager"/>.</summary>
public class AllMusicMediator : BaseMediator<AllMusicMediator, AllMusicControl>
{
    const string PlayAudio = "play audio";
    const string PlayMusic = "play background music";

    public override void OnRegister()
    {
        if (Runtime.Current.FindNode("Audio Source") is { } node)
            View = node.Get<AllMusicControl>();
        else
            Debuger.LogError("AllMusicMediator No Find Audio Source");
    }

    public override IList<string> ListNotificationInterests() => [PlayAudio, PlayMusic];

    public override void HandleNotification(INotification notification)
    {
        if (View is { } view)
            notification.Receive<string>(notification.Name == PlayMusic ? view.PlayMusic : view.PlayAudio);
    }
}
