using Vornal.PB.Proto;

/// <summary>
/// A mail of the realm's: its notice, the resources and items that came with it, and the button that claims them,
/// which reads that they were claimed once the server has handed them over.
/// </summary>
public class MailResSupportWnd : MailSecondaryWindowBase
{
    /// <summary>A list of the ids of the mails shown, whose attachments are to be claimed.</summary>
    public const string RecBtn = content + "/RecBtn";

    const string MainContent = content + "/MainContent";
    const string MailPropGainPart = content + "/MailPropGainPart";
    const string MailResGainPart = content + "/MailResGainPart";
    const string RecLabel = RecBtn + "/Label";
    const string from = "tiao/from";

    /// <summary>Every mail that the window has shown since it opened, whose attachments a claim asks for.</summary>
    public List<int> idList { get; } = [];

    /// <summary>The sentence of a notice, filled with what the mail carries; a lord's name prints as written.</summary>
    public static string Notice(Mail mail) =>
        mail.content?.params_report is { } report
            ? MailDataCenter.Fill(UIUtil.XLAT(report.content), [.. report.@params.Select(Markup.Escape)])
        : mail.content?.str_info is { Length: > 0 } key ? UIUtil.XLAT(key)
        : "";

    public override void ReFreshView(MailBase vo)
    {
        base.ReFreshView(vo);
        SetTitleName(titleLabel, "Mail_system");
        if (vo.mail is not { } mail)
            return;
        if (!idList.Contains(mail.id))
            idList.Add(mail.id);
        Trans[MainContent].text = Notice(mail);
        var attached = mail.content?.params_report is { } report ? report.items : mail.items;
        var resources = Trans[MailResGainPart].GetComponent<MailResGainPart>();
        resources?.SetTitle(UIUtil.XLAT("ResGain", isBold: true));
        resources?.DrawPart([.. attached]);
        var items = Trans[MailPropGainPart].GetComponent<MailPropGainPart>();
        items?.SetTitle(UIUtil.XLAT("PropGain", isBold: true));
        items?.DrawPart([.. attached], 0);
        ShowRecButton(vo);
        Trans[content].table.Reposition();
        Trans[scrollView].scrollView.ResetPosition();
    }

    /// <summary>A mail with attachments offers them until they are claimed; one without shows no button.</summary>
    public void ShowRecButton(MailBase vo)
    {
        var button = Trans[RecBtn];
        button.activeSelf = vo.mail?.items.Count > 0;
        if (!button.activeSelf)
            return;
        var claimed = vo.GetRecieved();
        Trans[RecLabel].text = UIUtil.XLAT(claimed ? "HasBeenReceived" : "Receive", isBold: true, isUpper: true);
        UIUtil.SetBtnGray(button, claimed);
    }

    protected override void OnInit()
    {
        Trans[from].activeSelf = false;
        Trans[RecLabel].text = UIUtil.XLAT("Receive", isBold: true, isUpper: true);
    }

    protected override void InitEvent()
    {
        base.InitEvent();
        Trans[RecBtn].onClick = OnRec;
    }

    /// <summary>Asks for the attachments; the button stays grey until the answer, which alone marks them claimed.</summary>
    void OnRec()
    {
        UIUtil.SetBtnGray(Trans[RecBtn], true);
        Broadcast(RecBtn, idList);
    }
}
