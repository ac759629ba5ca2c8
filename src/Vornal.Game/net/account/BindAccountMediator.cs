/// <summary>Opens the binding window, and warns of undoing a binding.</summary>
public class BindAccountMediator()
    : SettingMediator<BindAccountMediator, BindAccountWindow>(
        SetNotifyPublic.SHOW_BIND_ACCOUNT_WND,
        GameDefine.UIPathDefine.BindAccountPanel
    )
{
    /// <summary>
    /// Does nothing while the window is closed; its OnInit draws the current bindings at the next
    /// opening.
    /// </summary>
    public void UpdateView() => View?.UpdateView();

    protected override void AddEvent(BindAccountWindow window)
    {
        // The loop variable is new in each pass, so each listener keeps its own account.
        foreach (var account in ExternalAccount.All)
            window.AddListener(account.Signal, () => OnAccountClick(account));
    }

    static void OnAccountClick(ExternalAccount account)
    {
        if (account.IsBound)
            UIMgr.Instance.MsgBox(UIUtil.XLAT("Caveat"), UIUtil.XLAT("DangerousTips"));
    }
}
