/// <summary>Plays the opening cutscene, and goes on to role creation.</summary>
public class BeginCGMediator() : WindowMediator<BeginCGMediator, BeginCGWindow>(GameDefine.UIPathDefine.BeginCGPanel)
{
    public override IList<string> ListNotificationInterests() => [NotifyPublic.SHOW_BEGIN_CG_WINDOW];

    public override void HandleNotification(INotification notification) =>
        notification.Receive(HandleShowBeginCGWindow);

    protected override void AddEvent(BeginCGWindow window) => window.AddListener(BeginCGWindow.LOGININ, LoginIn);

    void HandleShowBeginCGWindow()
    {
        AudioManager.Instance.StopSound(GameSoundEnum.MUSIC_LOADING);
        OpenAlone();
    }

    void LoginIn() => SendNotification(NotifyPublic.SHOW_ROLE_CREATE_WND);
}
