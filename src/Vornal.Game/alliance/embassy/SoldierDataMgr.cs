using Vornal.PB.Proto;

/// <summary>What the views of stationed troops share.</summary>
public class SoldierDataMgr : Singleton<SoldierDataMgr>
{
    readonly Dictionary<int, TroopInfo> troopsByPlayer = [];

    /// <summary>Which attributes the lions in those views show.</summary>
    public LionAttrType CurLionAttrType { get; set; } = LionAttrType.Battle;

    public void UpdateDict(List<TroopInfo> troops)
    {
        troopsByPlayer.Clear();
        troops.ForEach(troop => troopsByPlayer[troop.pinfo.id] = troop);
    }

    public TroopInfo? GetData(int playerId)
    {
        if (!troopsByPlayer.TryGetValue(playerId, out var troop))
            Debuger.LogError("SoldierDataMgr GetData() No Find id {0}", playerId);
        return troop;
    }
}
