/// <summary>The way to every setting and to customer service, with the version and the server's clock.</summary>
public class SystemSettingWindow : SettingWindow
{
    public const string options_wnd = "options_wnd";
    public const string account_wnd = "account_wnd";
    public const string language_wnd = "language_wnd";
    public const string inform_wnd = "inform_wnd";

    const string VersionLabel = "bgTex/versionsMsgSpr/versionInformationLbl";
    const string TimeLabel = "bgTex/versionsMsgSpr/timeLbl";

    /// <summary>
    /// The first four buttons raise events that SystemSettingMediator turns into notifications. The
    /// other three go straight to SupportMgr with the place to show.
    /// </summary>
    protected override void OnInit()
    {
        SetTitleName(NameLabel, UITitle.SystemSet);
        InitButton("options", "SystemOptions", () => Broadcast(options_wnd));
        InitButton("account", "AccountNumber", () => Broadcast(account_wnd));
        InitButton("language", "Language", () => Broadcast(language_wnd));
        InitButton("inform", "Reminder", () => Broadcast(inform_wnd));
        InitButton("forum", "Forum", () => ShowSupport(SupportDefine.UIPath.GameForum));
        InitButton("termsService", "SystemService", () => ShowSupport(SupportDefine.UIPath.SystemService));
        InitButton("gameDescription", "GameDescription", () => ShowSupport(SupportDefine.UIPath.GameDescription));
        Trans[VersionLabel].text = UIUtil.Format(
            "{0} : {1}",
            UIUtil.XLAT("Version"),
            Host.Current.Device.ApplicationVersion
        );
        // Fills the clock at once, since the label would otherwise wait for the first timer event.
        ShowTime(null);
        TimeDataMgr.Instance.OnTimerEvent += ShowTime;
    }

    protected override void OnPreClose()
    {
        // Pairs with the subscription in OnInit. Without it the timer's event would keep a
        // reference to the closed window and go on writing to its label.
        TimeDataMgr.Instance.OnTimerEvent -= ShowTime;
        base.OnPreClose();
    }

    static void ShowSupport(string place) => SupportMgr.Instance.ProcessUIPath(place);

    /// <summary>
    /// Both node paths come from the name, so it must match the prefab: "options" gives
    /// bgTex/setBodySpr/optionsBgBtn for the tap and optionsLbl below it for the text.
    /// </summary>
    void InitButton(string name, string key, Action onClick)
    {
        var button = $"bgTex/setBodySpr/{name}BgBtn";
        Trans[button].onClick = onClick;
        SetText($"{button}/{name}Lbl", key, isUpper: true);
    }

    /// <summary>
    /// The argument is there only to fit the event. The time is read from TimeDataMgr, which is why
    /// OnInit can pass null.
    /// </summary>
    void ShowTime(TimeDataMgr.TimerProgress? _) =>
        Trans[TimeLabel].text = DataUtil.LondonConvertUnixTime(TimeDataMgr.Instance.ServerTime);
}
