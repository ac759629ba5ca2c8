/// <summary>Shows the alliance's recruitment conditions as the server has them, and changes them.</summary>
public class UnionSetConditionMediator()
    : WindowMediator<UnionSetConditionMediator, UnionSetConditionPopup>(GameDefine.UIPathDefine.UnionSetConditionPopup)
{
    protected override NotificationHandlers Handlers =>
        field ??= new() { [UnionNotifyPublic.SHOW_UNION_SETCONDITION_POPUP] = _ => OpenWindow() };

    public void OpenWindow()
    {
        UnionProxy.Instance.SendCurRequirementReq();
        if (View == null)
            Open();
    }

    public void RefreshSetConditionPopup(int cityLevel, int power, int check_apply) =>
        View?.SetView(cityLevel, power, check_apply);

    /// <summary>The third value is the open-recruitment mark: shown, nobody needs approval.</summary>
    public void OnSaveBtn(int levelCity, int power, int check_apply)
    {
        if (levelCity <= 30 && power >= 0)
            UnionProxy.Instance.SendConditionModifyReq(levelCity, power, check_apply == 0);
    }

    public void OnSaveBtnResp()
    {
        UIMgr.Instance.Toast(UIUtil.XLAT("ModifyUnionSettingsSuccess"));
        ActiveClose();
    }

    protected override void AddEvent(UnionSetConditionPopup window) =>
        window.AddListener<int, int, int>(UnionSetConditionPopup.save, OnSaveBtn);
}
