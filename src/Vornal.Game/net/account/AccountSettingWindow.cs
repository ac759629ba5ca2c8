/*
 * Draws the account window when it is set up: OnInit sets the texts, wires the three buttons
 * through InitButton, then calls ShowPlayer for the identity and UpdateView for the bindings.
 * UpdateView is public and touches only the binding part, so that part can be redrawn alone. The
 * buttons' signals are answered by AccountSettingMediator, which listens for the same constants.
 */
using System.Globalization;

/// <summary>Who the player is, and which sign-in services the account is bound to.</summary>
public class AccountSettingWindow : SettingWindow
{
    public const string bind_wnd = "bind_wnd";
    public const string switchAccount_wnd = "switchAccount_wnd";
    public const string nextStart_btn = "nextStart_btn";

    const string Player = "bgTex/topWid/playerMsgSpr/";
    const string States = "bgTex/topWid/bindingStateSpr/";
    const string Binding = "bgTex/topWid/bindingAccountSpr/";
    const string Bottom = "bgTex/accountSetBottomSpr/";

    public void UpdateView()
    {
        // The label names follow no common pattern ("stateLbl", "stateLbl1", "stateLbl2"), so each
        // is passed in full.
        ShowState(ExternalAccount.Facebook, "facebookIcon", "facebookLbl", "stateLbl", "Facebook");
        ShowState(ExternalAccount.GooglePlay, "googleIcon", "googleplayLbl", "stateLbl1", "Googleplay");
        ShowState(ExternalAccount.WeChat, "weChatIcon", "weChatLbl", "stateLbl2", "MicroLetter");

        SetText(Binding + "fistBindMsgLbl", "FirstTied");
        // The hint for a first binding shows only while the flag is 0.
        Trans[Binding + "fistBindMsgLbl"].activeSelf = Info.is_fist_bind == 0;
        var caption = UIUtil.XLAT("AccountNumberDanger");
        // One bound service is enough for the safe text. In the other text [FFFFFF] ends the
        // warning colour, so the advice on the second line is white.
        Trans[Binding + "safeStateLbl"].text = ExternalAccount.IsAnyBound
            ? UIUtil.Format("{0}:[30D78BFF]{1}", caption, UIUtil.XLAT("Safety"))
            : UIUtil.Format(
                "{0}:[FF0000FF]{1}[FFFFFF]\n({2})",
                caption,
                UIUtil.XLAT("Danger"),
                UIUtil.XLAT("TiedSuggest")
            );
    }

    protected override void OnInit()
    {
        SetTitleName(NameLabel, UITitle.Account);
        SetText(Bottom + "Label", "NewProcess");
        InitButton(Binding + "bindBtn", "bindLbl", "TiedAccountNumber", bind_wnd);
        InitButton(Bottom + "switchAccountBtn", "switchAccountLbl", "SwitchAccountNumber", switchAccount_wnd);
        InitButton(Bottom + "nextStartBtn", "nextStartLbl", "StartNewGame", nextStart_btn);
        ShowPlayer();
        UpdateView();
    }

    /// <summary>None of the three functions is open yet, so each button looks locked.</summary>
    void InitButton(string button, string label, string key, string signal)
    {
        SetText($"{button}/{label}", key, isBold: true, isUpper: true);
        // The signal is wired although the button looks locked, because the mediator answers the
        // tap with an announcement.
        Signal(button, signal);
        UIUtil.SetButtonLocked(Trans[button], true);
    }

    void ShowPlayer()
    {
        var user = UserDataMgr.Instance;
        // The lowest picture number is 1: an IconID of 0 or 1 gives "lingzhu01", and 3 gives
        // "lingzhu03".
        Trans[Player + "iconSpr"].spriteName = string.Create(
            CultureInfo.InvariantCulture,
            $"lingzhu0{Math.Max(user.IconID, 1)}"
        );
        Trans[Player + "nameLbl"].text = $"[B]{user.UserName}[-]";
        Trans[Player + "powerSpr/fightingCapacityLbl"].text = user.Power.ToString(CultureInfo.InvariantCulture);
        // Without a castle entity the level is not written, and the label keeps the text it had.
        if (CityMgr.GetEntitySingle(BuildType.Castle) != null)
            Trans[Player + "versionInformationLbl"].text = UIUtil.Format(
                "{0}:{1}",
                UIUtil.XLAT("CastleLevel"),
                user.CastleLv
            );
        if (SetDataMgr.Instance.Servers is { } server)
            Trans[Player + "serverLbl"].text = UIUtil.Format("({0}:{1})", UIUtil.XLAT("KingDom"), server.name);
    }

    /// <summary>
    /// The icon node is the parent of both labels, as in "weChatIcon/stateLbl2" under States.
    /// </summary>
    void ShowState(ExternalAccount account, string icon, string nameLabel, string stateLabel, string nameKey)
    {
        SetText($"{States}{icon}/{nameLabel}", nameKey);
        SetText($"{States}{icon}/{stateLabel}", account.IsBound ? "Tied" : "NotTied");
    }
}
