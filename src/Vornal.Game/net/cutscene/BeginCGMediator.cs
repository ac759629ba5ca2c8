/// <summary>Plays the opening cutscene, and goes on to role creation.</summary>
public class BeginCGMediator() : WindowMediator<BeginCGMediator, BeginCGWindow>(GameDefine.UIPathDefine.BeginCGPanel)
{
    protected override NotificationHandlers Handlers =>
        field ??= new() { [NotifyPublic.SHOW_BEGIN_CG_WINDOW] = n => n.Receive(HandleShowBeginCGWindow) };

    /// <summary>
    /// The window sends LOGININ both when the story runs out and when it is skipped, so both ways
    /// lead to role creation.
    /// </summary>
    protected override void AddEvent(BeginCGWindow window) => window.AddListener(BeginCGWindow.LOGININ, LoginIn);

    void HandleShowBeginCGWindow()
    {
        // Stopped before the window opens, so the loading music does not play under the story.
        AudioManager.Instance.StopSound(GameSoundEnum.MUSIC_LOADING);
        OpenAlone();
    }

    void LoginIn() => SendNotification(NotifyPublic.SHOW_ROLE_CREATE_WND);
}
