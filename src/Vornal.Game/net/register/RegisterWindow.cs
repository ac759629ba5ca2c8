/// <summary>Asks for a new account's name, and twice for its password.</summary>
public class RegisterWindow : UIBase
{
    /// <summary>
    /// Reg carries an AccountVO and Return carries nothing; the listeners that RegisterMediator
    /// adds have to match.
    /// </summary>
    public const string Reg = "Reg";
    public const string Return = "Return";

    const string TitleLabel = "Title/TitleLabel";
    const string User = "User";
    const string Password = "Password";
    const string Confirm = "Confirm";
    const string UserLabel = "User/Label";
    const string PasswordLabel = "Password/Label";
    const string ConfirmLabel = "Confirm/Label";
    const string ReturnBtn = "ReturnBtn";
    const string ReturnLabel = "ReturnBtn/Label";
    const string RegBtn = "RegBtn";
    const string RegLabel = "RegBtn/Label";

    /// <summary>
    /// Sets only the texts, and is called by RegisterMediator once the window is open; the input
    /// handlers come from OnInit.
    /// </summary>
    public void InitView()
    {
        Trans[TitleLabel].text = UIUtil.XLAT("Register");
        Trans[UserLabel].text = UIUtil.XLAT("Account");
        Trans[PasswordLabel].text = UIUtil.XLAT("Password");
        Trans[ConfirmLabel].text = UIUtil.XLAT("Confirmpassword");
        Trans[ReturnLabel].text = UIUtil.XLAT("FanHui", isBold: true, isUpper: true);
        Trans[RegLabel].text = UIUtil.XLAT("Register", isBold: true, isUpper: true);
    }

    protected override void OnInit()
    {
        Trans[ReturnBtn].onClick = () => Broadcast(Return);
        Trans[RegBtn].onClick = OnRegisterClick;
        // Submitting the confirmation field does the same as pressing the register button.
        Trans[Confirm].inputOnSubmit = OnRegisterClick;
    }

    protected override void OnPreClose() => Broadcast(PreClose);

    /// <summary>
    /// The two entries are compared here because the AccountVO carries just one password. Length is
    /// left to RegisterMediator.Register: two empty passwords match, are broadcast, and are refused
    /// there for having fewer than 6 characters.
    /// </summary>
    void OnRegisterClick()
    {
        var password = Trans[Password].input.Value;
        if (password == Trans[Confirm].input.Value)
            Broadcast(Reg, new AccountVO { UserName = Trans[User].input.Value, PassWord = password });
        else
            UIMgr.Instance.MsgBox(UIUtil.XLAT("Inconformity"), MB.NO_CANCEL_COMMON);
    }
}
