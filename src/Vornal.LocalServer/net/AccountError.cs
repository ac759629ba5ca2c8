namespace Vornal.LocalServer;

/// <summary>Why a registration, a login or a session is refused.</summary>
public enum AccountError
{
    WrongCredentials = 101,
    NameTaken = 102,
    InvalidCredentials = 103,
    DeviceNotAccepted = 104,
    SessionExpired = 105,
}
