/*
 * Shows the action buttons for one member and reports clicks as named events, leaving what they do
 * to UnionMemberSetMediator. One table ties each button to its label, text key and event;
 * OnInitEvent wires the clicks from it and OnFirstFrame the texts. The mediator listens by event
 * name but greys buttons by their path.
 */
using Vornal.Widgets;

/// <summary>What the player may do with one member: the profile, a rank, a mail, a call to the base, expelling.</summary>
public class UnionMemberSetWindow : UIPopup
{
    const string title = "bgSpr/PopUpTop/LabelPopUpTitle";
    const string closeBtn = "bgSpr/Close";

    /// <summary>
    /// Event names, which the mediator subscribes to; they are not widget paths.
    /// </summary>
    public const string PlayerMessage = "player_message";
    public const string NormalPermission = "normal_permission";
    public const string SendMail = "send_mail";
    public const string InviteToBase = "invite_to_base";
    public const string KickedOutUnion = "kicked_out_union";

    /// <summary>
    /// Widget paths, for SetOffered and the table below.
    /// </summary>
    public const string playerMsgBtn = "bgSpr/playerMsgBtn";
    public const string normalPermissionBtn = "bgSpr/normalPermissionBtn";
    public const string sendMailBtn = "bgSpr/sendMailBtn";
    public const string inviteToBaseBtn = "bgSpr/inviteToBaseBtn";
    public const string kickedOutUnionBtn = "bgSpr/kickedOutUnionBtn";

    /// <summary>
    /// A new button needs its row here to get a click and a text, and a listener in the mediator to
    /// have an effect.
    /// </summary>
    static readonly (string Button, string Label, string Key, string Event)[] Buttons =
    [
        (playerMsgBtn, "bgSpr/playerMsgBtn/playerMsgLbl", "PlayerInformation", PlayerMessage),
        (normalPermissionBtn, "bgSpr/normalPermissionBtn/normalPermissionLbl", "AdjustTheOffice", NormalPermission),
        (sendMailBtn, "bgSpr/sendMailBtn/sendMailLbl", "SendEmail", SendMail),
        (inviteToBaseBtn, "bgSpr/inviteToBaseBtn/inviteToBaseLbl", "inviteToBase", InviteToBase),
        (kickedOutUnionBtn, "bgSpr/kickedOutUnionBtn/kickedOutUnionLbl", "OutUnion", KickedOutUnion),
    ];

    /// <summary>
    /// The helper takes whether to grey, hence the negation.
    /// </summary>
    public void SetOffered(string button, bool offered) => UIUtil.SetBtnGray(Trans[button], !offered);

    /// <summary>The member's name, as written, on the ribbon.</summary>
    public void ShowMember(string name) => SetPopUpTitleText(title, Markup.Escape(name));

    protected override void OnInitEvent()
    {
        Trans[closeBtn].onClick = () => UIMgr.Instance.PopUI(this);
        foreach (var button in Buttons)
            Trans[button.Button].onClick = () => Broadcast(button.Event);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var button in Buttons)
            Trans[button.Label].text = UIUtil.XLAT(button.Key, isBold: true, isUpper: true);
        // These three are offered whatever the rank. The rank and expel buttons are left out
        // because the mediator decides them for each member.
        SetOffered(playerMsgBtn, true);
        SetOffered(sendMailBtn, true);
        SetOffered(inviteToBaseBtn, true);
    }

    protected override void OnPreClose() => Broadcast(PreClose);
}
