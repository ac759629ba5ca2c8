namespace Vornal.Map;

/// <summary>What the magic mine's charging popup offers: another charge, or the activation.</summary>
public enum ActiveInvestState
{
    None,
    PowerInto,
    Active,
}
