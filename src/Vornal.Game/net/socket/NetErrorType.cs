namespace Vornal.Net;

/// <summary>The ways in which a connection fails.</summary>
public enum NetErrorType
{
    Unknown,
    ConnectTimeOut,
    ConnectFail,
    SendFail,
    ReceiveFail,
    ReconnectFail,
    AbnormalDisconnect,

    /// <summary>The login server answered, but offered no game server.</summary>
    LoginRefused,
}
