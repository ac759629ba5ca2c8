/// <summary>What the button of a requirement row does.</summary>
public enum UpgradeFunction
{
    Meet,

    /// <summary>Unmet, and the row has no way to help.</summary>
    UnMeet,
    Jump,
    GetMore,
    ResearchAcce,
}
