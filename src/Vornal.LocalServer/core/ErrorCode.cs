namespace Vornal.LocalServer;

/// <summary>Reasons for a refusal that any feature may give. Each has a row in the error-code table.</summary>
public enum ErrorCode
{
    NotServed = 1,
    ServerFault = 2,
    NotLoggedIn = 3,

    /// <summary>Something that the game's windows never send: an unknown id, a negative count.</summary>
    InvalidRequest = 4,
    NotEnoughItems = 5,
    NotEnoughResources = 6,
    NotEnoughGold = 7,
    RequirementNotMet = 8,
    AlreadyDone = 9,
    NoLongerThere = 10,
}
