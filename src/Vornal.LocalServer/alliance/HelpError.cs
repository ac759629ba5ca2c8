namespace Vornal.LocalServer;

/// <summary>Why a request for help, or a help, is refused.</summary>
public enum HelpError
{
    AskedAlready = 4060,
    NotToHelp = 4061,
}
