/// <summary>Drives an <see cref="AllMusicControl"/> by notifications. The game's own music goes through <see cref="AudioManager"/>.</summary>
public class AllMusicMediator : BaseMediator<AllMusicMediator, AllMusicControl>
{
    public override void OnRegister()
    {
        // View stays unset when the node is missing; the error is logged and registration goes on.
        if (Runtime.Current.FindNode("Audio Source") is { } node)
            View = node.Get<AllMusicControl>();
        else
            Debuger.LogError("AllMusicMediator No Find Audio Source");
    }

    /// <summary>
    /// Built at the first read and then kept. Each handler looks at View when its notification
    /// arrives, so without an audio source a request to play does nothing.
    /// </summary>
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [NotifyPublic.PLAY_AUDIO] = n =>
            {
                if (View is { } view)
                    n.Receive<string>(view.PlayAudio);
            },
            [NotifyPublic.PLAY_MUSIC] = n =>
            {
                if (View is { } view)
                    n.Receive<string>(view.PlayMusic);
            },
        };
}
