/// <summary>
/// Where a mail is written: to whom, and what. The receivers are locked when they came with the window; the send button
/// comes alive once both fields hold text.
/// </summary>
public class MailWriteWindow : UIFullScreen
{
    /// <summary>Two strings: the receivers as the field shows them, and the text.</summary>
    public const string sendBtn = "CtrlNode/sendBtn";

    public const string contactBtn = "sheet/receiverRow/contactBtn";

    /// <summary>The most that a mail may say.</summary>
    public const int LongestText = 300;

    const string closeBtn = "Top/CloseButton";
    const string backBtn = "Top/BackButton";
    const string titleLabel = "Top/NameLabel";
    const string receiverCaption = "sheet/receiverCaption";
    const string contentCaption = "sheet/contentCaption";
    const string receiverInput = "sheet/receiverRow/receiverInput";
    const string receiverLabel = receiverInput + "/Label";
    const string contentInput = "sheet/contentInput";
    const string sendLbl = "CtrlNode/sendBtn/Label";

    public bool grayCondition_1 { get; private set; }

    public bool grayCondition_2 { get; private set; }

    TextInput Receivers => Trans[receiverInput].input;

    TextInput Content => Trans[contentInput].input;

    /// <summary>Fills the receivers and locks them, so that the mail goes to those it was opened for.</summary>
    public void SetNames(string text)
    {
        if (text == "")
            return;
        Receivers.Value = text;
        Trans[receiverInput].boxcollider.Enabled = false;
        FollowFields();
    }

    protected override void OnInit()
    {
        Content.Limit = LongestText;
        Trans[receiverLabel].text = "";
        Content.Value = "";
        FollowFields();
    }

    protected override void OnInitEvent()
    {
        Trans[closeBtn].onClick = OnCloseBtnClick;
        Trans[backBtn].onClick = OnBackBtnClick;
        Receivers.Changed = FollowFields;
        Content.Changed = FollowFields;
        Trans[contactBtn].onClick = () => Broadcast(contactBtn);
        Trans[sendBtn].onClick = () => Broadcast(sendBtn, Receivers.Value, Content.Value);
    }

    protected override void OnFirstFrame()
    {
        Trans[receiverCaption].text = UIUtil.Format("{0}:", UIUtil.XLAT("Receiver"));
        Trans[contentCaption].text = UIUtil.Format("{0}:", UIUtil.XLAT("Content"));
        Trans[sendLbl].text = UIUtil.XLAT("MailSend", isBold: true, isUpper: true);
        SetTitleName(titleLabel, "XieMail");
    }

    protected override void OnPreClose() => Broadcast(PreClose);

    void FollowFields()
    {
        grayCondition_1 = Receivers.Value != "";
        grayCondition_2 = Content.Value != "";
        UIUtil.SetBtnGray(Trans[sendBtn], !(grayCondition_1 && grayCondition_2));
    }
}
