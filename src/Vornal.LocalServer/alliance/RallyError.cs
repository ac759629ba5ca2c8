/*
 * Gives each refusal of a rally's request its own number, 4120 to 4128, which neither HelpError
 * nor AllianceShopError uses.
 */
namespace Vornal.LocalServer;

/// <summary>Why a rally's request is refused.</summary>
public enum RallyError
{
    NoSuchRally = 4120,
    NotTheLauncher = 4121,
    AlreadyMarching = 4122,
    NotMarching = 4123,
    RallyFull = 4124,
    AlreadyJoined = 4125,
    NoWarLobby = 4126,
    NotACastle = 4127,
    WrongDelay = 4128,
}
