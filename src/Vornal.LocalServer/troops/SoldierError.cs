namespace Vornal.LocalServer;

/// <summary>Reasons for refusing a request about soldiers.</summary>
public enum SoldierError
{
    NotEnoughSoldiers = 5101,
}
