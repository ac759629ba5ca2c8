/*
 * Collects an account name and password and hands them on. OnInit fills the fields from the stored
 * settings through InitData and wires the buttons. OnLoginClick packs the fields and the device
 * data into an AccountVO and broadcasts it; LoginMediator checks it, saves it and connects.
 * OnChangeServer runs at the start and again when the mediator reports another choice in the
 * server list.
 */
using Vornal.PB.Proto;

/// <summary>Asks for the account and its password, and leads to the server list and to registration.</summary>
public class LoginWindow : UIBase
{
    public const string Login = "Login";
    public const string Reg = "Reg";
    public const string ShowServerList = "ShowServerList";

    const string TitleLabel = "Title/TitleLabel";
    const string User = "User";
    const string Password = "Password";
    const string UserLabel = "User/Label";
    const string PasswordLabel = "Password/Label";
    const string Remember = "Remember";
    const string RememberLabel = "Remember/Label";
    const string ServerBtn = "ServerBtn";
    const string ServerName = "ServerBtn/Name";
    const string LoginBtn = "LoginBtn";
    const string LoginLabel = "LoginBtn/Label";
    const string RegBtn = "RegBtn";
    const string RegLabel = "RegBtn/Label";

    const string ServerNameKey = "ServerName";
    const string RememberKey = "isRemember";

    /// <summary>
    /// Set by LoginMediator for the time of its Connect call.
    /// </summary>
    bool _isClick;

    /// <summary>While set, the login button does nothing.</summary>
    public void SetClick(bool isClick) => _isClick = isClick;

    /// <summary>Shows and remembers a server; the empty name stands for the current one.</summary>
    public void OnChangeServer(string serverName)
    {
        var servers = ServerInfoMgr.Instance;
        if (serverName != "")
            servers.CurrentServerName = serverName;
        // A name that leads to no server is neither stored nor shown, so the preference keeps its
        // earlier value.
        if (servers.GetCurrentServerInfo() == null)
            return;
        Preferences.Current.SetString(ServerNameKey, servers.CurrentServerName);
        Trans[ServerName].text = ServerInfoMgr.Caption(servers.CurrentServerName);
    }

    protected override void OnInit()
    {
        // Comes before the toggle's handler is attached, so setting the toggle from the stored
        // value does not call OnChangeToggle.
        InitData();
        Trans[Remember].toggleOnChange = OnChangeToggle;
        Trans[ServerBtn].onClick = () => Broadcast(ShowServerList);
        Trans[RegBtn].onClick = () => Broadcast(Reg);
        Trans[LoginBtn].onClick = OnLoginClick;
        // Enter in the password field takes the same path as the button, so SetClick holds back
        // both.
        Trans[Password].inputOnSubmit = OnLoginClick;
        Trans[ServerBtn].activeSelf = LoginDataMgr.Instance.UsesPassword;
    }

    // A known account leaves only the password to type, and Enter then logs in. The field takes the keyboard once it
    // is on the screen.
    protected override void OnFirstFrame()
    {
        if (Trans[User].input.Value != "")
            Trans[Password].input.Focus();
    }

    protected override void OnPreClose() => Broadcast(PreClose);

    void InitData()
    {
        OnChangeLanguageDate();
        // With nothing stored yet the name is empty, and the current server is shown.
        OnChangeServer(Preferences.Current.GetString(ServerNameKey));
        // On a first start the choice is stored as 1, so accounts are remembered until the player
        // turns it off.
        if (!Preferences.Current.Has(RememberKey))
            Preferences.Current.SetInt(RememberKey, 1);

        var remembers = Preferences.Current.GetInt(RememberKey) == 1;
        // With remembering off the fields are filled from a new AccountData, and the saved account
        // is not loaded.
        var data = remembers ? UserConfig.Instance.LoadAccount() : new UserConfig.AccountData();
        Trans[User].input.Value = data.userName;
        Trans[Password].input.Value = data.passWord;
        Trans[Remember].toggle.Value = remembers;
    }

    void OnChangeLanguageDate()
    {
        Trans[TitleLabel].text = UIUtil.XLAT("Login");
        Trans[UserLabel].text = UIUtil.XLAT("Account");
        Trans[PasswordLabel].text = UIUtil.XLAT("Password");
        Trans[RememberLabel].text = UIUtil.XLAT("Loginwarn");
        Trans[LoginLabel].text = UIUtil.XLAT("Login", isBold: true, isUpper: true);
        Trans[RegLabel].text = UIUtil.XLAT("Register", isBold: true, isUpper: true);
    }

    /// <summary>
    /// Stored at each change, so the choice holds even if no login follows.
    /// </summary>
    void OnChangeToggle() => Preferences.Current.SetInt(RememberKey, Trans[Remember].toggle.Value ? 1 : 0);

    void OnLoginClick()
    {
        if (_isClick)
            return;
        // The fields are passed on as typed and may be empty; LoginMediator answers an empty one
        // with a message and does not connect.
        var vo = new AccountVO
        {
            LoginType = LoginReq.LOGIN_TYPE.PWD,
            UserName = Trans[User].input.Value,
            PassWord = Trans[Password].input.Value,
            Info = LoginDataMgr.Instance.GetDriveInfo(),
        };
        Broadcast(Login, vo);
    }
}
