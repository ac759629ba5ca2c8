/// <summary>
/// An invitation to join an alliance, on the frame of every mail: a sentence with its sender and the alliance's card,
/// with its name, flag and power, its leader and member count, and the buttons to agree, refuse and see the members.
/// Invitations are answered in the alliance's own window; here the buttons only stand for them.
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
    }

    protected override void OnFirstFrame()
    {
        Trans[AgreeBtn + "/Label"].text = UIUtil.XLAT("Agree", isBold: true, isUpper: true);
        Trans[RefuseBtn + "/Label"].text = UIUtil.XLAT("Refuse", isBold: true, isUpper: true);
        Trans[MemberBtn + "/Label"].text = UIUtil.XLAT("Member", isBold: true, isUpper: true);
    }
}
