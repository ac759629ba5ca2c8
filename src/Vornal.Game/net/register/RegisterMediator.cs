/*
 * Opens the registration window on SHOW_REG_WIN and listens for its two events. A form that passes
 * the length check is saved as the last account, then sent to the login server from the callback
 * of the connection; Return leads back to the login window.
 */
using Vornal.Net;

/// <summary>Checks a new account and asks the login server for it.</summary>
public class RegisterMediator()
    : WindowMediator<RegisterMediator, RegisterWindow>(GameDefine.UIPathDefine.RegisterPanel)
{
    const int MinLength = 6;

    protected override NotificationHandlers Handlers =>
        field ??= new() { [NotifyPublic.SHOW_REG_WIN] = n => n.Receive(RegViewEvent) };

    protected override void AddEvent(RegisterWindow window)
    {
        window.AddListener<AccountVO>(RegisterWindow.Reg, Register);
        window.AddListener(RegisterWindow.Return, Return);
    }

    static void Register(AccountVO vo)
    {
        if (vo.UserName.Length < MinLength || vo.PassWord.Length < MinLength)
        {
            // The name goes first: when both are too short, the player is told only of the name.
            var key = vo.UserName.Length < MinLength ? "AccountError" : "PasswordError";
            UIMgr.Instance.MsgBox(UIUtil.XLAT(key), MB.NO_CANCEL_COMMON);
            return;
        }
        UserConfig.Instance.SaveAccount(vo.UserName, vo.PassWord);
        NetController.Instance.ConnectLoginServer(() => ConnectProxy.Instance.SendRegisterReq(vo));
    }

    void RegViewEvent() => OpenAlone()?.InitView();

    void Return() => SendNotification(NotifyPublic.SHOW_LOGIN_WIN);
}
