namespace Vornal.LocalServer;

/// <summary>Why a change of equipment or a forging is refused.</summary>
public enum EquipError
{
    NoSuchPiece = 4301,
    AlreadyWorn = 4302,
    NotWorn = 4303,
    LevelTooLow = 4304,
    ForgeBusy = 4305,
    NothingForged = 4306,
    NotYetFinished = 4307,
    MissingPiece = 4308,
    NotAPiece = 4309,
}
