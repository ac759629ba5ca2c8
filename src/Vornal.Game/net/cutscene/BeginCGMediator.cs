/// <summary>Plays the opening cutscene, and goes on to role creation.</summary>
public class BeginCGMediator : BaseMediator<BeginCGMediator, BeginCGWindow>
{
    public override IList<string> ListNotificationInterests() => [NotifyPublic.SHOW_BEGIN_CG_WINDOW];

    public override void HandleNotification(INotification notification) =>
        notification.Receive(HandleShowBeginCGWindow);

    void HandleShowBeginCGWindow()
    {
        AudioManager.Instance.StopSound(GameSoundEnum.MUSIC_LOADING);
        View = UIMgr.Instance.ChangeUI<BeginCGWindow>(GameDefine.UIPathDefine.BeginCGPanel);
        View?.AddListener(BeginCGWindow.LOGININ, LoginIn);
        View?.AddListener(UIBase.PreClose, CloseWin);
    }

    void LoginIn() => SendNotification(NotifyPublic.SHOW_ROLE_CREATE_WND);

    void CloseWin()
    {
        View?.RemoveListener(BeginCGWindow.LOGININ, LoginIn);
        View?.RemoveListener(UIBase.PreClose, CloseWin);
        View = null;
    }
}
