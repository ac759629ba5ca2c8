using System.Globalization;
using Vornal.Map;
using Vornal.PB.Table;

/// <summary>
/// One resource assistance: whose castle receives, what the sender has chosen, and the rules of trade that the
/// caravan goes by (which resources each castle level trades, the load, the tax and the time on the road).
/// </summary>
public class TradeDataMgr : Singleton<TradeDataMgr>
{
    public const int TradableType = 1;

    public string AllyPlayerName { get; set; } = "";
    public int AllyCastleID { get; set; }
    public int AllyCastleLevel { get; set; }
    public Vector2 AllyCastlePos { get; set; }

    /// <summary>By the resource's key, in the order in which the resources were listed.</summary>
    public OrderedDictionary<string, int> UserChosenResNumDict { get; } = new(StringComparer.Ordinal);

    public void ResetData() => UserChosenResNumDict.Clear();

    /// <summary>Takes the tapped castle as the receiver's, and lists what it may accept.</summary>
    public List<int>? GetCurrentClickedPlayerTradeList()
    {
        if (!MapDataUtil.GetCurrentClickedPalyerCastle(out var level, out var id, out var name, out var pos))
        {
            Debuger.LogError("GetCurrentClickedTradeList failed !");
            return null;
        }
        (AllyCastleLevel, AllyCastleID, AllyPlayerName, AllyCastlePos) = (level, id, name, pos);
        return GetTradeListByCasleLv(level);
    }

    public List<int>? GetTradeListByCasleLv(int casleLv) =>
        OpenRows(casleLv, "GetTradeListByCasleLv")?.Select(row => row.ID).ToList();

    public List<ResourceAssistVO>? GetTradeVOByCasleLv(int casleLv) =>
        OpenRows(casleLv, "GetTradeListByCasleLv")
            ?.Select(row => new ResourceAssistVO
            {
                resType = row.ID.ToString(CultureInfo.InvariantCulture),
                icon = row.Icon,
                ownQuantity = ServerDataMgr.Instance.GetItemInfoBaseNum((ItemBaseType)row.ID),
            })
            .ToList();

    public List<ResourceAssistVO>? GetMyselfResources() => GetTradeVOByCasleLv(MyselfCastleLevel);

    public List<int>? GetMyselfTradeList() => GetTradeListByCasleLv(MyselfCastleLevel);

    public List<int>? GetDefinedAllTradeList() =>
        Rows("GetDefinedAllTradeList")?.Where(row => row.Type == TradableType).Select(row => row.ID).ToList();

    /// <summary>What the caravan still carries beside the other resources chosen: every unit weighs one.</summary>
    public int GetTopLimit(string ResName)
    {
        long others = UserChosenResNumDict.Where(pair => pair.Key != ResName).Sum(pair => (long)pair.Value);
        return (int)Math.Max(0, Capacity - others);
    }

    public static int Capacity => UserDataMgr.Instance.GetHeroAttr((int)AttrID.TransportVol);

    /// <summary>The share of what is sent that the receiver does not get.</summary>
    public bool GetMyTradeTax(out float tax)
    {
        tax = -1;
        const int id = (int)AttrID.TransportTax;
        if (!ServerDataMgr.Instance.GetHeroAttrByID(id, out var value))
        {
            Debuger.LogError("HandleShowResAssist GetHeroAttrByID does not have key:{0}", id);
            return false;
        }
        if (TableDataMgr.GetTable<AttributeTable>() is not { } table)
        {
            Debuger.LogError("GetMyTradeTax could not fetch AttributeTable!");
            return false;
        }
        if (table.GetData(id) is not { } row)
        {
            Debuger.LogError("GetMyTradeTax fetch NONE data from AttributeTable for id:{0}!", id);
            return false;
        }
        tax = row.IsPercent == 1 ? (float)(value / 10000.0) : value;
        return true;
    }

    /// <summary>The caravan's time on the road to the receiver's castle; 0 when it cannot be told.</summary>
    public int GetResAssistTime() =>
        MapMarchDataCenter.Instance.CalcTransportResourcesTime(TileGridDataMgr.Instance.SelfCastlePos, AllyCastlePos);

    /// <summary>
    /// Whether the player has a Market of a level. A city without one is a lord who has not built it, no fault, so that
    /// is logged as information; the caller tells the player.
    /// </summary>
    public bool IsOpenMarket()
    {
        if (ServerDataMgr.Instance.GetBuildInfoByBuildType((int)BuildType.Market) is not { } market)
        {
            Debuger.Log("TradeDataMgr OpenMarket GetBuildInfoByBuildType failed to get BuildType.Market infor");
            return false;
        }
        if (TableDataMgr.GetTable<BuildLvTable>().GetData(market.config_id) is not { } row)
        {
            Debuger.LogError("buildLVPB not find---------" + market.config_id.ToString(CultureInfo.InvariantCulture));
            return false;
        }
        return row.lv > 0;
    }

    /// <summary>
    /// The own castle's level on the map, or the city's when the map has not loaded the castle (after a far jump), where
    /// every list came out empty.
    /// </summary>
    static int MyselfCastleLevel =>
        MapEntityMgr.Instance.GetMapBuildingEntity(TileGridDataMgr.Instance.SelfCastleID)?.EntityVO is { } castle
            ? castle.WorldProp.lv
            : UserDataMgr.Instance.CastleLv;

    static IEnumerable<TradePB>? OpenRows(int casleLv, string caller) =>
        Rows(caller)?.Where(row => row.Type == TradableType && casleLv >= row.LevelLimit);

    static List<TradePB>? Rows(string caller)
    {
        if (TableDataMgr.GetTable<TradeTable>() is not { } table)
        {
            Debuger.LogError($"{caller} - Could not get table: TradeTable!");
            return null;
        }
        if (table.GetAllData() is not { Count: > 0 } rows)
        {
            Debuger.LogError($"{caller} - Could not get data from TradeTable!");
            return null;
        }
        return rows;
    }
}
