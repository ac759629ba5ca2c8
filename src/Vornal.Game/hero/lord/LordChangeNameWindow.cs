/// <summary>Asks for the lord's new name, and what it costs.</summary>
public class LordChangeNameWindow : UIPopup
{
    /// <summary>In text units, after trimming.</summary>
    public const int LongestName = 12;

    const string Input = "ChangeNameInput";
    const string GoldSpr = "ConfirmBtn/GoldSpr";
    const string GoldNum = "ConfirmBtn/GoldSpr/GoldNumLbl";
    const string ConfirmLbl = "ConfirmBtn/ConfirmLbl";

    ChangeCost? cost;
    /// <summary>
    /// The outcome of the last submit. OnConfirmBtnClick submits again before reading it, so an
    /// older outcome never decides.
    /// </summary>
    bool isName;

    TextInput Field => Trans[Input].input;

    /// <summary>
    /// Built on first use. The input is handed over as a function, so it is looked up when needed
    /// and not when this object is made.
    /// </summary>
    TypedName Name => field ??= new(() => Field, LongestName);

    public void InitWindow()
    {
        LordDataCenter.Instance.UpdateChangeNameState(true);
        Trans["LabelTitle"].text = UIUtil.XLAT("LordRenamed");
        Trans["DesLbl"].text = UIUtil.XLAT("LordRename_Desc");
        Field.Placeholder = UIUtil.XLAT("LordName_Desc02");
        // With no known cost the price parts stay as laid out, and confirming does nothing beyond
        // checking the name.
        if ((cost = ChangeCost.Of(ChangeCost.RenameSubType)) is not { } known)
            return;
        // One held item is enough to replace gold: the plain confirm label then shows instead of
        // the price.
        var held = known.Held > 0;
        Trans[GoldSpr].activeSelf = !held;
        Trans[ConfirmLbl].activeSelf = held;
        GoldPrice.Dress(Trans["ConfirmBtn"], spendsGold: !held);
        GoldPrice.Show(Trans[GoldNum], known.Price, plain: true);
    }

    /// <summary>A twelfth unit already warns; what goes beyond is cut off.</summary>
    public void OnInputNameChange() => Name.OnChange();

    public void OnInputNameSubmit() => isName = Name.Submit();

    public void UpdateNameView(string name) => Name.WriteBack(name);

    public void OnConfirmBtnClick()
    {
        // Checks the text as it stands now, since the player may press confirm without having
        // submitted the field.
        OnInputNameSubmit();
        if (!isName || cost == null)
            return;
        // Has to precede the message box: SendChangeNameReq reads the name from LordDataCenter
        // once the box is confirmed.
        LordDataCenter.Instance.UpdateLordName(Field.Value);
        if (cost.Held > 0)
            UIMgr.Instance.MsgBox(UIUtil.XLAT("LordName_Desc04"), MB.NO_CANCEL_COMMON)?.OnConfirm(ConfirmWithItem);
        else
            UIMgr
                .Instance.MsgBox(
                    UIUtil.Format(UIUtil.XLAT("LordName_Desc03"), Trans[GoldNum].text),
                    MB.NO_CANCEL_COMMON
                )
                ?.OnConfirm(ConfirmWithGold);
    }

    protected override void OnInit()
    {
        Field.Changed = OnInputNameChange;
        Field.Submitted = OnInputNameSubmit;
        Trans["ConfirmBtn"].onClick = OnConfirmBtnClick;
    }

    protected override void OnPreClose()
    {
        // Tells a message box still waiting that its popup is gone; ConfirmWithItem then reopens
        // it.
        LordDataCenter.Instance.UpdateChangeNameState(false);
        Broadcast(PreClose);
    }

    /// <summary>A popup closed meanwhile opens again, rather than sending what it no longer shows.</summary>
    static void ConfirmWithItem() =>
        AppFacade.Instance.SendNotification(
            LordDataCenter.Instance.isLordChangeName
                ? NotifyPublic.CLICK_CHANGE_NAME_BTN
                : NotifyPublic.SHOW_CHANGE_NAME_WIN
        );

    /// <summary>
    /// Too little gold leads to the shortage prompt, and the name is not sent.
    /// </summary>
    void ConfirmWithGold()
    {
        if (cost?.isEnough == true)
            AppFacade.Instance.SendNotification(NotifyPublic.CLICK_CHANGE_NAME_BTN);
        else
            cost?.ShowShortage();
    }
}
