namespace Vornal.LocalServer;

public sealed partial class RallyFeature
{
    /// <summary>How long a computer member's rally gathers: long enough for a player to join it.</summary>
    const int ComputerRallySeconds = 600;

    /// <summary>A computer member leads a rally with half the soldiers in its city.</summary>
    public Rally LeadByComputer(Player leader, Alliance alliance, MapObject target)
    {
        var bring = new Troops();
        foreach (
            var (id, count) in leader.Get<Army>().Ready.Where(kind => Tables.Row<SoldierPB>(kind.Key).CanMarch != 0)
        )
            if (count / 2 > 0)
                bring.Change(id, count / 2);
        leader.Get<Army>().Ready.Part(bring);
        var most = Math.Max(Attributes.Of(leader)[AttrID.MassTroopNum], (int)Math.Min(int.MaxValue, bring.Total * 4));
        return Start(leader, alliance, target, bring, ComputerRallySeconds, most);
    }
}
