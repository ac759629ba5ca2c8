using Vornal.PB.Proto;

namespace Vornal.Journeys;

/// <summary>The window of an alliance's invitation, which no mail opens yet, on the frame of every mail.</summary>
public class MailInviteJourneys
{
    [Fact]
    public void An_invitation_shows_its_card_and_its_buttons_change_nothing()
    {
        using var game = Journey.InCity();
        var window = UIMgr.Instance.PushUI<MailAllianceInviteWnd>(GameDefine.UIPathDefine.MailAllianceInvitePanel)!;
        var invitation = new MailBase
        {
            mail = new Mail
            {
                id = 7,
                send_time = 1_800_000_000,
                content = new MailContent { type = 202 },
            },
            canMarked = 1,
        };
        window.ReFreshView(invitation);
        game.Rest().See("Alliance Invitation").Picture("invitation");

        var windows = game.Windows.Count();
        game.Tap("AgreeBtn").Tap("RefuseBtn").Tap("MemberBtn").Tap("contactBtn");
        Assert.Equal(windows, game.Windows.Count());
        game.Tap("MailAllianceInvite Panel/BackButton");
        Assert.False(game.Has("MailAllianceInvite Panel"));
    }
}
