/// <summary>Opens the switch window, and warns a player in the city who would leave an unbound account behind.</summary>
public class SwitchAccountMediator()
    : SettingMediator<SwitchAccountMediator, SwitchAccountWindow>(
        SetNotifyPublic.SHOW_SWITCH_ACCOUNT_WND,
        GameDefine.UIPathDefine.SwitchAccountPanel
    )
{
    protected override void AddEvent(SwitchAccountWindow window)
    {
        foreach (var account in ExternalAccount.All)
            window.AddListener(account.Signal, () => OnAccountClick(account));
    }

    static void OnAccountClick(ExternalAccount account)
    {
        if (CityMgr.GetEntitySingle(BuildType.Castle) == null)
            Debuger.Log("==>{0}Btn Entity Is Null", account.Node);
        else if (!ExternalAccount.IsAnyBound)
            UIMgr.Instance.MsgBox(UIUtil.XLAT("NotTiedTips"), UIUtil.XLAT("Caveat"));
    }
}
