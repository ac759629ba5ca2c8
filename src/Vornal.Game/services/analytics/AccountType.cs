/// <summary>How the game-analytics service tells guests from players with an account.</summary>
public enum AccountType
{
    Anonymous,
    Registered,
}
