namespace Vornal.LocalServer;

/// <summary>How many homesteads have been given out, in the order of the lords who founded their castles.</summary>
public sealed class Homesteads : IWorldState
{
    public int Count { get; set; }
}
