/// <summary>Opens the notice of a scouting: of the player's city, or of the player's scouts driven off.</summary>
public class MailBeSeeMediator()
    : MailSubMediatorBase<MailBeSeeMediator, MailBeSeeWindow>(GameDefine.UIPathDefine.MailBeSee)
{
    protected override NotificationHandlers Handlers =>
        field ??= new() { [MailNotifyPublic.ShowMailBeSeeWindow] = n => n.Receive<MailBase>(OpenSubWindow) };
}
