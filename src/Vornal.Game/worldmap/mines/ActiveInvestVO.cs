using Vornal.PB.Table;

namespace Vornal.Map;

/// <summary>Asks for the magic mine's charging popup.</summary>
public class ActiveInvestVO
{
    public int BuildID { get; set; }
    public WorldPB? BuildData { get; set; }
    public ActiveInvestState State { get; set; }
}
