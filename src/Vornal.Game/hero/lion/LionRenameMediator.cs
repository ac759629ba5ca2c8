/// <summary>Opens the lion's rename popup, and closes it once the server took the name.</summary>
public class LionRenameMediator()
    : WindowMediator<LionRenameMediator, LionRenamePopup>(GameDefine.UIPathDefine.LionRenamePopup)
{
    protected override NotificationHandlers Handlers =>
        field ??= new() { [LionNotifyPublic.ShowLionChangeName] = _ => OpenWindow() };

    /// <summary>An open popup is filled again and keeps what was typed.</summary>
    public void OpenWindow()
    {
        LionMainMediator.Instance.HideLion(true);
        if (Open() is not { } popup)
        {
            Debuger.LogError("LionRenamePopup is null!!");
            return;
        }
        popup.InitWindow();
    }

    public void OnRenameResp() => CloseIfOpen();

    protected override void OnPreClose()
    {
        base.OnPreClose();
        LionMainMediator.Instance.HideLion(false);
    }
}
