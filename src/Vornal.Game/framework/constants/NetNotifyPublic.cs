/// <summary>Notifications of the network mediator: connection results, indicators and server errors.</summary>
public static class NetNotifyPublic
{
    public const string CONN_LOGIN_SERVER_RESP = "CONN_LOGIN_SERVER_RESP";
    public const string CONN_GAME_SERVER_RESP = "CONN_GAME_SERVER_RESP";
    public const string CONN_CHAT_SERVER_RESP = "CONN_CHAT_SERVER_RESP";
    public const string REGISTER_RESP = "REGISTER_RESP";
    public const string ENTER_GAME_RESP = "ENTER_GAME_RESP";
    public const string HEART_BEAT_RESP = "HEART_BEAT_RESP";
    public const string KICK_OUT_PUSH = "KICK_OUT_PUSH";
    public const string SHOW_WAITING = "SHOW_WAITING";
    public const string HIDE_WAITING = "HIDE_WAITING";
    public const string SHOW_RECONNECT = "SHOW_RECONNECT";
    public const string HIDE_RECONNECT = "HIDE_RECONNECT";

    public const string NET_ERROR_CODE = "NET_ERROR_CODE";
    public const string NET_ERROR_TIPS = "NET_ERROR_TIPS";

    /// <summary>The game was entered again after a reconnect: what the open windows show may have changed unheard.</summary>
    public const string RESUMED = "RESUMED";
}
