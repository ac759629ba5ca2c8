using Vornal.PB.Proto;

/// <summary>The troops that reinforce a castle, each player's apart, against what the castle takes.</summary>
public class ReinForceVO : IDisposable
{
    readonly List<ReinPlayerForceVO> reinPlayerForces = [];
    readonly Dictionary<int, SceneObject> itemObjDic = [];

    public ReinForceVO(int total, int limit, List<TroopInfo> infos)
    {
        (TotalReinForceNum, ReinForceLimit) = (total, limit);
        reinPlayerForces.AddRange(infos.Select(info => new ReinPlayerForceVO(info)));
    }

    public ReinForceVO(DefenseListResp resp)
        : this(resp.defenders_num, resp.defenders_num_max, resp.arrived_info) { }

    public IReadOnlyList<ReinPlayerForceVO> ReinPlayerForces => reinPlayerForces;
    public int TotalReinForceNum { get; private set; }
    public int ReinForceLimit { get; }

    /// <summary>The window's row of each player.</summary>
    public Dictionary<int, SceneObject> ItemObjDic => itemObjDic;

    /// <summary>Takes the player's troops off the count; the new total.</summary>
    public int RemoveOnePlayer(int playerId)
    {
        if (reinPlayerForces.Find(force => force.PlayerId == playerId) is { } force)
        {
            itemObjDic.Remove(playerId);
            TotalReinForceNum -= force.TotalSoldierNum;
            force.Dispose();
            reinPlayerForces.Remove(force);
        }
        else
            Debuger.LogError("不存在ID为{0}的部队", playerId);
        return TotalReinForceNum;
    }

    public void Dispose()
    {
        reinPlayerForces.ForEach(force => force.Dispose());
        reinPlayerForces.Clear();
        itemObjDic.Clear();
    }
}
