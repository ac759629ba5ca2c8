namespace Vornal.LocalServer;

/// <summary>Why a lord's name is refused.</summary>
public enum LordError
{
    NameForbidden = 110,
    NameInvalid = 2501,
    NameTaken = 2502,
}
