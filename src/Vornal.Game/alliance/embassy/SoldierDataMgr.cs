using Vornal.PB.Proto;

/// <summary>What the views of stationed troops share.</summary>
public class SoldierDataMgr : Singleton<SoldierDataMgr>
{
    readonly OrderedDictionary<int, TroopInfo> troopsByPlayer = [];

    /// <summary>Which attributes the lions in those views show.</summary>
    public LionAttrType CurLionAttrType { get; set; } = LionAttrType.Battle;

    /// <summary>Holds the group instead of the last one. A player who comes twice ends the filling there.</summary>
    public void UpdateDict(List<TroopInfo>? troops)
    {
        troopsByPlayer.Clear();
        foreach (var troop in troops ?? [])
        {
            if (!troopsByPlayer.TryAdd(troop.pinfo.id, troop))
            {
                Debuger.LogError("SoldierDataMgr UpdateDict() id {0} has contained!", troop.pinfo.id);
                return;
            }
        }
    }

    /// <summary>The group, in the order in which it was given.</summary>
    public IReadOnlyDictionary<int, TroopInfo> GetDict() => troopsByPlayer;

    public static int CalSoldierSum(List<SoldierInfo> soldiers) => soldiers.Sum(soldier => soldier.num);

    public TroopInfo? GetData(int playerId)
    {
        if (!troopsByPlayer.TryGetValue(playerId, out var troop))
            Debuger.LogError("SoldierDataMgr GetData() No Find id {0}", playerId);
        return troop;
    }
}
