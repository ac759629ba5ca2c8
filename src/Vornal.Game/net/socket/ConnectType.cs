namespace Vornal.Net;

/// <summary>Which server a connection goes to.</summary>
public enum ConnectType
{
    None,
    Login,
    Game,
    Chat,
}
