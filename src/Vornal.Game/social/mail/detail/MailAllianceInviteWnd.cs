using System.Globalization;
using Vornal.PB.Proto;

/// <summary>
/// An invitation to join an alliance, on the frame of every mail: a sentence with its sender and the alliance's card,
/// with its name, flag and power, its leader and member count, and the buttons to agree, refuse and see the members.
/// The card shows the alliance as it stood when the invitation was sent.
/// </summary>
public class MailAllianceInviteWnd : MailSecondaryWindowBase
{
    public const string AllianceNode = content + "/AllianceNode";
    public const string allianceName = AllianceNode + "/AllianceInfo/allianceName";
    public const string flag = AllianceNode + "/AllianceInfo/flag";
    public const string fight = AllianceNode + "/AllianceInfo/fight";
    public const string icon = AllianceNode + "/Leader/icon";
    public const string LeaderName = AllianceNode + "/Leader/nameBg/name";
    public const string contactBtn = AllianceNode + "/Leader/nameBg/contactBtn";
    public const string menberLab = AllianceNode + "/Leader/memberBg/menberLab";
    public const string AgreeBtn = AllianceNode + "/AgreeBtn";
    public const string RefuseBtn = AllianceNode + "/RefuseBtn";
    public const string MemberBtn = AllianceNode + "/MemberBtn";
    public const string MainContent = content + "/MainContent";
    public const string from = "tiao/from";

    public override void ReFreshView(MailBase vo)
    {
        base.ReFreshView(vo);
        SetTitleName(titleLabel, "AllianceInvite");
        var mail = vo.mail;
        Trans[from].text = UIUtil.Format("{0}: {1}", UIUtil.XLAT("From"), mail?.from_user ?? "");
        if (Invitation.Of(mail) is not { } card)
            return;
        Trans[allianceName].text = DataUtil.TaggedName(card.ShortName, card.Name);
        Trans[flag].spriteName = card.Flag is ""
            ? UnionDataMgr.Instance.DefaultFlagName
            : UnionDataMgr.Instance.GetFlagName(card.Flag);
        Trans[fight].text = DataUtil.NumberFormat(card.Power);
        Trans[icon + "/Portrait"].spriteName = MailMgr.GetHeroIcon(card.LeaderIcon);
        Trans[LeaderName].text = card.Leader;
        Trans[menberLab].text = string.Create(LanguageTag.CurrCultureInfo, $"{card.Members}/{card.Room}");
        ShowAnswers(card);
    }

    /// <summary>
    /// Agree and Refuse, only while the invitation stands: one answered already, from this mail, from another that the
    /// alliance sent, or from the list of invitations, is no longer to be answered, and the server would refuse it.
    /// </summary>
    public void ShowAnswers(Invitation card) =>
        Trans[AgreeBtn].activeSelf = Trans[RefuseBtn].activeSelf = UnionInviteMediator.Instance.Stands(card.Id);

    protected override void InitEvent()
    {
        base.InitEvent();
        foreach (var button in new[] { AgreeBtn, RefuseBtn, MemberBtn, contactBtn })
            Trans[button].onClick = () => Broadcast(button);
    }

    protected override void OnFirstFrame()
    {
        Trans[AgreeBtn + "/Label"].text = UIUtil.XLAT("Agree", isBold: true, isUpper: true);
        Trans[RefuseBtn + "/Label"].text = UIUtil.XLAT("Refuse", isBold: true, isUpper: true);
        Trans[MemberBtn + "/Label"].text = UIUtil.XLAT("Member", isBold: true, isUpper: true);
    }

    /// <summary>The alliance as an invitation's mail carries it, in the order that the server writes it.</summary>
    public sealed record Invitation(
        int Id,
        string ShortName,
        string Name,
        string Flag,
        long Power,
        string Leader,
        int LeaderIcon,
        int Members,
        int Room
    )
    {
        public static Invitation? Of(Mail? mail)
        {
            if (mail?.content?.params_report?.@params is not { Count: >= 9 } card)
                return null;
            int Whole(int at) => int.TryParse(card[at], CultureInfo.InvariantCulture, out var value) ? value : 0;
            return new(
                Whole(0),
                card[1],
                card[2],
                card[3],
                long.TryParse(card[4], CultureInfo.InvariantCulture, out var power) ? power : 0,
                card[5],
                Whole(6),
                Whole(7),
                Whole(8)
            );
        }
    }
}
