/// <summary>Shows and hides countdowns that lie over buildings as widgets.</summary>
public class ProgressMediator()
    : WindowMediator<ProgressMediator, ProgressWindow>(GameDefine.UIPathDefine.BuildProgressPanel, UIMgr.Layer.Scene)
{
    public override IList<string> ListNotificationInterests() =>
        [NotifyPublic.SHOW_BUILD_PROGRESS, NotifyPublic.HIDE_BUILD_PROGRESS];

    public override void HandleNotification(INotification notification) =>
        notification.Receive<CityEntityVO?>(vo =>
        {
            if (vo == null)
                Debuger.LogError("建筑实例VO不存在");
            else if (notification.Name == NotifyPublic.SHOW_BUILD_PROGRESS)
                Reveal(window => window.InitView(vo));
            else
                View?.HideView(vo);
        });
}
