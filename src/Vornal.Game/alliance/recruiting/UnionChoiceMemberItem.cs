/// <summary>A player who applied to join, with buttons to accept and to refuse.</summary>
public class UnionChoiceMemberItem : UnionInvitePlayerItem
{
    const string receiveBtn = "receiveBtn";
    const string refuseBtn = "refuseBtn";
    const string receiveLabel = "receiveBtn/receiveLabel";
    const string refuseLabel = "refuseBtn/refuseLabel";

    /// <summary>
    /// Points the inherited ShowPlayerInfo, as well as the drawing here, at the applicants instead
    /// of the players to invite.
    /// </summary>
    public override LoopDataHolder<UnionInvitePlayerItemVo> LDH => UnionApproveMemberMediator.Instance.Ldh;

    public override void InitView(int index)
    {
        if (LDH.GetDataByIndex(index) is not { } data)
            return;
        DrawPlayer(data);
        Trans[heroName].text = data.Name;
        // A language code without a name, such as 2, leaves nothing after the colon.
        Trans[language].text = UIUtil.Format("{0}:{1}", UIUtil.XLAT("Language"), MakeSureLanguage(data.Language));
    }

    /// <summary>
    /// The base version is left out because it labels the invite button, while this row labels its
    /// accept and refuse buttons.
    /// </summary>
    protected override void OnInit()
    {
        Trans[receiveLabel].text = UIUtil.XLAT("Accept", isBold: true, isUpper: true);
        Trans[refuseLabel].text = UIUtil.XLAT("Refuse", isBold: true, isUpper: true);
    }

    protected override void OnInitEvent()
    {
        Trans[receiveBtn].onClick = OnReceiveBtn;
        Trans[refuseBtn].onClick = OnRefuseBtn;
        UITransEvent.Get(Node).onClick = ShowPlayerInfo;
    }

    void OnReceiveBtn() => Decide("Union_Agree_member_apply", true);

    void OnRefuseBtn() => Decide("Union_Reject_member_apply", false);

    void Decide(string question, bool isAgree)
    {
        // The row may be bound to another place while the box is open, so the place is copied at
        // the tap and the answer goes to that one.
        var index = Index;
        UIMgr
            .Instance.MsgBox(UIUtil.XLAT(question), MB.COMMON)
            ?.OnConfirm(() => UnionApproveMemberMediator.Instance.HandlePlayerApply(index, isAgree));
    }
}
