using Vornal.PB.Table;

namespace Vornal.Map;

// Travel times, in whole seconds between tiles.
public partial class MapMarchDataCenter
{
    /// <summary>The row of the soldier table whose pace is that of resource transports.</summary>
    const int TradeMarchSpeed = 2070001;

    /// <summary>At the pace of the slowest chosen soldier; 0 before there is a choice.</summary>
    public int CalcMoveArmyTime(Vector2 start, Vector2 end, MarchWindowType windowType)
    {
        if (m_FlagSoldiersDic == null)
            return 0;
        var slowest = Rows.Where(row => row.SelectNum > 0).Select(PaceOf).DefaultIfEmpty().Max();
        return CalcDistanceTime(start, end, TravelTime.Hastened(slowest, SpeedBonus(windowType)));
    }

    /// <param name="speed">Seconds for a straight step.</param>
    public int CalcDistanceTime(Vector2 start, Vector2 end, float speed) => TravelTime.Between(start, end, speed);

    public int CalcTransportResourcesTime(Vector2 start, Vector2 end)
    {
        if (TableDataMgr.GetTable<SoldierTable>().GetData(TradeMarchSpeed) is { } wagon)
            return CalcDistanceTime(start, end, wagon.SpeedSer);
        Runtime.Current.Log(
            LogLevel.Error,
            $"CalcTransportResourcesTime failed to fetch data for id:{TradeMarchSpeed} SoldierTable!"
        );
        return 0;
    }

    static float PaceOf(MarchSoliderInfoVO row)
    {
        if (TableDataMgr.GetTable<SoldierTable>().GetData(row.ConfigID) is { } kind)
            return kind.SpeedSer;
        Debuger.LogError("ID为{0}的士兵在配置表中不存在", row.ConfigID);
        return 0;
    }

    /// <summary>Against a monster no bonus counts unless the lion leads.</summary>
    int SpeedBonus(MarchWindowType windowType)
    {
        if (windowType != MarchWindowType.AttackMonster)
            return TroopMarchSpeedup;
        return IsSelectLion ? AtkMonsterMarchSpeedup + TroopMarchSpeedup + AtkMonsterMarchSpeedup2 : 0;
    }
}
