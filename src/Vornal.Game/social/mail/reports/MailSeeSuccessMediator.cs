/// <summary>Opens what the player's scouts brought back.</summary>
public class MailSeeSuccessMediator()
    : MailSubMediatorBase<MailSeeSuccessMediator, MailSeeSuccessWindow>(GameDefine.UIPathDefine.MailSeeSuccess)
{
    /// <summary>
    /// Built on the first read and kept in the backing field, so later reads return the same
    /// handler map.
    /// </summary>
    protected override NotificationHandlers Handlers =>
        field ??= new() { [MailNotifyPublic.ShowMailSeeSuccessWindow] = n => n.Receive<MailBase>(OpenSubWindow) };
}
