namespace Vornal.LocalServer;

/// <summary>Reasons for refusing a chat message.</summary>
public enum ChatError
{
    EmptyChat = 1450,
    ChatTooLong = 1451,
    NotInChannel = 1452,
}
