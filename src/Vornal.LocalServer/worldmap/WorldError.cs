namespace Vornal.LocalServer;

/// <summary>Reasons for refusing a request about the world map.</summary>
public enum WorldError
{
    SiteTaken = 5250,
}
