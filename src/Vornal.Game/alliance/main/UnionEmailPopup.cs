/// <summary>
/// The groups that an alliance mail may go to, each named by its lowest rank: the mail reaches that rank and all above.
/// </summary>
public class UnionEmailPopup : UIPopup
{
    const string title = "Top/TitleLbl";

    /// <summary>The buttons, their ranks after "Send", and the lowest rank that each reaches.</summary>
    static readonly (string Button, string Ranks, int Grade)[] Groups =
    [
        ("Sends/SendR5", "R5", (int)UnionRGrade.R5),
        ("Sends/SendR54", "R5.R4", (int)UnionRGrade.R4),
        ("Sends/SendR543", "R5.R4.R3", (int)UnionRGrade.R3),
        ("Sends/SendR5432", "R5.R4.R3.R2", (int)UnionRGrade.R2),
        ("Sends/SendAll", "", (int)UnionRGrade.R1),
    ];

    protected override void OnInit()
    {
        Trans[title].text = UIUtil.XLAT("AllianceMail", isBold: true);
        foreach (var (button, ranks, _) in Groups)
            Trans[button + "/Label"].text =
                ranks == ""
                    ? UIUtil.XLAT("SendAll", isBold: true)
                    : UIUtil.GetBoldBBCodeString(UIUtil.Format("{0} {1}", UIUtil.XLAT("Send"), ranks));
    }

    protected override void OnInitEvent()
    {
        foreach (var (button, _, grade) in Groups)
            Trans[button].AddClickEx(SendUnionEmail, grade);
    }

    void SendUnionEmail(SceneObject obj, int data)
    {
        AppFacade.Instance.SendNotification(MailNotifyPublic.ShowUnionMailWriteWindow, data);
        UIMgr.Instance.PopUI(this);
    }

    protected override void OnPreClose() => Broadcast(PreClose);
}
