/// <summary>Opens the lion's window from the lion building's button, and redraws it as the lion changes.</summary>
public class LionMainMediator() : WindowMediator<LionMainMediator, LionMainWnd>(GameDefine.UIPathDefine.LionMainWindow)
{
    protected override NotificationHandlers Handlers =>
        field ??= new() { [CityNotifyPublic.WB_CHA_KAN_SHI_ZI] = _ => OpenWindow() };

    public void OpenWindow() => Open(_ => RefreshView());

    public void RefreshView() => View?.Refresh();

    public void RefreshCurrentRole(int roleId) => View?.RefreshCurrentRole(roleId);

    /// <summary>The windows that cover the lion's ask it to hide; the model stays where it is.</summary>
    public void HideLion(bool hide) { }
}
