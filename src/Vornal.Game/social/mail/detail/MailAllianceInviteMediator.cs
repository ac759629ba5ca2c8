/// <summary>
/// Opens an invitation's mail and answers it while it stands: agreeing or refusing tells the server and closes the mail,
/// the members' button shows the alliance as it is now, and the leader's button writes to the leader.
/// </summary>
public class MailAllianceInviteMediator()
    : MailSubMediatorBase<MailAllianceInviteMediator, MailAllianceInviteWnd>(
        GameDefine.UIPathDefine.MailAllianceInvitePanel
    )
{
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [MailNotifyPublic.ShowMailAllianceInviteWindow] = n => n.Receive<MailBase>(OpenSubWindow),
            [UnionNotifyPublic.NET_INVITELIST_PUSH] = _ => ShowAnswers(),
        };

    MailAllianceInviteWnd.Invitation? Card => MailAllianceInviteWnd.Invitation.Of(curVO?.mail);

    protected override void AddEvent(MailAllianceInviteWnd window)
    {
        base.AddEvent(window);
        window.AddListener(MailAllianceInviteWnd.AgreeBtn, () => Answer(true));
        window.AddListener(MailAllianceInviteWnd.RefuseBtn, () => Answer(false));
        window.AddListener(MailAllianceInviteWnd.MemberBtn, ShowAlliance);
        window.AddListener(MailAllianceInviteWnd.contactBtn, WriteToLeader);
    }

    void Answer(bool agree)
    {
        if (Card is not { } card)
            return;
        UnionProxy.Instance.SendReplyInvitationReq(card.Id, agree);
        CloseIfOpen();
    }

    /// <summary>The invitations as the server now tells them, and so whether this one is still to be answered.</summary>
    void ShowAnswers()
    {
        if (View is { } window && Card is { } card)
            window.ShowAnswers(card);
    }

    void ShowAlliance()
    {
        if (Card is { } card)
            SendNotification(UnionNotifyPublic.SHOW_UNION_INFORMATION, card.Id);
    }

    void WriteToLeader()
    {
        if (Card is { } card)
            SendNotification(MailNotifyPublic.ShowMailWriteWindow, new[] { card.Leader });
    }
}
