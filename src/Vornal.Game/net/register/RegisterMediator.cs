using Vornal.Net;

/// <summary>Checks a new account and asks the login server for it.</summary>
public class RegisterMediator : BaseMediator<RegisterMediator, RegisterWindow>
{
    const int MinLength = 6;

    public override IList<string> ListNotificationInterests() => [NotifyPublic.SHOW_REG_WIN];

    public override void HandleNotification(INotification notification) => notification.Receive(RegViewEvent);

    static void Register(AccountVO vo)
    {
        if (vo.UserName.Length < MinLength || vo.PassWord.Length < MinLength)
        {
            var key = vo.UserName.Length < MinLength ? "AccountError" : "PasswordError";
            UIMgr.Instance.MsgBox(UIUtil.XLAT(key), MB.NO_CANCEL_COMMON);
            return;
        }
        UserConfig.Instance.SaveAccount(vo.UserName, vo.PassWord);
        NetController.Instance.ConnectLoginServer(() => ConnectProxy.Instance.SendRegisterReq(vo));
    }

    void RegViewEvent()
    {
        View = UIMgr.Instance.ChangeUI<RegisterWindow>(GameDefine.UIPathDefine.RegisterPanel);
        View?.AddListener<AccountVO>(RegisterWindow.Reg, Register);
        View?.AddListener(RegisterWindow.Return, Return);
        View?.AddListener(UIBase.PreClose, OnPreClose);
        View?.InitView();
    }

    void OnPreClose()
    {
        View?.RemoveListener<AccountVO>(RegisterWindow.Reg, Register);
        View?.RemoveListener(RegisterWindow.Return, Return);
        View?.RemoveListener(UIBase.PreClose, OnPreClose);
        View = null;
    }

    void Return() => SendNotification(NotifyPublic.SHOW_LOGIN_WIN);
}
